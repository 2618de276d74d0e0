namespace Scuffle.Playing;

/// <summary>What a run holds on to.</summary>
/// <param name="Objects">Scene objects and behaviours, inactive ones included; not audio sources, kept for the loudest moment.</param>
/// <param name="OldBattles">Unloaded battle scenes that something still keeps in memory.</param>
public sealed record Census(int Objects, int Listeners, int Tweens, int Waits, int OldBattles);
