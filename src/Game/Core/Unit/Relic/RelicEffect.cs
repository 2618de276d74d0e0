/// <summary>The icon that pops up over a guy. A new one replaces the last.</summary>
public sealed class RelicEffect : Behaviour
{
    public required Particles relicVfx;

    /// <summary>Its tiles are the icons, in the order of <see cref="RelicName"/>.</summary>
    public required Particles relicParticle;

    public void Play(RelicName relicName)
    {
        relicParticle.Tile = Math.Clamp((int)relicName, 0, relicParticle.Style.Tiles.Count - 1);
        relicVfx.Clear();
        relicVfx.Play();
    }
}
