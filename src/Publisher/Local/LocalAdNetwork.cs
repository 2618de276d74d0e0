namespace QuorinSDK.Local;

/// <summary>The screen that the stand-in networks share: one full-screen advertisement at a time, and a banner.</summary>
public sealed class LocalAdNetwork
{
    /// <summary>What each placeholder pretends to earn.</summary>
    internal const long RevenueMicros = 10_000;

    internal static readonly AdError NoFill = new(3, "No fill.");

    private static readonly RunLocal<LocalAdNetwork> current = new(() => new LocalAdNetwork());

    private readonly HashSet<object> visibleBanners = [];
    private bool isShowing;

    public static LocalAdNetwork Current => current.Value;

    /// <summary>While there is none, no advertisement is available.</summary>
    public IAdPresenter? Presenter { get; set; }

    internal bool CanShow => Presenter is not null && !isShowing;

    /// <summary>A network never answers within the call that asked.</summary>
    internal static void Later(Action answer) => Scenes.Persistent.CallAfter(0, answer);

    internal void ShowFullScreen(bool isRewarded, Action<bool> onClosed)
    {
        Presenter?.ShowFullScreen(isRewarded, watched =>
        {
            isShowing = false;
            onClosed(watched);
        });
        isShowing = true;
    }

    /// <summary>True when that changed anything.</summary>
    internal bool SetVisible(object banner, bool visible)
    {
        if (Presenter is null || !(visible ? visibleBanners.Add(banner) : visibleBanners.Remove(banner)))
            return false;

        Presenter.SetBannerVisible(visibleBanners.Count > 0);
        return true;
    }
}
