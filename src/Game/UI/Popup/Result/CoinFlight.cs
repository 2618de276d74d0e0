/// <summary>Flies coins that have been granted already into a counter, which counts them in as they land.</summary>
public sealed class CoinFlight : Behaviour
{
    public required Particles coins;
    public required UICoinInfo counter;

    private int amountInFlight;
    private int coinsInFlight;

    public event Action? Arrived;

    /// <summary>Winds the counter back by <paramref name="amount"/>, until <see cref="Play"/> delivers it.</summary>
    public void Withhold(int amount)
    {
        coins.Clear();
        amountInFlight = amount;
        ShowCount();
    }

    public void Play()
    {
        if (amountInFlight <= 0)
            return;

        coinsInFlight = coins.Style.Burst;
        coins.Play();
    }

    protected override void OnCreate()
    {
        coins.Attractor = counter.IconTrans;
        coins.Arrived += OnArrived;
    }

    private void OnArrived()
    {
        amountInFlight -= amountInFlight / coinsInFlight--;
        ShowCount();
        UIExtraManager.ReachTargetEffect(counter.IconTrans);
        Arrived?.Invoke();
    }

    private void ShowCount() => counter.SetText(DataManager.Save.Resource.GetAmount(ResourceType.Coin) - amountInFlight);
}
