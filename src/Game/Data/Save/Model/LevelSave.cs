public sealed class LevelSave : BaseDataSave
{
    private const int FirstLevel = 1;

    /// <summary>The next level to play.</summary>
    public int levelId;

    /// <summary>The fights begun on it.</summary>
    public int levelAttemptIndex;

    public override void Init()
    {
        base.Init();
        levelId = FirstLevel;
        levelAttemptIndex = 0;
    }

    // A text without the member reads as level 0, which nobody can play.
    public override void Fix() => levelId = Math.Max(levelId, FirstLevel);

    public void IncrementLevelAttempt()
    {
        levelAttemptIndex++;
        Save();
    }

    public void FinishLevel()
    {
        levelId++;
        levelAttemptIndex = 0;
        Save();
    }
}
