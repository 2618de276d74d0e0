public sealed partial class UIGameBuildDeck
{
    /// <summary>
    /// Absorbs rounding in both tests below: an overflow this small counts as none, and a position
    /// this near 0 or 1 counts as the end.
    /// </summary>
    private const float ScrollSlack = 0.001f;

    public required ScrollView scrollRect;
    public required LayoutGroup subHolder;
    public required Button leftBtn;
    public required Button rightBtn;
    public float scrollStep = 0.2f;
    public float scrollDuration = 0.25f;

    private Tween scrollTween;

    public void OnLeft() => ScrollTo(scrollRect.NormalizedPosition - scrollStep);

    public void OnRight() => ScrollTo(scrollRect.NormalizedPosition + scrollStep);

    /// <summary>
    /// Clamps the target, so a press near an end stops there: from 0.9, a step of 0.2 asks for 1.1
    /// and gets 1.
    /// </summary>
    public void ScrollTo(float target)
    {
        // The running tween must go first, or two would write the position at once. The new one
        // starts from wherever the list stands now.
        scrollTween.Kill();
        scrollTween = this
            .TweenValue(scrollRect.NormalizedPosition, Math.Clamp(target, 0, 1), scrollDuration, SetScroll)
            .Eased(Ease.Linear);
    }

    /// <summary>For a freshly filled list: rewinds it, since the level's offers stand at its start.</summary>
    public void ShowScrollButton()
    {
        // Arranging comes first, because the button test reads the holder's size, which must
        // already count the new cells.
        subHolder.Arrange();
        SetScroll(0);
        UpdateScrollButtons();
    }

    public void UpdateScrollButtons()
    {
        bool overflows = subHolder.Size.X - scrollRect.Size.X > ScrollSlack;
        leftBtn.SetActive(overflows && scrollRect.NormalizedPosition > ScrollSlack);
        rightBtn.SetActive(overflows && scrollRect.NormalizedPosition < 1 - ScrollSlack);
    }

    public void OnScrollValueChanged(float position) => UpdateScrollButtons();

    protected override void OnEnable() => scrollRect.Scrolled += OnScrollValueChanged;

    protected override void OnDisable() => scrollRect.Scrolled -= OnScrollValueChanged;

    private void SetScroll(float position) => scrollRect.NormalizedPosition = position;
}
