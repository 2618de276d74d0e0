/// <summary>Shows rewards that have been granted already.</summary>
public sealed class UIPopupShowReward : BasePopup
{
    public required SceneObject rewardHolder;

    private readonly RewardShelf rewardItems = new();
    private string stringReward = "";

    /// <param name="obj">The reward text.</param>
    public override void Open(object? obj)
    {
        base.Open(obj);
        stringReward = obj as string ?? "";
        ShowReward();
    }

    // Here and not in Close: the widgets fade out with the popup, and a change of screen closes it without that call.
    protected override void OnDisable() => rewardItems.Clear();

    private void ShowReward()
    {
        rewardItems.Clear();
        foreach (var reward in RewardShelf.Parse(stringReward))
            rewardItems.Add(reward, rewardHolder).Set(reward);
        if (rewardItems.Items.Count == 0)
            CloseImmediate();
    }
}
