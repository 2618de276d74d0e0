/// <summary>Runs one queue of steps at a time, and shows a step only while the player can reach what it points at.</summary>
public sealed class TutorialManager : LiveSingleton<TutorialManager>
{
    private readonly HashSet<TutorialID> reported = [];

    /// <summary>Null between tutorials.</summary>
    private Queue<TutorialStep>? stepQueue;
    private TutorialStep? currentStep;
    private TutorialID tutId;

    /// <summary>The queue whose delay has not yet run out. A step done by then is passed over, never shown.</summary>
    private Queue<TutorialStep>? starting;

    /// <summary>The tutorial that has been started and has not ended.</summary>
    public TutorialID? Running => stepQueue is null ? null : tutId;

    private static TutSave TutSave => DataManager.Save.Tut;

    public static void DestroyComponent(Behaviour component) => component.Destroy();

    /// <summary>Replaces any other tutorial, without asking whether this one is done.</summary>
    public async Task StartTutorial(TutorialID tutId, List<TutorialStep> steps, float delay)
    {
        var queue = new Queue<TutorialStep>(steps);
        (this.tutId, stepQueue, starting) = (tutId, queue, queue);
        steps.ForEach(step => (step.Tutorial, step.IsLast) = ((tutId, queue), step == steps[^1]));
        await Delay(delay);

        // It may have been replaced or finished during the delay.
        if (stepQueue == queue && starting == queue)
        {
            starting = null;
            NextStep();
        }
    }

    public void ShowTut(TutorialID tutId, List<TutorialStep> steps, float delay = 0)
    {
        if (!TutSave.IsTutDone(tutId))
            StartTutorial(tutId, steps, delay).Forget();
    }

    public void NextStep()
    {
        if (stepQueue is null)
            return;

        // The player did what the first step asks before it showed: the step after it shows when the delay ends.
        if (starting == stepQueue)
        {
            stepQueue.TryDequeue(out _);
            if (stepQueue.Count == 0)
                FinishTutorial();
            return;
        }

        LeaveStep();
        if (stepQueue.TryDequeue(out currentStep))
            currentStep.Refresh();
        else
            FinishTutorial();
    }

    public void FinishTutorial()
    {
        if (stepQueue is null)
            return;

        stepQueue = null;
        LeaveStep();
        Record(tutId);
    }

    /// <summary>For a tutorial that a screen finds fulfilled without its steps. Does nothing if it is done already.</summary>
    public void MarkDone(TutorialID tutorial)
    {
        if (!TutSave.IsTutDone(tutorial))
            Record(tutorial);
    }

    /// <summary>A step that ends after another tutorial has started still finishes its own, and leaves the other alone.</summary>
    internal void Complete(TutorialStep step)
    {
        if (step == currentStep && step.Tutorial.Queue == stepQueue)
        {
            NextStep();
            return;
        }

        if (step == currentStep)
            LeaveStep();
        if (step.IsLast)
            Record(step.Tutorial.Id);
    }

    protected override void OnLateFrame()
    {
        if (currentStep is { IsStranded: true } stranded)
            Abandon(stranded);
        else
            currentStep?.Refresh();
    }

    // The tutorial stays undone, so its screen starts it again when it is next shown.
    private void Abandon(TutorialStep step)
    {
        LeaveStep();
        if (step.Tutorial.Queue != stepQueue)
            return;

        stepQueue = null;
        TutorialUI.Instance.HideAll();
    }

    private void LeaveStep()
    {
        currentStep?.SetShown(false);
        currentStep = null;
    }

    private void Record(TutorialID tutorial)
    {
        if (!TutSave.IsTutDone(tutorial))
            TutSave.DoneTut(tutorial);
        if (reported.Add(tutorial))
            QuorinAnalytics.LogTutorialCompletion(true, $"{tutorial}");
    }
}
