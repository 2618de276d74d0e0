/// <summary>Starts and steps one side a few units a frame, so that a frame costs the same in any crowd.</summary>
public abstract class UnitRoster<T> : Behaviour
    where T : UnitBase
{
    public int unitPerFrame = 10;

    private int currentIndex;
    private bool staggerStartPending;
    private int staggerStartIndex;

    /// <summary>Only grows: the dead stay listed and keep their turn.</summary>
    protected abstract List<T> Units { get; }

    public void UpdateState()
    {
        if (staggerStartPending)
            StaggerStartChunk();

        for (int left = Math.Min(unitPerFrame, Units.Count); left > 0; left--)
        {
            Step(Units[currentIndex]);
            currentIndex = (currentIndex + 1) % Units.Count;
        }
    }

    public void StartAction()
    {
        staggerStartIndex = 0;
        StaggerStartChunk();
    }

    public void StopAction()
    {
        staggerStartPending = false;
        foreach (var unit in Units)
            unit.Done();
    }

    protected virtual void Step(T unit)
    {
        unit.UpdateState();
        unit.UpdateBuff();
    }

    private void StaggerStartChunk()
    {
        for (int left = Math.Min(unitPerFrame, Units.Count - staggerStartIndex); left > 0; left--)
            Units[staggerStartIndex++].StartAction();
        staggerStartPending = staggerStartIndex < Units.Count;
    }
}
