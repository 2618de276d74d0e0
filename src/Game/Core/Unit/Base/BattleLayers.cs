/// <summary>What the collider layers stand for.</summary>
public static class BattleLayers
{
    /// <summary>
    /// Layer indices, not masks: the properties below turn them into the LayerMask values that an
    /// overlap query such as UnitAttack's takes.
    /// </summary>
    public const int Obstacle = 0;
    public const int Ally = 1;
    public const int Enemy = 2;
    public const int Trap = 3;

    public static LayerMask Obstacles => LayerMask.Of(Obstacle);

    public static LayerMask Allies => LayerMask.Of(Ally);

    /// <summary>Bosses included.</summary>
    public static LayerMask Enemies => LayerMask.Of(Enemy);
}
