namespace QuorinSDK;

/// <summary>The ad objects of one format by placement name, compared exactly.</summary>
internal sealed class PlacementAds<T>
    where T : class, ILevelPlayAd
{
    private readonly Dictionary<string, T> ads = [];

    public IEnumerable<T> All => ads.Values;

    public T? this[string? where] => where is null ? null : ads.GetValueOrDefault(where);

    /// <summary>The first row of a name wins.</summary>
    public void Create(IEnumerable<AdUnitIdEntry> rows, Func<string, T> create)
    {
        foreach (var row in rows.DistinctBy(row => row.NameId))
            ads[row.NameId] = create(row.Id);
    }

    public void LoadAllThen(T? defaultAd)
    {
        foreach (var ad in ads.Values)
            ad.Load();
        defaultAd?.Load();
    }

    public void DestroyAll()
    {
        foreach (var ad in ads.Values)
            ad.Destroy();
        ads.Clear();
    }
}
