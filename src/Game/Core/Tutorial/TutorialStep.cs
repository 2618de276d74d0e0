/// <summary>
/// One instruction. It is entered while its subject can be reached and exited while not, so it may be entered more
/// than once; every exit follows an entry.
/// </summary>
public abstract class TutorialStep
{
    private bool isShown;

    internal (TutorialID Id, Queue<TutorialStep>? Queue) Tutorial { get; set; }

    internal bool IsLast { get; set; }

    /// <summary>Its subject has been hidden or destroyed before the player did what it asks.</summary>
    internal bool IsStranded => !IsFulfilled && Subject is { IsActive: false };

    protected static TutorialManager Manager => TutorialManager.Instance;

    protected static TutorialUI Overlay => TutorialUI.Instance;

    /// <summary>What the step points at, if anything.</summary>
    protected virtual SceneObject? Subject => null;

    /// <summary>The player has done it, and only its completion is still to come.</summary>
    protected bool IsFulfilled { get; set; }

    public abstract void Enter();

    public abstract void Exit();

    public void Complete() => Manager.Complete(this);

    internal void Refresh()
    {
        if (!IsFulfilled)
            SetShown(Subject is not { } subject || IsReachable(subject));
    }

    internal void SetShown(bool shown)
    {
        if (shown == isShown)
            return;

        isShown = shown;
        if (shown)
            Enter();
        else
            Exit();
    }

    private static bool IsReachable(SceneObject subject) =>
        subject is { IsActive: true } and not Widget { Interactable: false }
        && (subject is not Widget widget || widget.ScreenRect.Grown(1).Overlaps(Display.Bounds))
        && !IsCovered(subject);

    private static bool IsCovered(SceneObject subject) =>
        UIManager.Existing is { } ui
        && (ui.extraManager.transition.IsActive || (ui.TopPopup is { } popup && !subject.IsWithin(popup.Object)));
}
