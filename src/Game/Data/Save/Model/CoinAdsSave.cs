/// <summary>The cooldown of the coins-for-an-advertisement button.</summary>
public sealed class CoinAdsSave : BaseDataSave
{
    public int secondCountDown;
    public string? timeOutGame;

    public override void Init()
    {
        base.Init();
        secondCountDown = 0;
        OnOutGame();
    }

    public override void Fix()
    {
        secondCountDown = Countdown.Shorten(secondCountDown, Countdown.WholeSeconds(DateUtils.Since(timeOutGame)));

        // Stamp the credit, or a run that is killed would have the next launch count the same absence again.
        timeOutGame = DateUtils.NowStamp;
    }

    public void OnOutGame() => timeOutGame = DateUtils.NowStamp;
}
