namespace Scuffle.Engine;

/// <summary>
/// Walks its object to a destination, round other agents and obstacles. Other code may move the object at any time.
/// While it is not <see cref="Behaviour.Enabled"/> (dead or in the air) it neither moves nor is in anyone's way.
/// </summary>
public sealed class CrowdAgent : CrowdMember
{
    private Vector2? destination;

    public Locomotion Locomotion { get; set; } = Locomotion.Default;

    /// <summary>The agent's own position until one is set.</summary>
    public Vector2 Destination
    {
        get => destination ?? Object.Position;
        set => destination = value;
    }
}
