namespace Scuffle.Game.Tests;

/// <summary>The game on its home screen, with the splash gone and no tutorial due unless a test asks for one.</summary>
public abstract class ShellTest : IDisposable
{
    protected GameHost Host { get; } = new();

    protected Player Player => Host.Player;

    protected static DatasaveManager Save => DataManager.Save;

    protected static int Coins => Save.Resource.Coin;

    protected static UIManager UI => UIManager.Instance;

    protected static UIHomeScreen Home => UI.GetActiveScreen<UIHomeScreen>();

    protected static UINavigateBar Bar => UIManager.Extra.NavigateBar;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(int level = 1, params TutorialID[] undone)
    {
        Host.LoadData();
        Save.Level.levelId = level;
        Save.SkipTutorials(undone);
        Prepare();
        Save.SaveAll();
        Host.AwaitHome();
        Host.Step();
    }

    /// <summary>Runs on the loading screen, once the records can be edited.</summary>
    protected virtual void Prepare() { }

    /// <summary>Without a clean quit, so that only what has been written comes back.</summary>
    protected void CrashAndRelaunch(double minutesLater = 0)
    {
        Host.Crash();
        Host.UtcNow += TimeSpan.FromMinutes(minutesLater);
        Host.Relaunch();
        Host.AwaitHome();
    }

    protected void Choose(LevelMode mode)
    {
        Player.TapWhenReady(Home.playBtn);
        Player.TapWhenReady($"{mode}");
    }

    protected void ClosePopup()
    {
        Player.TapWhenReady(UI.TopPopup!.Object.GetAll<Button>().Single(button => button is { Name: "close", IsActive: true }));
        Host.Advance(0.5f);
    }
}
