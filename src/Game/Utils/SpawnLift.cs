/// <summary>Raises a pooled effect off the ground. An offset in its layout would turn with it.</summary>
public sealed class SpawnLift(float height) : Behaviour, IPooled
{
    public void OnSpawn() => Object.Position += new Vector2(0, height);
}
