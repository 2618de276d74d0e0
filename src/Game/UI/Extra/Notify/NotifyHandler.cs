/// <summary>Shows a red dot while any of its rules holds.</summary>
public sealed class NotifyHandler : Behaviour
{
    private static readonly RunLocal<Action?> OnChangeNotificationStatus = new(() => null);

    public required SceneObject notificationGo;
    public required List<BaseNotifyHandler> notifySo;

    /// <summary>Has every enabled dot look at the records again.</summary>
    public static void InvokeStatus() => OnChangeNotificationStatus.Value?.Invoke();

    public bool NeedShowNotification() => notifySo.Exists(rule => rule.NeedShowNotification());

    protected override void OnEnable()
    {
        OnChangeNotificationStatus.Value += OnChangeNotifyStatus;
        OnChangeNotifyStatus();
    }

    protected override void OnDisable() => OnChangeNotificationStatus.Value -= OnChangeNotifyStatus;

    private void OnChangeNotifyStatus() => notificationGo.SetActive(NeedShowNotification());
}
