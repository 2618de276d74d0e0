namespace Scuffle.Playing;

/// <summary>One try at a level.</summary>
/// <param name="Level">The player's own level, which goes on counting past the last one that was designed.</param>
public sealed record Attempt(int Level, LevelMode Mode, FightResult Fight);
