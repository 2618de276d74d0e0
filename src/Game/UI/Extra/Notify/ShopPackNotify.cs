/// <summary>The coins would pay for some pack, locked or not.</summary>
public sealed class ShopPackNotify : BaseNotifyHandler
{
    public override bool NeedShowNotification() =>
        DataManager.Base.shopPackConfigs.Values.Any(pack => pack.price <= DataManager.Save.Resource.Coin);
}
