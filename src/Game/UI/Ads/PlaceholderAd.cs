/// <summary>Stands where a full-screen advertisement would. The game's time stops for as long as it is up.</summary>
public sealed class PlaceholderAd : Behaviour
{
    public const int Seconds = 3;

    public required bool isRewarded;
    public required Button closeButton;
    public required Button finishButton;
    public required SceneObject countdown;
    public required Image countdownFill;
    public required Label countdownText;

    private float elapsed;
    /// <summary>
    /// Starts at 0, which differs from the first count of 3, so the first ShowCountdown writes the
    /// text.
    /// </summary>
    private int secondsShown;

    /// <summary>Tells whether it was watched to the end.</summary>
    public event Action<bool>? Closed;

    public bool IsWatched => elapsed >= Seconds;

    protected override void OnCreate()
    {
        Time.IsSuspended = true;
        closeButton.Clicked += Close;
        finishButton.Clicked += Close;
        ShowCountdown();
    }

    protected override void OnFrame()
    {
        if (IsWatched)
            return;

        // The countdown needs unscaled time, since OnCreate has suspended the game's time.
        elapsed += Time.UnscaledDelta;
        countdown.SetActive(!IsWatched);
        finishButton.SetActive(IsWatched);
        // Reached with IsWatched true in one frame only, as later frames return at the top. The
        // button therefore pops in once.
        if (IsWatched)
            finishButton.Scaled(0.6f).ScaleTo(1, 0.3f).Eased(Ease.OutBack).Unscaled();
        else
            ShowCountdown();
    }

    protected override void OnDestroy() => Time.IsSuspended = false;

    private void ShowCountdown()
    {
        countdownFill.FillAmount = elapsed / Seconds;
        // Rounds up: after 0.4 seconds 2.6 remain and 3 is shown, and after 2 seconds 1 is shown.
        // The text is set only when this number changes, while the fill moves every frame.
        int left = (int)MathF.Ceiling(Seconds - elapsed);
        if (left == secondsShown)
            return;

        secondsShown = left;
        countdownText.Text = isRewarded ? $"Reward in {left}" : $"Ends in {left}";
    }

    private void Close()
    {
        // The advertisement is destroyed before the handlers run, so they don't find it still up.
        // IsWatched only reads a field and still answers correctly.
        Object.DestroyNow();
        Closed?.Invoke(IsWatched);
    }
}
