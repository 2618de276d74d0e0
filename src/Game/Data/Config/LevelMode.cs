/// <summary>
/// Marks each playable row of a level; LevelSO.GetLevelMode sums the rows up as Bonus, Hard or
/// Easy, never as Normal.
/// </summary>
public enum LevelMode
{
    Easy,
    Normal,
    Hard,
    Bonus,
}
