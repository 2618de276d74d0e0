using com.corvane.modules.audio;

/// <summary>The application's root. It runs the start-up chain while the loading screen fills its bar.</summary>
public sealed class GameManager : Behaviour
{
    private const int FrameRate = 60;

    private static readonly RunLocal<GameManager?> instance = new(() => null);

    private bool isNewDay;

    public static GameManager? Instance => instance.Value;

    public bool IsNewDay => isNewDay;

    public bool IsGameInitDone { get; set; }

    /// <summary>What ended the start-up chain, if anything did.</summary>
    public Exception? StartUpFailure { get; private set; }

    public void SetSetting()
    {
        var setting = DataManager.Save.Setting;
        AudioController.Instance.TurnOnOffSound(setting.sound);

        // This switch takes "muted", where the one above takes "on".
        AudioController.Instance.TurnOnOffMusic(!setting.music);
        VibrationManager.IsVibrate = setting.vibrate;
    }

    public void NewDay()
    {
        if (!DateUtils.IsNewDay())
            return;

        Log.Info("<color=green>New Day</color>");
        DataManager.Save.NewDay();
        isNewDay = true;
    }

    protected override void OnCreate()
    {
        Runtime.Current.TargetFrameRate = FrameRate;
        Log.IsEnabled = false;
        if (Instance is { IsAlive: true })
        {
            DestroyNow();
            return;
        }

        instance.Value = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnFirstFrame() => Run(async () =>
    {
        try
        {
            await StartUp();
        }
        catch (Exception failure)
        {
            StartUpFailure = failure;

            // Gone, it writes nothing at quit: a failed launch leaves the save as it found it.
            DatasaveManager.Existing?.DestroyNow();
            throw;
        }
    });

    private async Task StartUp()
    {
        await Until(() => GameService.Instance.IsInitialized);
        await DataManager.Instance.Init();
        await NextFrame();
        SetSetting();
        await NextFrame();
        NewDay();
        await NextFrame();
        IsGameInitDone = true;
    }
}
