/// <summary>
/// Turns a reward text into its kind and the matching IRewardData. The constructor reads only the
/// first token itself and leaves the rest to the reward class it picks.
/// </summary>
public sealed class RewardData
{
    public RewardType type;

    /// <summary>Null when the text named no kind of reward.</summary>
    public IRewardData? data;

    public RewardData() { }

    public RewardData(string rewardString)
    {
        // A failed parse sets type to Resource, the default, so only data tells whether a reward
        // was read.
        if (!new RewardTokens(rewardString).TryMember(0, out type))
            return;

        // Enum parsing also accepts numerals, so a text that starts with "7_" gets this far,
        // matches no member and throws.
        data = type switch
        {
            RewardType.Resource => new ResourceReward(rewardString),
            RewardType.Unit => new UnitReward(rewardString),
            RewardType.Relic => new RelicReward(rewardString),
            _ => throw new ArgumentException("Invalid reward class"),
        };
    }
}
