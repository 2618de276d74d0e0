/// <summary>The stamp shown on a reward.</summary>
public enum RewardMode
{
    None,
    Hard,
    Bonus,
    New,
}
