/// <summary>Shows nothing, and ends when the game starts.</summary>
public sealed class TutorialWaitGameEventStep : TutorialStep
{
    public override void Enter() => Manager.RegisterListener(EventID.StartGame, OnStartGame);

    public override void Exit() => Manager.RemoveListener(EventID.StartGame, OnStartGame);

    private void OnStartGame(object? _) => Complete();
}
