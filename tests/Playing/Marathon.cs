using System.Runtime.CompilerServices;

namespace Scuffle.Playing;

/// <summary>Battle after battle in one run, with every guy and relic, ending each in another way.</summary>
public sealed class Marathon : IDisposable
{
    private static readonly int[] levels = [4, 5, 8, 12, 10];

    private readonly GameHost host = Progress.Finished.Start(seed: 1);
    private readonly List<WeakReference<Scene>> fought = [];
    private int battles;

    public Marathon() => host.AlwaysLogs = false;

    /// <summary>Counts at home, once everything has come to rest.</summary>
    public Census PlayUpTo(int total)
    {
        // The latest battle may stay until the next one takes its place: only a growing hoard is a leak.
        for (; battles < total; battles++)
            Play(isWatched: battles < total - 1);

        host.Advance(10);
        return new Census(
            Scenes.FindAll<Element>(includeInactive: true).Count(element => element is not AudioSource),
            Observer.Instance.ListenerCount,
            host.Runtime.TweenCount,
            host.Runtime.WaitCount,
            CountOldBattles());
    }

    public void Dispose() => host.Dispose();

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Play(bool isWatched)
    {
        EnterLevel(levels[battles % levels.Length]);
        host.SpawnGuys(taps: battles % 5 == 3 ? 1 : int.MaxValue);
        host.StartFight();
        host.Advance(3);
        if (isWatched)
            fought.Add(new WeakReference<Scene>(Scenes.Active));

        // Two in ten are walked out of, with blows and buffs still in the air.
        if (battles % 5 != 2)
            host.StepUntil(UIManager.Instance.CheckPopupShowing, 300);
        host.GoHome();
    }

    private void EnterLevel(int level)
    {
        host.GoHome();
        DataManager.Save.Level.levelId = level;
        int guys = DataManager.Save.Unit.unitDict.Count;
        DataManager.Save.Unit.BuildDeck(Enumerable.Range(battles % 10 * 4, 4).Select(id => id % guys));
        MainGame.Instance.SetLevelConfig();
        host.Player.TapWhenReady(host.Await(() => UIManager.Instance.ShowPopup<UIPopupSelectLevel>()).selectItems[0].button);
        host.AwaitDeck();
        host.Deploy();
    }

    private int CountOldBattles()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return fought.Count(scene => scene.TryGetTarget(out _));
    }
}
