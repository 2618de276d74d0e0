namespace Scuffle.Engine.Tests;

/// <summary>A running engine with one object in its scene, and a record of what happened.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest() => Owner = Scenes.Add(new SceneObject("owner"));

    protected HeadlessHost Host { get; } = HeadlessHost.Empty();

    protected SceneObject Owner { get; }

    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Checks all that was heard since the last check.</summary>
    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }
}
