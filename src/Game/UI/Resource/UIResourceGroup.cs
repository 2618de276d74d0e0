/// <summary>
/// Drives a list of resource counters and finds them by type. The lookups go through Find, which
/// takes the first match, so a type without a counter gives null, and showing or hiding it does
/// nothing.
/// </summary>
public sealed class UIResourceGroup : Behaviour
{
    public List<UIResourceInfo> uIResources = [];

    public void Init()
    {
        uIResources.ForEach(counter => counter.Set());
        UpdateInfo();
    }

    public void UpdateInfo() => uIResources.ForEach(counter => counter.UpdateInfo());

    public void ShowResource(ResourceType type) => Find(type)?.ShowHide(true);

    public void HideResource(ResourceType type) => Find(type)?.ShowHide(false);

    public SceneObject? GetIconTrans(IconName icon) => icon switch
    {
        IconName.Coin => Find(ResourceType.Coin)?.IconTrans,
        IconName.Heart => Find(ResourceType.Heart)?.IconTrans,
        _ => null,
    };

    /// <summary>
    /// Also null when the counter is of another class than T.
    /// </summary>
    public T? GetResource<T>(ResourceType type)
        where T : UIResourceInfo => Find(type) as T;

    protected override void OnCreate() => Init();

    private UIResourceInfo? Find(ResourceType type) => uIResources.Find(counter => counter.Type == type);
}
