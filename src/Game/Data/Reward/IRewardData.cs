/// <summary>
/// Lets a reward's amount be changed, copied, logged and written as text without knowing its kind;
/// CountedReward implements it.
/// </summary>
public interface IRewardData
{
    void Add(int amount);

    void Multiply(int mul);

    IRewardData Clone();

    void Log();

    string ToDataString();
}
