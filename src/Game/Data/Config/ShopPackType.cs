/// <summary>
/// Identifies a pack in ShopPackSO and ShopPackResult; FreshGuys is the default value.
/// </summary>
public enum ShopPackType
{
    FreshGuys,
    WildGuys,
    EpicGuys,
    LegendGuys,
}
