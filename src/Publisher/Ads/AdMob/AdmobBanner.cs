/*
 * Loads, shows and hides a single banner whose unit can change with the placement. Request and
 * Show choose a unit and post RequestBannerInternal, which starts a load, skips a repeat or keeps
 * the unit for later. The view answers through OnLoaded or OnLoadFailed, which end the load and
 * then start the waiting unit. Show and Hide note the wish in _bannerShouldBeVisible, so that a
 * load that ends later knows whether to show its view.
 */
using static QuorinSDK.AdmobReports;

namespace QuorinSDK;

/// <summary>The one banner view. One load runs at a time; a switch of unit asked for meanwhile follows when it ends.</summary>
internal sealed class AdmobBanner(AdmobAds adapter)
{
    private const AdUnitType Type = AdUnitType.Banner;
    private const string PreferredPlacement = "main";

    private IAdMobBanner? _bannerView;
    /// <summary>
    /// The unit of the current view, set as soon as its load starts. It is null exactly when there
    /// is no view.
    /// </summary>
    private string? _bannerUnitIdActive;
    private bool _bannerShouldBeVisible;
    private bool _bannerLoaded;
    private bool _bannerRequestInProgress;
    /// <summary>
    /// Holds one unit only: if B and then C are asked for while A loads, C follows.
    /// </summary>
    private string? _pendingBannerUnitId;

    public bool HasView => _bannerView is not null;

    public void Request()
    {
        if (adapter.IsInitialized && ChooseUnit() is { Length: > 0 } unitId)
            RequestBannerInternal(unitId);
    }

    public void Show(string? where)
    {
        // Noted first, because in most branches below the view can appear only later, from
        // OnLoaded.
        _bannerShouldBeVisible = true;
        string? unitId = adapter.ResolveUnitId(Type, where).NullIfEmpty();
        if (unitId is not null && unitId != _bannerUnitIdActive)
        {
            RequestBannerInternal(unitId);
        }
        else if (_bannerView is null)
        {
            // Without a view no unit is active either, so getting here means that the placement
            // has no unit id.
            Log.Warning($"[Quorin] AdmobAds ShowBanner skipped: no BannerView. where={where}, resolvedUnitId={Safe(unitId)}");
        }
        else if (_bannerLoaded)
        {
            LogAdTrace("show", Type, _bannerUnitIdActive, where);
            _bannerView.Show();
        }
        else if (unitId is null || _bannerRequestInProgress)
        {
            Log.Info($"[Quorin] AdmobAds ShowBanner waiting load. where={where}, activeUnitId={Safe(_bannerUnitIdActive)}");
        }
        else
        {
            // The right view exists but is neither loaded nor loading, as after a failed load, so
            // showing it tries again.
            LogAdTrace("show_deferred", Type, unitId, where, "reason=not_loaded_retry_request");
            RequestBannerInternal(unitId);
        }
    }

    public void Hide()
    {
        _bannerShouldBeVisible = false;
        _bannerView?.Hide();
    }

    public void DestroyView()
    {
        // Once the field is null, late callbacks of this view no longer match it and are dropped.
        _bannerView?.Destroy();
        (_bannerView, _bannerUnitIdActive) = (null, null);
        _bannerLoaded = _bannerRequestInProgress = false;
    }

    private string? ChooseUnit()
    {
        if (!adapter.Settings.useMultiAdUnitIds)
            return adapter.Settings.bannerAdUnitId;

        var rows = adapter.Settings.Rows(Type).ToList();
        // The placement name must match exactly; otherwise the first row serves, and with no rows
        // there is no request.
        return (rows.Find(row => row.NameId == PreferredPlacement) ?? rows.FirstOrDefault())?.Id;
    }

    private void RequestBannerInternal(string unitId) => adapter.Post(() =>
    {
        LogAdTrace("request", Type, unitId);
        // Tested inside the posted work, so that it sees the state when the work runs, not when it
        // was asked for.
        if (!_bannerRequestInProgress)
        {
            Load(unitId);
        }
        else if (unitId == _bannerUnitIdActive)
        {
            LogAdTrace("request_skip", Type, unitId, extra: "reason=request_in_progress_same_unit");
        }
        else
        {
            _pendingBannerUnitId = unitId;
            LogAdTrace("request_deferred", Type, unitId, extra: "reason=request_in_progress_pending_switch");
        }
    });

    private void Load(string unitId)
    {
        // A view is made for one unit, so another unit needs a new view, while the same unit loads
        // again into the one it has.
        if (unitId != _bannerUnitIdActive)
            DestroyView();

        _bannerView ??= CreateView(unitId);
        _bannerUnitIdActive = unitId;
        (_bannerLoaded, _bannerRequestInProgress) = (false, true);
        // The banner stays hidden while it loads, even if it was visible before; OnLoaded brings
        // it back if it is still wanted.
        _bannerView.Hide();
        _bannerView.Load();
    }

    private IAdMobBanner CreateView(string unitId)
    {
        var size = adapter.Client.GetAdaptiveBannerSize();
        Log.Info($"[Quorin] AdmobAds banner_adaptive_size | unitId={Safe(unitId)} | width={size.Width} | height={size.Height}");
        var view = adapter.Client.CreateBanner(unitId, size);
        view.Loaded += () => adapter.Post(() => OnLoaded(view));
        view.LoadFailed += error => adapter.Post(() => OnLoadFailed(view, error));
        // Uses the unit the view was made for, so a payment that arrives after a switch still
        // counts for the right unit.
        view.Paid += micros => adapter.Post(() => OnPaid(unitId, micros));
        return view;
    }

    private void OnLoaded(IAdMobBanner view)
    {
        // A view that has been replaced must not change the state of its successor.
        if (view != _bannerView)
            return;

        (_bannerLoaded, _bannerRequestInProgress) = (true, false);
        LogAdTrace("load_success", Type, _bannerUnitIdActive);
        if (_bannerShouldBeVisible)
        {
            LogAdTrace("show", Type, _bannerUnitIdActive, extra: "from=auto_on_loaded");
            view.Show();
        }

        RequestPendingUnit();
    }

    private void OnLoadFailed(IAdMobBanner view, AdError? error)
    {
        if (view != _bannerView)
            return;

        _bannerLoaded = _bannerRequestInProgress = false;
        LogLoadFailure(Type, _bannerUnitIdActive, where: null, error, error?.Message ?? Unknown);
        // The failed unit itself is not tried again here; that takes another Show or Request.
        RequestPendingUnit();
    }

    private static void OnPaid(string unitId, long? micros)
    {
        if (micros is not null)
            AdsEvent.RaiseImpressionDataReady(Impression(unitId, "Banner", micros.Value));
    }

    private void RequestPendingUnit()
    {
        if (_pendingBannerUnitId is not { } unitId)
            return;

        // Cleared so that the unit is asked for once; otherwise each load that ends would request
        // it again.
        _pendingBannerUnitId = null;
        RequestBannerInternal(unitId);
    }
}
