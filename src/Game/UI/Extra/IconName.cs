/// <summary>
/// Names the interface's icons by number, with gaps from the explicit values: Shop is 4, DailyTask
/// 6 and GoldRush 11.
/// </summary>
public enum IconName
{
    Coin,
    Heart,
    CoinAds = 3,
    Shop,
    DailyReward,
    DailyTask,
    Gallery = 10,
    GoldRush,
}
