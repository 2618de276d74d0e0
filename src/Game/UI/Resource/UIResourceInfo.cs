/// <summary>A counter that follows one of the saved resources.</summary>
public abstract class UIResourceInfo(ResourceType type) : Behaviour
{
    public required Label amountTxt;
    public required Image icon;

    public ResourceType Type => type;

    public SceneObject IconTrans => icon;

    /// <summary>What the last change added or took.</summary>
    public int UpdateAmount { get; private set; }

    protected static ResourceSave Save => DataManager.Save.Resource;

    public virtual void Set() => UpdateInfo();

    /// <summary>
    /// Reads the saved total instead of adding the change, so the text cannot drift from the save.
    /// </summary>
    public virtual void UpdateInfo() => SetText(Save.GetAmount(type));

    public abstract void OnClick();

    public void SetText(int amount) => amountTxt.Text = Utils.FormatWithSuffix(amount);

    public void ShowHide(bool show) => Object.SetActive(show);

    /// <summary>
    /// Listens until it is destroyed, not only while shown, so a hidden counter stays up to date.
    /// </summary>
    protected override void OnCreate() => this.RegisterListener(EventID.Update_Resource, OnUpdateResource);

    protected override void OnDestroy() => this.RemoveListener(EventID.Update_Resource, OnUpdateResource);

    private void OnUpdateResource(object? obj)
    {
        // The text is compared, not the amount: a change too small to alter the formatted text
        // plays no effect, and neither does one on a hidden counter.
        string before = amountTxt.Text;
        UpdateAmount = obj as int? ?? 0;
        UpdateInfo();
        if (IsActive && amountTxt.Text != before)
            UIExtraManager.ReachTargetEffect(icon);
    }
}
