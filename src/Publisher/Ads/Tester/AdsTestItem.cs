namespace QuorinSDK;

/// <summary>One button of the test panel.</summary>
public sealed record AdsTestItem
{
    /// <summary>Empty for a caption made from the other fields.</summary>
    public string? buttonLabel;

    /// <summary>Fires by the unit table's number instead of by format and placement.</summary>
    public bool useIntId;
    public int intId;
    public AdUnitType adType = AdUnitType.Interstitial;
    public string? where = "main";
    public int currentLevel = 1;

    public string GetLabel() => buttonLabel.NullIfEmpty() ?? (useIntId ? $"ShowById: {intId}" : $"{adType}: {where}");
}
