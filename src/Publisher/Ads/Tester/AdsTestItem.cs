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

    private string? madeLabel;
    private (bool UseIntId, int IntId, AdUnitType AdType, string? Where) madeFrom;

    /// <summary>Asked for in every pass of the panel, so a made caption is kept until a field that it shows changes.</summary>
    public string GetLabel()
    {
        if (!string.IsNullOrEmpty(buttonLabel))
            return buttonLabel;

        var from = (useIntId, intId, adType, where);
        if (madeLabel is null || from != madeFrom)
            (madeLabel, madeFrom) = (useIntId ? $"ShowById: {intId}" : $"{adType}: {where}", from);
        return madeLabel;
    }
}
