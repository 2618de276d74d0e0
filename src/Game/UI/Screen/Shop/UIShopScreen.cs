/// <summary>
/// Hands itself to both shelves on Init, so that a pack purchase can refresh the offers' tags, and
/// refreshes them at each Show.
/// </summary>
public sealed class UIShopScreen : BaseScreen
{
    public required UIShopRandom shopRandom;
    public required UIShopPack shopPack;
    public required UITopInfo topInfo;

    public override void Init()
    {
        shopRandom.Init(this);
        shopPack.Init(this);
        topInfo.Set();
    }

    public override void Show()
    {
        base.Show();
        shopRandom.Show();
        shopPack.Show();
        topInfo.UpdateInfo();
    }
}
