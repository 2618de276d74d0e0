/// <summary>The size of a figure and what comes off it.</summary>
/// <param name="Radius">The room that it takes on the ground.</param>
/// <param name="Sway">How far it tilts as it walks, in degrees.</param>
/// <param name="Pace">Seconds for one hop of its walk.</param>
internal sealed record Physique(float Height, float Radius, float Sway = 12, float Pace = 0.17f)
{
    public Layout<SceneObject>? Debris { get; init; }

    /// <summary>How much larger than on a guy its effects are.</summary>
    public float EffectScale => Math.Max(1, Height / 4);

    private static Physique Guy => new(3.3f, 0.85f);

    private static Physique Giant => new(7, 1.8f, Sway: 6, Pace: 0.28f);

    public static Physique Of(string unit) => unit switch
    {
        "Enemy_0" => new(2.9f, 0.8f, 15, 0.14f) { Debris = BattleEffects.WhiteFeathers },
        "Enemy_1" => new(1.9f, 0.6f, 15, 0.1f) { Debris = BattleEffects.YellowFeathers },
        "Enemy_2" => new(3.2f, 0.8f, 15, 0.12f) { Debris = BattleEffects.WhiteFeathers },
        "Enemy_3" => new(2.6f, 0.95f, 8, 0.2f) { Debris = BattleEffects.Mud },
        "Enemy_4" => new(3.1f, 0.95f, 12, 0.18f) { Debris = BattleEffects.BrownFeathers },
        "Enemy_5" => new(2.8f, 0.95f, 8, 0.15f) { Debris = BattleEffects.Wool },
        "Boss_0" => Giant with { Debris = BattleEffects.BrownFeathers },
        "Boss_1" => Giant with { Height = 6, Debris = BattleEffects.Mud },
        "Boss_2" => Giant with { Height = 6 },
        "Boss_3" => Giant with { Debris = BattleEffects.Straw },
        _ => unit.StartsWith(nameof(UnitType.Boss), StringComparison.Ordinal) ? Giant : Guy,
    };
}
