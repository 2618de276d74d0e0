public sealed partial class UIManager
{
    /// <summary>
    /// Keyed by the type's name, so there is one popup of each type. A closed popup stays here for
    /// reuse until ReleaseAllPopup.
    /// </summary>
    private readonly Dictionary<string, BasePopup> popups = [];
    private readonly LayoutCache popupHandles = new();

    public event Action? PopupShowAction;

    /// <summary>A popup has gone; others may still be open.</summary>
    public event Action? PopupHideAction;

    public event Action? PopupHideAllAction;

    /// <summary>The open popup in front of the others.</summary>
    public BasePopup? TopPopup
    {
        get
        {
            var layer = popupCanvas.Children;
            // Later children are drawn in front, so the search runs from the end. With background,
            // A open, B open and C closed, it skips C and returns B.
            for (int i = layer.Length - 1; i >= 0; i--)
            {
                if (layer[i].Get<BasePopup>() is { IsActive: true } popup)
                    return popup;
            }

            return null;
        }
    }

    public static string PopupAddress<T>()
        where T : BasePopup => $"Popup/{typeof(T).Name}";

    public async Task<T> ShowPopup<T>(object? obj = null)
        where T : BasePopup
    {
        popupBG.SetActive(true);
        try
        {
            var popup = GetPopup<T>() ?? await CreatePopup<T>();

            // Another popup may have closed during the load and taken the background with it.
            popupBG.SetActive(true);
            popup.Object.MoveToFront();
            popup.Open(obj);
            PopupShowAction?.Invoke();
            return popup;
        }
        catch
        {
            // The popup is missing here if loading failed, and present if opening it did. Either
            // way the background goes unless another popup is open, and the caller still gets the
            // exception.
            GetPopup<T>()?.DeActive();
            HidePopupBG();
            throw;
        }
    }

    public async Task<T> CreatePopup<T>()
        where T : BasePopup =>
        Register<T, BasePopup>(popups, await LoadPopupAsync(PopupAddress<T>() + Layout.Extension), popupCanvas);

    public Task<Layout> LoadPopupAsync(string address) => popupHandles.LoadAsync(address, this);

    public T? GetPopup<T>()
        where T : BasePopup => popups.GetValueOrDefault(typeof(T).Name) as T;

    public void ClosePopup<T>()
        where T : BasePopup => GetPopup<T>()?.Close();

    public bool CheckPopupShowing() => TopPopup is not null;

    public void CloseCurrentPopup()
    {
        if (TopPopup is not { } popup)
            return;

        popup.Close();
        popup.Object.SiblingIndex = 1;
    }

    public void CloseAllPopup()
    {
        if (popups.Count == 0)
            return;

        foreach (var popup in popups.Values)
            popup.DeActive();
        // Comes after the loop, because HidePopupBG leaves the background on while it finds an
        // open popup.
        HidePopupBG();
    }

    /// <summary>Switches the background off unless a popup is still open.</summary>
    public void HidePopupBG()
    {
        // Raised at each call, and before the check, so a handler that opens a popup at once keeps
        // the background on and holds back PopupHideAllAction.
        PopupHideAction?.Invoke();
        if (CheckPopupShowing())
            return;

        popupBG.SetActive(false);
        PopupHideAllAction?.Invoke();
    }

    /// <summary>Sends a closed popup to the back, just above the background.</summary>
    public void MoveLastSiblingPopup(SceneObject popup)
    {
        // From background, A, P this gives background, P, A: P is behind A but still in front of
        // the background.
        popup.SiblingIndex = 1;
        popupBG.SiblingIndex = 0;
    }

    public void ReleaseAllPopup()
    {
        // Closing needs the entries that Release takes away, so it comes first.
        CloseAllPopup();
        Release(popups, popupHandles);
    }
}
