namespace Scuffle.Engine;

/// <summary>The player's ears: the mix is heard while at least one listener is switched on.</summary>
public sealed class AudioListener : Behaviour
{
    protected override void OnEnable() => AudioMixer.Current.Listeners++;

    protected override void OnDisable() => AudioMixer.Current.Listeners--;
}
