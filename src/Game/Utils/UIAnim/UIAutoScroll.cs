/// <summary>Turns the pages of a horizontal scroll view. It sits on that view, to hear its drags.</summary>
public sealed class UIAutoScroll : Behaviour, IDragHandler
{
    private const float ResumeSeconds = 1;

    public required ScrollView scrollRect;
    public required SceneObject dotsContainer;
    public float slideDuration = 0.5f;
    public float waitTime = 3;
    public float snapSpeed = 10;
    public Color normalDotColor = new(0.5f, 0.5f, 0.5f);
    public Color activeDotColor = Color.White;

    private int totalSlides;
    private int currentIndex;
    private bool isDragging;
    /// <summary>
    /// Kept so that OnFrame can tell whether the automatic paging is still running and does not
    /// start a second one.
    /// </summary>
    private Routine? autoSlideRoutine;
    private float resumeTimer;
    private Image[] dots = [];

    private int LastIndex => Math.Max(totalSlides - 1, 0);

    /// <summary>
    /// Pages are spread evenly over 0 to 1, so the third of five (index 2) sits at 2 / 4 = 0.5. A
    /// single page, or none, gives 0 instead of dividing by zero.
    /// </summary>
    private float PagePosition => LastIndex == 0 ? 0 : (float)currentIndex / LastIndex;

    public void OnBeginDrag(Pointer pointer)
    {
        isDragging = true;
        StopAutoSlide();
    }

    public void OnEndDrag(Pointer pointer)
    {
        (isDragging, resumeTimer) = (false, ResumeSeconds);
        SnapToNearestPanel();
    }

    protected override void OnFirstFrame()
    {
        // Pages and dots are counted once, here; children added afterwards are not taken into
        // account.
        totalSlides = scrollRect.Content.Children.Length;
        dots = [.. dotsContainer.Children.ToArray().OfType<Image>()];
        UpdateDots();
    }

    /// <summary>
    /// If a drag is cut off by disabling, a flag left set would keep OnFrame from ever resuming the
    /// paging.
    /// </summary>
    protected override void OnDisable() => isDragging = false;

    protected override void OnFrame()
    {
        if (isDragging || LastIndex == 0)
            return;

        resumeTimer = Math.Max(0, resumeTimer - Time.Delta);
        // The routine itself waits before it turns a page, so with the defaults the next turn
        // starts about 1 + 3 seconds after a drag ends.
        if (resumeTimer == 0 && autoSlideRoutine is not { IsRunning: true })
            autoSlideRoutine = StartRoutine(AutoSlide());
    }

    private void UpdateDots()
    {
        for (int i = 0; i < dots.Length; i++)
            dots[i].Color = i == currentIndex ? activeDotColor : normalDotColor;
    }

    private IEnumerable<Wait> AutoSlide()
    {
        while (true)
        {
            yield return Wait.Seconds(waitTime);
            // Wraps from the last page to the first, scrolling back across all of them. OnFrame
            // starts this routine only with two pages or more, so the divisor is not zero.
            currentIndex = (currentIndex + 1) % totalSlides;
            foreach (var wait in SmoothScroll(PagePosition, slideDuration))
                yield return wait;
            UpdateDots();
        }
    }

    private IEnumerable<Wait> SmoothScroll(float target, float duration)
    {
        float start = scrollRect.NormalizedPosition;
        for (float elapsed = Time.Delta; elapsed < duration; elapsed += Time.Delta)
        {
            scrollRect.NormalizedPosition = float.Lerp(start, target, elapsed / duration);
            yield return Wait.NextFrame;
        }

        // The loop ends short of the full duration, so the exact target is set here. A duration of
        // zero jumps straight to it.
        scrollRect.NormalizedPosition = target;
    }

    /// <summary>
    /// Stops the snap's scroll as well as the automatic one, so that neither pulls against the
    /// player's finger.
    /// </summary>
    private void StopAutoSlide() => StopRoutines();

    private void SnapToNearestPanel()
    {
        // With five pages, a position of 0.6 gives 2.4 and so page 2. The clamp covers a view
        // dragged past either end.
        currentIndex = Math.Clamp((int)MathF.Round(scrollRect.NormalizedPosition * LastIndex), 0, LastIndex);
        StopAutoSlide();
        // A higher snapSpeed means a shorter scroll: 10 takes 0.1 seconds, whatever the distance.
        StartRoutine(SmoothScroll(PagePosition, 1 / snapSpeed));
        UpdateDots();
    }
}
