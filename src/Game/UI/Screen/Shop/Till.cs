/// <summary>Takes the coins for packs and offers alike.</summary>
internal static class Till
{
    /// <summary>A player who is short is told so, and is offered coins for an advertisement.</summary>
    public static bool Accepts(int price, SceneObject ware)
    {
        if (DataManager.Save.Resource.Coin >= price)
            return true;

        Refusal.Show("Not enough coin", ware);
        UIManager.Instance.ShowPopup<UIPopupNotEnoughCoin>().Forget();
        return false;
    }

    /// <summary>Writes the coins together with the goods.</summary>
    public static void Sell(string rewardString, int price)
    {
        DataManager.Save.Resource.Subtract(ResourceType.Coin, price);
        MainGame.Instance.ReceiveReward(rewardString);
        MainGame.Sound.PlayPurchaseSound();
    }
}
