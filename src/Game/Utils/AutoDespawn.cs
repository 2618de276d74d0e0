/// <summary>Returns a pooled object after a span of game time.</summary>
public sealed class AutoDespawn : Behaviour, IPooled
{
    public float lifeTime = 1;

    private readonly Action despawn;

    public AutoDespawn() => despawn = Despawn;

    public void OnSpawn() => CallAfter(lifeTime, despawn);

    public void Despawn() => Object.Despawn();
}
