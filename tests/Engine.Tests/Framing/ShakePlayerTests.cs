/*
 * Replays a shake every frame and checks that the offset stays near its resting place and returns
 * to it exactly, both when the shake runs out and when the object is deactivated.
 */
namespace Scuffle.Engine.Tests;

public sealed class ShakePlayerTests
{
    [Fact]
    public void RepeatedShakesStayWithinTheStrengthAndEndWhereTheyBegan()
    {
        using var host = HeadlessHost.Empty();
        var rest = new Vector2(3, 1);
        var body = Scenes.Add(new SceneObject { Offset = rest });
        var shake = body.Add(new ShakePlayer { Strength = new Vector2(0.3f, 0) });
        float farthest = 0;
        for (int i = 0; i < 30; i++)
        {
            shake.Play();
            host.Step();
            farthest = Math.Max(farthest, Vector2.Distance(body.Offset, rest));
        }

        // Shakes that started from the displaced offset would add up and pass 0.3.
        Assert.InRange(farthest, 0.2f, 0.3f);
        host.Advance(0.3f);
        Assert.Equal(rest, body.Offset);

        shake.Play();
        host.Step();
        body.SetActive(false);
        Assert.Equal(rest, body.Offset);
    }
}
