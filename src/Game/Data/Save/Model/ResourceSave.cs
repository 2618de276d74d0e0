/// <summary>Coins, hearts and stars. Every operation changes memory only: the caller writes the record.</summary>
public sealed class ResourceSave : BaseDataSave
{
    private const int StartingHearts = 5;

    public int maxHeart = StartingHearts;
    public string? timeOutGame;

    /// <summary>Until the next heart.</summary>
    public int secondCountDown;

    /// <summary>While this runs, hearts cannot be taken.</summary>
    public int secondNotSubtractHeart;
    public Dictionary<ResourceType, int> resouces = [];

    public int Heart => GetAmount(ResourceType.Heart);

    public int Coin => GetAmount(ResourceType.Coin);

    public int Star => GetAmount(ResourceType.Star);

    public override void Init()
    {
        base.Init();
        maxHeart = DataManager.Config.ResourceMaxHeart;
        timeOutGame = DateUtils.NowStamp;
        secondCountDown = DataManager.Config.ResourceSecondAddHeart;
        secondNotSubtractHeart = 0;
        resouces = new() { [ResourceType.Heart] = StartingHearts, [ResourceType.Coin] = 0, [ResourceType.Star] = 0 };
    }

    public override void Fix()
    {
        // Raised to at least 1 before the hearts are filled in, because a record without a heart
        // entry receives this value.
        maxHeart = Math.Max(maxHeart, 1);
        resouces ??= [];
        resouces.TryAdd(ResourceType.Heart, maxHeart);
        resouces.TryAdd(ResourceType.Coin, 0);
        resouces.TryAdd(ResourceType.Star, 0);
        secondCountDown = Math.Max(secondCountDown, 0);
        secondNotSubtractHeart = Math.Max(secondNotSubtractHeart, 0);
        if (DateUtils.Parse(timeOutGame) is null)
            OnOutGame();
        // Time since the stored stamp is credited on repair as well. A stamp replaced just above
        // yields about zero.
        OnComebackGame();
    }

    public int GetAmount(ResourceType type) => resouces.GetValueOrDefault(type);

    public void Add(ResourceType type, int amount) => Change(type, GetAmount(type) + amount, amount);

    public void Subtract(ResourceType type, int amount)
    {
        // The protection covers hearts alone; coins and stars are taken regardless. The balance
        // stops at 0: taking 5 from 3 leaves 0, while the event still carries 5.
        if (type is not ResourceType.Heart || secondNotSubtractHeart <= 0)
            Change(type, Math.Max(GetAmount(type) - amount, 0), amount);
    }

    public void AddMaxHeart(int amount) => maxHeart = Math.Clamp(maxHeart + amount, 0, DataManager.Config.HeartMax);

    public void OnOutGame() => timeOutGame = DateUtils.NowStamp;

    public void OnComebackGame()
    {
        // A stamp that cannot be read measures nothing: it is replaced, and the hearts and countdown stay as they are.
        if (DateUtils.Parse(timeOutGame) is null)
        {
            OnOutGame();
            return;
        }

        var away = DateUtils.Since(timeOutGame);
        CheckAddHeart(away);
        CheckNotSubtractHeart(away);

        // Stamp the credit: focus and resume both arrive on one return, and the time away must count once.
        timeOutGame = DateUtils.NowStamp;
    }

    /// <summary>
    /// Turns time away into hearts, one for each whole interval: with an interval of 600, 1500
    /// seconds earn 2. It writes the amount directly instead of through Change, so it posts no
    /// event and no status notice.
    /// </summary>
    public void CheckAddHeart(TimeSpan time)
    {
        int interval = DataManager.Config.ResourceSecondAddHeart;
        // At or above the maximum nothing is earned and the countdown returns to a full interval.
        // Leaving here also keeps hearts beyond the maximum from being cut by the clamp below.
        if (Heart >= maxHeart)
        {
            secondCountDown = interval;
            return;
        }

        long seconds = Countdown.WholeSeconds(time);
        // An interval of 0 or less earns nothing, which also avoids dividing by zero.
        long earned = interval > 0 ? seconds / interval : 0;
        secondCountDown = Countdown.Shorten(secondCountDown, earned * interval + seconds);
        // The sum is a long and is clamped before the cast, so a very long absence cannot overflow
        // the int.
        resouces[ResourceType.Heart] = (int)Math.Clamp(Heart + earned, 0, maxHeart);
    }

    public void CheckNotSubtractHeart(TimeSpan time) =>
        secondNotSubtractHeart = Countdown.Shorten(secondNotSubtractHeart, Countdown.WholeSeconds(time));

    private void Change(ResourceType type, int balance, int amount)
    {
        // Stored before the event goes out, so a listener that reads the balance finds the new
        // one.
        resouces[type] = balance;
        Observer.InstanceOrNone?.PostEvent(EventID.Update_Resource, amount);
        NotifyHandler.InvokeStatus();
    }
}
