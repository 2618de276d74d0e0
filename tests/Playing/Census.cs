namespace Scuffle.Playing;

/// <summary>What a run holds on to.</summary>
/// <param name="Objects">Scene objects and behaviours, inactive ones included.</param>
/// <param name="Undead">Those that were destroyed with an earlier battle and that something still refers to.</param>
public sealed record Census(int Objects, int Listeners, int Tweens, int Waits, int Undead);
