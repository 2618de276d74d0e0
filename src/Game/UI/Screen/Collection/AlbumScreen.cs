/// <summary>A screen of collected cards. They are made once, and filled afresh at every showing.</summary>
public abstract class AlbumScreen<TCard> : BaseScreen
    where TCard : CollectedCard
{
    public required UITopInfo topInfo;
    public required Pool<TCard> cardPool;
    public required SceneObject cardHolder;
    protected readonly List<TCard> listCard = [];

    public IReadOnlyList<TCard> Cards => listCard;

    public override void Init()
    {
        topInfo.Set();
        CreateCards();
    }

    public override void Show()
    {
        base.Show();
        topInfo.UpdateInfo();
        UpdateCards();
    }

    // Any popup may have handed out cards.
    protected override void OnEnable() => UIManager.Instance.PopupHideAllAction += UpdateCards;

    protected override void OnDisable() => UIManager.Existing?.PopupHideAllAction -= UpdateCards;

    protected TCard AddCard()
    {
        listCard.Add(cardPool.Spawn(cardHolder));
        return listCard[^1];
    }

    protected abstract void CreateCards();

    protected abstract void UpdateCards();
}
