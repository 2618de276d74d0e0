/*
 * Plays the sound named in soundName whenever its object is clicked.
 */
using com.corvane.modules.audio;

public sealed class PlayButtonSound : Behaviour, IClickHandler
{
    public string soundName = SoundClips.tap_btn;

    public void OnClick(Pointer pointer) => AudioController.Instance.PlaySound(soundName, 1);
}
