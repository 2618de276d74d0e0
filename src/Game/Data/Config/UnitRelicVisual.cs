/*
 * Chooses the sprite that a relic supplies for a unit's state or special attack. Both methods
 * return false, with a null sprite, when neither the wanted pose nor its substitute is set.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>The poses that a relic puts in place of its carrier's own.</summary>
public sealed class UnitRelicVisual
{
    public Sprite? idleSprite;
    public Sprite? moveSprite;
    public Sprite? attackSprite;
    public Sprite? stunSprite;
    public Sprite? dieSprite;
    public Sprite? specialAttackSprite;

    public bool TryGetSprite(UnitStateEnum state, [NotNullWhen(true)] out Sprite? sprite)
    {
        // Move and Stun fall back to the idle pose, and unlisted states use it directly. Attack
        // and Die have no substitute, so without their own sprite the result is false even when
        // idleSprite is set.
        sprite = state switch
        {
            UnitStateEnum.Move => moveSprite ?? idleSprite,
            UnitStateEnum.Attack => attackSprite,
            UnitStateEnum.Stun => stunSprite ?? idleSprite,
            UnitStateEnum.Die => dieSprite,
            _ => idleSprite,
        };
        return sprite is not null;
    }

    public bool TryGetSpecialAttackSprite([NotNullWhen(true)] out Sprite? sprite)
    {
        // The attack pose stands in for a missing special one.
        sprite = specialAttackSprite ?? attackSprite;
        return sprite is not null;
    }
}
