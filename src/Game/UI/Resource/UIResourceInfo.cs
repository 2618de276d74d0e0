/// <summary>A counter that follows one of the saved resources.</summary>
public abstract class UIResourceInfo(ResourceType type) : Behaviour
{
    public required Label amountTxt;
    public required Image icon;

    protected ResourceSave save = DataManager.Save.Resource;

    public ResourceType Type => type;

    public SceneObject IconTrans => icon;

    /// <summary>What the last change added or took.</summary>
    public int UpdateAmount { get; private set; }

    public virtual void Set() => save = DataManager.Save.Resource;

    public virtual void UpdateInfo() => SetText(save.GetAmount(type));

    public abstract void OnClick();

    public void SetText(int amount) => amountTxt.Text = Utils.FormatWithSuffix(amount);

    public void ShowHide(bool show) => Object.SetActive(show);

    protected override void OnCreate() => this.RegisterListener(EventID.Update_Resource, OnUpdateResource);

    protected override void OnDestroy() => this.RemoveListener(EventID.Update_Resource, OnUpdateResource);

    private void OnUpdateResource(object? obj)
    {
        string before = amountTxt.Text;
        UpdateAmount = obj as int? ?? 0;
        UpdateInfo();
        if (IsActive && amountTxt.Text != before)
            UIExtraManager.ReachTargetEffect(icon);
    }
}
