/// <summary>Hides a guide on the battlefield when the fight begins.</summary>
public sealed class TutorialObjectEvent : Behaviour
{
    protected override void OnFirstFrame() => this.RegisterListener(EventID.Battle_Fight, OnBattleFight);

    protected override void OnDestroy() => this.RemoveListener(EventID.Battle_Fight, OnBattleFight);

    private void OnBattleFight(object? _) => Object.SetActive(false);
}
