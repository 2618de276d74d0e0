namespace Scuffle.Engine;

public static class Tasks
{
    /// <summary>Lets a task run on without being awaited; its failure is reported instead of lost.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompletedSuccessfully)
            return;

        // Watched by the run itself: the failure counts even if whoever started the task has gone.
        using var scope = Scenes.Persistent.Work.Enter();
        _ = Watch(task);
    }

    private static async Task Watch(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Runtime.Report(failure);
        }
    }
}
