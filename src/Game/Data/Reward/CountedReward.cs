/// <summary>A reward that is a count of something.</summary>
public abstract class CountedReward(int value) : IRewardData
{
    public int value = value;

    /// <summary>What is counted.</summary>
    protected abstract Enum Kind { get; }

    public void Add(int amount) => value += amount;

    public void Multiply(int mul) => value *= mul;

    public IRewardData Clone() => (IRewardData)MemberwiseClone();

    public void Log() => Scuffle.Engine.Log.Info($"{Kind}_{value}");

    public abstract string ToDataString();
}
