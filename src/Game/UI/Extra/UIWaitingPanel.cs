/// <summary>
/// Shows and hides a waiting panel whose icon turns once every two seconds for as long as it is up.
/// </summary>
public sealed class UIWaitingPanel : Behaviour
{
    private const float TurnSeconds = 2;

    public required SceneObject icon;

    public void Show()
    {
        Object.SetActive(true);
        // Without this a repeated Show would stack a second endless turn on the icon.
        icon.KillTweens();
        icon.LocalRotation = 0;
        icon.RotateTo(-360, TurnSeconds).Eased(Ease.Linear).Loop();
    }

    public void Hide()
    {
        Object.SetActive(false);
        icon.KillTweens();
    }
}
