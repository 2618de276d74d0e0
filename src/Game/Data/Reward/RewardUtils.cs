/// <summary>Reads, writes and grants reward texts. Granting changes the records in memory; the caller writes them.</summary>
public static class RewardUtils
{
    /// <summary>
    /// Stands between whole rewards, while '_' divides the parts of one, so a list can be split
    /// before its pieces are parsed.
    /// </summary>
    public const char Separator = '|';

    /// <summary>
    /// Empty pieces are dropped: "Unit_Dude_3_2||Resource_Coin_100" gives two rewards and an empty
    /// text gives none. A piece of unknown kind stays in the list with null data.
    /// </summary>
    public static List<RewardData> GetRewards(string dataString) =>
        [.. dataString.Split(Separator, StringSplitOptions.RemoveEmptyEntries).Select(piece => new RewardData(piece))];

    /// <summary>
    /// Null gives an empty text. Rewards without data are left out, so the text can have fewer
    /// pieces than the list.
    /// </summary>
    public static string ToDataString(IEnumerable<RewardData>? rewards) =>
        string.Join(Separator, (rewards ?? []).Select(reward => reward.data?.ToDataString()).OfType<string>());

    /// <summary>
    /// Null data gives null, but data of another class than T throws InvalidCastException, so check
    /// the type first.
    /// </summary>
    public static T? CastData<T>(this RewardData reward)
        where T : class, IRewardData => (T?)reward.data;

    /// <summary>A pooled widget for the reward, still to be filled. <paramref name="where"/> ends its template's name.</summary>
    public static UIRewardItem GetRewardItem(RewardData reward, SceneObject holder, string where) =>
        ((Layout<UIRewardItem>)UIManager.Instance.LoadRewardItem($"{reward.type}{where}")).Pool.Spawn(holder);

    public static void ReceiveReward(RewardData reward) => SaveReward(reward);

    public static void ReceiveRewards(IEnumerable<RewardData> rewards)
    {
        foreach (var reward in rewards)
            SaveReward(reward);
    }

    public static void SaveReward(RewardData reward)
    {
        var save = DataManager.Save;
        // Null data matches no case, so such a reward grants nothing and raises no error.
        switch (reward.data)
        {
            case ResourceReward resource:
                save.Resource.Add(resource.resourceType, resource.value);
                break;
            case UnitReward unit:
                save.Unit.CollectUnit(unit.id, unit.value);
                break;
            case RelicReward relic:
                save.Relic.CollectRelic(relic.relicType, relic.value);
                // Relics take a second step: besides the saved record, RelicManager is told of the
                // relic, even if it was unlocked before.
                RelicManager.Instance.AddRelicToDict(relic.relicType);
                break;
        }
    }
}
