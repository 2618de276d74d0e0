/// <summary>What a layout wires into a unit of any kind.</summary>
public sealed record UnitParts(
    UnitSO Data,
    UnitVisual Visual,
    UnitFeedback Feedback,
    StatController Stats,
    UnitAttack Attack,
    UnitRelic? Relic,
    CrowdAgent Agent,
    CircleCollider Collider);
