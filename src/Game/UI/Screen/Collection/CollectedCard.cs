/// <summary>A guy's or a relic's place in its album: a silhouette while it is locked, then its card and progress.</summary>
public abstract class CollectedCard : Behaviour
{
    public required Button button;
    public required SceneObject faceObj;
    public required UICardInfoUpgrade cardInfoUpgrade;
    public required SceneObject lockObj;
    public required Image silhouette;
    /// <summary>
    /// What the face shows: given by the subclass's Set, then replaced from the record while the
    /// card is owned.
    /// </summary>
    protected int level;

    public int Level => level;

    /// <summary>As the record has it now; null while locked.</summary>
    protected abstract CardProgress? Progress { get; }

    protected abstract string LockedMessage { get; }

    public void SetUpgrade()
    {
        if (Progress is { } progress)
            cardInfoUpgrade.Set(progress);
    }

    public void OnSelect()
    {
        if (Progress is null)
            Refusal.Show(LockedMessage, lockObj);
        else
            OpenUpgrade();
    }

    /// <summary>
    /// Reads level and progress from the record, so an upgrade has to be saved before this runs.
    /// Show also uses it to fill an owned card.
    /// </summary>
    public void OnUpgrade()
    {
        level = Progress?.Level ?? level;
        ShowFace();
        SetUpgrade();
    }

    public void OnRewardUpgrade()
    {
        // Leaves when the card is locked or has no cost for a next level.
        if (Progress?.Cost is not { } cost)
            return;

        // Passes the whole cost of the upgrade, not the number of copies still missing.
        SaveCards(cost);
        SetUpgrade();
        NotifyHandler.InvokeStatus();
    }

    protected override void OnCreate() => button.Clicked += OnSelect;

    /// <summary>
    /// The subclass sets its record first, because a null Progress is what makes the card locked.
    /// </summary>
    protected void Show(Sprite? picture)
    {
        bool isOwned = Progress is not null;
        silhouette.Sprite = picture;
        lockObj.SetActive(!isOwned);
        faceObj.SetActive(isOwned);
        cardInfoUpgrade.Object.SetActive(isOwned);
        if (isOwned)
            OnUpgrade();
    }

    protected abstract void ShowFace();

    protected abstract void OpenUpgrade();

    protected abstract void SaveCards(int amount);
}
