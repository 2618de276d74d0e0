/// <summary>"Resource_Coin_100".</summary>
public sealed class ResourceReward(ResourceType resourceType, int value) : CountedReward(value)
{
    public ResourceType resourceType = resourceType;

    public ResourceReward(string data)
        : this(new RewardTokens(data)) { }

    /// <summary>
    /// An unreadable name becomes ResourceType.None but keeps its amount, and "Resource_Coin"
    /// without a number gives 0 coins.
    /// </summary>
    private ResourceReward(RewardTokens tokens)
        : this(tokens.Member<ResourceType>(1), tokens.Number(2)) { }

    protected override Enum Kind => resourceType;

    /// <summary>
    /// The order must match the token positions that the constructor reads, or the text would not
    /// read back.
    /// </summary>
    public override string ToDataString() => RewardTokens.Join(RewardType.Resource, resourceType, value);
}
