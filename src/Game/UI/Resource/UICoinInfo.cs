public sealed class UICoinInfo() : UIResourceInfo(ResourceType.Coin)
{
    public const int CoinsInAFly = 6;
    private const int CheatCoins = 100;

    private int resetAmount;

    public override void OnClick()
    {
        if (UIPopupToolCheat.IsCheater)
            Save.Add(Type, CheatCoins);
    }

    /// <summary>Does nothing: only its tab leads to the shop.</summary>
    public void ShowShop() { }

    /// <summary>Winds the text back, for flying coins to count it up again.</summary>
    public void ResetCoinBeforeAdd() => SetText(resetAmount = Save.GetAmount(Type) - UpdateAmount);

    public void TextEffectOnPartical() => SetText(resetAmount += UpdateAmount / CoinsInAFly);

    public void EndTextEffect() => UpdateInfo();
}
