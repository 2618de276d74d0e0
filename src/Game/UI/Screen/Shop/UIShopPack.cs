/// <summary>The shelf of card packs. Its tutorial gives the first one away.</summary>
public sealed class UIShopPack : Behaviour
{
    private const TutorialID Lesson = TutorialID.Tut_Shop_OpenPack;
    private const float TutorialDelay = 0.25f;

    public List<UIShopPackItem> packItems = [];

    private UIShopScreen? main_;

    public void Init(UIShopScreen main)
    {
        main_ = main;
        foreach (var item in packItems)
        {
            item.Set();
            item.Bought += OnBought;
        }
    }

    public void Show()
    {
        foreach (var item in packItems)
            item.SetLock();
        ShowTut();
    }

    public void ShowTut()
    {
        if (!Lesson.IsDue || packItems is not [var gift, ..])
            return;

        gift.SetFree();
        var step = new TutorialHighlightClickStep("Open your first pack of guys!", gift.BuyBtn, gift.BuyBtn, gift.Set);
        TutorialManager.Instance.ShowTut(Lesson, [step], TutorialDelay);
    }

    private void OnBought(UIShopPackItem item)
    {
        main_?.shopRandom.UpdateTags();
        if (item != packItems[0])
            return;

        // Not left to the step: a tap before it shows, or a quit before it completes, would earn a second free pack.
        item.Set();
        var tutorials = TutorialManager.Instance;
        tutorials.MarkDone(Lesson);
        if (tutorials.Running is Lesson)
            tutorials.FinishTutorial();
    }
}
