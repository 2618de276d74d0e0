/// <summary>
/// Names the kind of a reward; the member name is the first token of its text.
/// </summary>
public enum RewardType
{
    Resource,
    Unit,
    Relic,
}
