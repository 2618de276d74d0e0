/*
 * Loads, holds and shows the advertisements of one format. Request and Reload go through Load,
 * whose answer is posted to OnLoaded, which fills the slot, or to OnLoadFailed. Show takes the
 * advertisement out of its slot and hands it to Present, which the subclass supplies. From then on
 * the subclass has to see to the refill when the advertisement is over; Show does it only when
 * presenting throws.
 */
using static QuorinSDK.AdmobReports;

namespace QuorinSDK;

/// <summary>The loaded advertisements of one full-screen format: one in single mode, one a placement in multi mode.</summary>
internal abstract class AdmobSlots(AdmobAds adapter, AdUnitType type, string revenueFormat)
{
    /// <summary>No valid row has this name, so multi mode never fills the slot.</summary>
    private const string SingleSlot = "";

    private readonly Dictionary<string, Held> slots = [];

    protected AdmobAds Adapter => adapter;

    protected virtual string NotReadyReason => "reason=not_ready";

    private bool IsMulti => adapter.Settings.useMultiAdUnitIds;

    /// <summary>
    /// Only looks: an expired advertisement keeps its slot but counts as missing.
    /// </summary>
    public bool IsAvailable(string? where) => slots.TryGetValue(SlotOf(where), out var held) && held.IsFresh && held.Ad.CanShow;

    public void Request()
    {
        if (!adapter.IsInitialized)
            return;

        if (!IsMulti)
            Load(adapter.Settings.SingleUnitId(type), where: null);
        foreach (var row in adapter.Settings.Rows(type))
            Load(row.Id, row.NameId);
    }

    public void Show(string? where, Action? onSuccess, Action? onFail)
    {
        // Removed before it is shown, so that one advertisement cannot be shown twice.
        if (!IsAvailable(where) || !slots.Remove(SlotOf(where), out var held))
        {
            LogAdTrace("show_fail", type, adapter.ResolveUnitId(type, where), where, NotReadyReason);
            onFail?.Invoke();
            return;
        }

        LogAdTrace("show", type, held.Ad.UnitId, where);
        // Shared by the success and failure paths, so that the caller hears of one result only.
        var outcome = new Once();
        try
        {
            Present(held.Ad, where, outcome, onSuccess, onFail);
        }
        catch
        {
            // The caller learns of it from the exception. No close will come, so nothing else would refill the slot.
            outcome.TryTake();
            // It has left the slots, so neither Empty nor DestroyAll would reach it any more.
            held.Ad.Destroy();
            Reload(where);
            throw;
        }
    }

    public void DestroyAll()
    {
        foreach (var held in slots.Values)
            held.Ad.Destroy();
        slots.Clear();
    }

    protected abstract void Present(IAdMobAd ad, string? where, Once outcome, Action? onSuccess, Action? onFail);

    protected virtual void BeforeLoad(string? where) { }

    protected virtual void AfterLoad(IAdMobAd ad, string? where) { }

    /// <summary>Null when an advertisement loaded now keeps for ever.</summary>
    protected virtual DateTime? Expiry() => null;

    /// <summary>
    /// Falls back to the error code, and to "unknown" when there is no error object.
    /// </summary>
    protected virtual string MessageOf(AdError? error) => error?.Message ?? CodeOf(error);

    /// <summary>Posts the work when the advertisement closes or fails to show.</summary>
    protected void WhenOver(IAdMobAd ad, Action work)
    {
        ad.Closed += () => adapter.Post(work);
        ad.ShowFailed += () => adapter.Post(work);
    }

    protected void Empty(string? where)
    {
        if (slots.Remove(SlotOf(where), out var held))
            held.Ad.Destroy();
    }

    /// <summary>
    /// Single mode drops the placement, since all placements share its one slot.
    /// </summary>
    protected void Reload(string? where) => Load(adapter.ResolveUnitId(type, where), IsMulti ? where : null);

    /// <summary>
    /// In multi mode the name is the key as it stands, so "Main" and "main" are two slots.
    /// </summary>
    private string SlotOf(string? where) => IsMulti ? where ?? SingleSlot : SingleSlot;

    private void Load(string? unitId, string? where)
    {
        if (string.IsNullOrEmpty(unitId))
            return;

        LogAdTrace("request", type, unitId, where);
        BeforeLoad(where);
        adapter.Client.Load(type, unitId, (ad, error) => adapter.Post(() =>
        {
            // An advertisement that comes together with an error counts as a failure.
            if (ad is not null && error is null)
                OnLoaded(ad, where);
            else
                OnLoadFailed(unitId, where, error);
        }));
    }

    private void OnLoaded(IAdMobAd ad, string? where)
    {
        var expiry = Expiry();
        // Loads can overlap, so the slot may be full again; overwriting it would lose an
        // advertisement that was never destroyed.
        Empty(where);
        slots[SlotOf(where)] = new Held(ad, expiry);
        AfterLoad(ad, where);
        ad.Paid += micros => adapter.Post(() => OnPaid(ad, micros));
        LogAdTrace("load_success", type, ad.UnitId, where, expiry is { } at ? $"expireAt={at.ToLocalTime():o}" : null);
        adapter.RaiseLoaded(type);
    }

    /// <summary>
    /// Leaves the slots alone and does not try again; the next Request or Reload does.
    /// </summary>
    private void OnLoadFailed(string unitId, string? where, AdError? error)
    {
        string message = MessageOf(error);
        LogLoadFailure(type, unitId, where, error, message);
        adapter.RaiseLoadFailed(type, message);
    }

    private void OnPaid(IAdMobAd ad, long? micros)
    {
        if (micros is null)
            return;

        // The amount comes in millionths: 1_500_000 is reported as about 1.5.
        var impression = Impression(ad.UnitId, revenueFormat, micros.Value);
        adapter.Post(() => AdsEvent.RaiseImpressionDataReady(impression));
    }

    private readonly record struct Held(IAdMobAd Ad, DateTime? ExpiresAt)
    {
        /// <summary>
        /// The limit itself is already stale, and no expiry means always fresh.
        /// </summary>
        public bool IsFresh => ExpiresAt is null || Time.UtcNow < ExpiresAt;
    }
}
