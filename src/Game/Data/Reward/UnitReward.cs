/// <summary>"Unit_Dude_3_2": two cards of the guy with id 3.</summary>
public sealed class UnitReward(UnitType unitType, int id, int value) : CountedReward(value)
{
    public UnitType unitType = unitType;
    public int id = id;

    public UnitReward(string data)
        : this(new RewardTokens(data)) { }

    /// <summary>
    /// The id comes before the count, so "Unit_Dude_3" means id 3 with 0 cards. An unreadable type
    /// becomes Dude, the zero member.
    /// </summary>
    private UnitReward(RewardTokens tokens)
        : this(tokens.Member<UnitType>(1), tokens.Number(2), tokens.Number(3)) { }

    /// <summary>
    /// Log writes this and the value, so "Unit_Dude_3_2" is logged as "Dude_2", without the id.
    /// </summary>
    protected override Enum Kind => unitType;

    public override string ToDataString() => RewardTokens.Join(RewardType.Unit, unitType, id, value);
}
