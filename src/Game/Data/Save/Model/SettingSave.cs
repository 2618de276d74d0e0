/// <summary>
/// Holds the player's sound, music and vibration switches, which Init turns on together.
/// </summary>
public sealed class SettingSave : BaseDataSave
{
    public bool sound;
    public bool music;
    public bool vibrate;

    public override void Init()
    {
        base.Init();
        sound = music = vibrate = true;
    }
}
