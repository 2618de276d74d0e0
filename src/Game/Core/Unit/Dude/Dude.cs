/// <summary>A guy, spawned by the player.</summary>
public sealed class Dude(UnitParts parts) : UnitBase(parts);
