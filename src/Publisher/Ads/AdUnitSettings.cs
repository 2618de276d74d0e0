using System.Diagnostics.CodeAnalysis;

namespace QuorinSDK;

/// <summary>An adapter's units: one for each format (single mode), or one for each placement (multi mode).</summary>
public abstract class AdUnitSettings : ConfigAsset
{
    public bool useMultiAdUnitIds;
    public List<AdUnitIdEntry?> adUnitIds = [];
    public string? bannerAdUnitId;
    public string? interstitialAdUnitId;

    public virtual string? SingleUnitId(AdUnitType type) => type switch
    {
        AdUnitType.Banner => bannerAdUnitId,
        AdUnitType.Interstitial => interstitialAdUnitId,
        _ => null,
    };

    /// <summary>The valid rows in table order; none in single mode.</summary>
    public IEnumerable<AdUnitIdEntry> Rows() =>
        useMultiAdUnitIds ? adUnitIds.OfType<AdUnitIdEntry>().Where(row => row.IsValid) : [];

    public IEnumerable<AdUnitIdEntry> Rows(AdUnitType type) => Rows().Where(row => row.AdType == type);

    public bool TryResolve(int intId, out AdUnitType adType, [NotNullWhen(true)] out string? nameId)
    {
        var row = Rows().FirstOrDefault(row => row.IntId == intId);
        adType = row?.AdType ?? AdUnitType.Interstitial;
        nameId = row?.NameId;
        return nameId is not null;
    }
}
