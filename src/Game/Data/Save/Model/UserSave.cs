/// <summary>
/// Keeps the player's ids, a new-player flag and a session counter. Init creates a random user id
/// and raises the flag, while Fix lowers it and counts a session, so calling Fix twice counts two.
/// </summary>
public sealed class UserSave : BaseDataSave
{
    public string? userId;
    public string? deviceId;
    public bool isNewUser;

    /// <summary>Counts launches, from 0 again on each new day.</summary>
    public int session;

    /// <summary>The first launch of the latest day.</summary>
    public string? lastPlayTime;

    public override void Init()
    {
        base.Init();
        userId = Guid.NewGuid().ToString();
        deviceId = Device.UniqueId;
        isNewUser = true;
        session = 0;
    }

    public override void Fix()
    {
        isNewUser = false;
        session++;
    }

    public override void Clear()
    {
        base.Clear();
        // Blanks both ids without creating new ones; only Init does that.
        userId = deviceId = "";
        isNewUser = false;
    }

    public override void NewDay() => session = 0;

    public void FirstTimePlayGame()
    {
        isNewUser = false;
        Save();
    }
}
