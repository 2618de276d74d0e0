/// <summary>
/// Names what a ResourceReward counts; None is what an unreadable name becomes.
/// </summary>
public enum ResourceType
{
    None,
    Heart,
    Coin,
    Star,
}
