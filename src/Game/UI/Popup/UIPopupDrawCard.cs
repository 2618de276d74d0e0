/// <summary>
/// Shows a unit's card for the id passed to Open; anything else leaves it unchanged.
/// </summary>
public sealed class UIPopupDrawCard : BasePopup
{
    public required UIDrawUnitCard cardUnit;

    /// <param name="obj">The unit id.</param>
    public override void Open(object? obj)
    {
        base.Open(obj);
        if (obj is int id)
            cardUnit.Set(id);
    }
}
