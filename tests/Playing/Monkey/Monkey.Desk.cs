using QuorinSDK.Local;

namespace Scuffle.Playing;

// What happens to the window, the process and the machine's clock.
public sealed partial class Monkey
{
    private static readonly (int Width, int Height)[] windows =
        [(540, 960), (540, 960), (1920, 1080), (720, 960), (400, 1000), (120, 120), (120, 1200)];

    private void Resize()
    {
        var (width, height) = random.Next(3) == 0 ? (random.Next(120, 1400), random.Next(120, 1400)) : Pick(windows, _ => 1);
        Note($"[{width}x{height}]");
        host.Runtime.Resize(width, height);
    }

    private void LoseFocus()
    {
        host.Runtime.SetFocus(false);
        host.Step(random.Next(30));
        if (random.Next(2) == 0)
        {
            host.Runtime.SetPaused(true);
            StayAway();
            host.Runtime.SetPaused(false);
        }

        host.Runtime.SetFocus(true);
    }

    /// <summary>Frames as long as the engine allows, as on a machine that is busy with something else.</summary>
    private void Stall()
    {
        frameSeconds = Runtime.LongestFrame;
        Repeat(random.Next(1, 4), () => Make(random.Next(2) == 0 ? Tap : PlayOn));
        frameSeconds = HeadlessHost.FrameSeconds;
    }

    private void SwitchAds()
    {
        if (Scenes.FindAll<PlaceholderAdPresenter>() is [_])
            host.SetAdsAvailable(LocalAdNetwork.Current.Presenter is null);
    }

    private void Draw() => host.Picture().Dispose();

    private void Quit() => Relaunch(host.Quit);

    private void Crash() => Relaunch(host.Crash);

    private void Relaunch(Action end)
    {
        var before = Watchdog.Possessions();
        bool hasCheated = UIPopupToolCheat.IsCheater;
        end();
        StayAway();
        host.Seed = random.Next();
        if (random.Next(4) == 0)
        {
            host.Launch(new ScuffleGame());
            host.Step(random.Next(120));
            end();
        }

        host.Relaunch();
        Tally.Count("relaunches");

        // Coins that come from a cheat are not written at once.
        if (!hasCheated)
            Watchdog.CheckKept(before);
    }

    /// <summary>From a moment to days, and now and then the clock has been put back.</summary>
    private void StayAway() => host.UtcNow += TimeSpan.FromSeconds(Math.Pow(10, random.NextDouble() * 5.5) * (random.Next(8) == 0 ? -1 : 1));
}
