/// <summary>Something that can take a target and be one.</summary>
public interface ICombatEntity
{
    bool IsDead { get; }

    bool IsCombatActive { get; }

    /// <summary>Its share of the gap at which two fighters stop.</summary>
    float StopDistance { get; }

    SceneObject Transform { get; }

    CrowdAgent Agent { get; }

    void SetTarget(ICombatEntity? target);

    ICombatEntity? GetTarget();

    /// <summary>Stands down at the end of the battle.</summary>
    void Done();
}
