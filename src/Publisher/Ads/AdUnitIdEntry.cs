namespace QuorinSDK;

/// <param name="NameId">The placement's name.</param>
/// <param name="Id">The network's unit for it.</param>
public sealed record AdUnitIdEntry(AdUnitType AdType, int IntId, string NameId, string Id)
{
    public bool IsValid => !string.IsNullOrEmpty(NameId) && !string.IsNullOrEmpty(Id);
}
