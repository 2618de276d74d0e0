/*
 * Registers a single SaveService with the container during pre-initialisation, which finishes
 * synchronously and so returns a completed task.
 */
using com.corvane.core;
using com.corvane.save.core;

public sealed class GameService : Container<GameService>
{
    private readonly ISaveService saveService = new SaveService();

    protected override Task OnPreInitialize()
    {
        AddService();
        return Task.CompletedTask;
    }

    private void AddService() => RegisterService(saveService);
}
