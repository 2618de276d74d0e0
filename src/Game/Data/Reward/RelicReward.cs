/// <summary>"Relic_FireBall_1".</summary>
public sealed class RelicReward(RelicName relicType, int value) : CountedReward(value)
{
    public RelicName relicType = relicType;

    public RelicReward(string data)
        : this(new RewardTokens(data)) { }

    /// <summary>
    /// Token 0 is the kind, which RewardData has read. "Relic_FireBall" without a count gives 0
    /// cards, and an unreadable name gives SusBottle, the zero member.
    /// </summary>
    private RelicReward(RewardTokens tokens)
        : this(tokens.Member<RelicName>(1), tokens.Number(2)) { }

    protected override Enum Kind => relicType;

    public override string ToDataString() => RewardTokens.Join(RewardType.Relic, relicType, value);
}
