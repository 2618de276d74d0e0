namespace com.corvane.modules.audio;

/// <summary>Plays a named sound when a layout's animation or interface event asks for it.</summary>
public sealed class PlaySound : Behaviour
{
    public required string soundName;

    public void OnPlaySound() => AudioController.Instance.PlaySound(soundName, 1);
}
