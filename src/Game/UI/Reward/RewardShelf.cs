/// <summary>The reward widgets that a popup has borrowed from the pools.</summary>
internal sealed class RewardShelf
{
    private readonly List<(RewardData Reward, UIRewardItem Widget)> items = [];

    public IReadOnlyList<(RewardData Reward, UIRewardItem Widget)> Items => items;

    /// <summary>Leaves out the entries that name no kind of reward.</summary>
    public static List<RewardData> Parse(string text) => RewardUtils.GetRewards(text).FindAll(reward => reward.data is not null);

    public UIRewardItem Add(RewardData reward, SceneObject holder)
    {
        var widget = RewardUtils.GetRewardItem(reward, holder, "");
        items.Add((reward, widget));
        return widget;
    }

    public void Clear()
    {
        foreach (var (_, widget) in items)
        {
            widget.Object.Despawn();

            // It may have been cut short while it sprang up.
            widget.Object.LocalScale = Vector2.One;
        }

        items.Clear();
    }
}
