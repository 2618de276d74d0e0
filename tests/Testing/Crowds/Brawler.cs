/*
 * Acts out one fighter: Chase fixes a foe and a destination, and each Step then walks or strikes.
 * The destination stays where the foe stood at the last Chase, so the caller has to repeat it.
 */
namespace Scuffle.Testing;

/// <summary>Walks to where its target was last seen, stands, and strikes once a second.</summary>
public sealed class Brawler : SceneObject
{
    public const float Speed = 4;

    private Brawler? target;
    private float nextBlow;

    public required CrowdAgent Agent { get; init; }

    public int Health { get; set; }

    public bool HasArrived => Vector2.Distance(Position, Agent.Destination) < Agent.Locomotion.StoppingDistance + 0.03f;

    public static Brawler Add(Vector2 place, float radius, int health)
    {
        var agent = new CrowdAgent { Radius = radius };
        var brawler = new Brawler { Agent = agent, Health = health, Position = place };
        return Scenes.Add(brawler.With(agent, new CircleCollider { Radius = radius }));
    }

    public void Chase(Brawler foe)
    {
        target = foe;
        Agent.Destination = foe.Position;
        // Two agents of radius 0.7 stop 1.6 apart, and HasArrived allows 0.03 more.
        Agent.Locomotion = Agent.Locomotion with { StoppingDistance = Agent.Radius + foe.Agent.Radius + 0.2f };
    }

    public void Step()
    {
        if (!IsActive || target is null)
            return;

        Agent.Locomotion = Agent.Locomotion with { Speed = HasArrived ? 0 : Speed };
        if (!HasArrived || Time.Now < nextBlow)
            return;

        // The wait starts before the reach is checked, so a blow at a foe who has moved away costs
        // a second too.
        nextBlow = Time.Now + 1;
        if (Vector2.Distance(Position, target.Position) < Agent.Locomotion.StoppingDistance + 1 && --target.Health <= 0)
            target.SetActive(false);
    }
}
