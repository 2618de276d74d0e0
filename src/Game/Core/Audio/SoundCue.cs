using com.corvane.modules.audio;

/// <summary>Sounds each time its object appears.</summary>
public sealed class SoundCue(string soundName) : Behaviour
{
    protected override void OnEnable() => AudioController.Instance.PlaySound(soundName);
}
