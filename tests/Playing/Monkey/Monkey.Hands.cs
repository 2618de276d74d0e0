namespace Scuffle.Playing;

// Unlike a Player, these hands wait for nothing and press wherever they please.
public sealed partial class Monkey
{
    private const int ThirdFinger = 2;

    private readonly Dictionary<string, int> timesAimedAt = [];

    private void Tap() => host.Player.TapAt(Aim());

    private void DoubleTap()
    {
        var spot = Aim();
        host.Player.TapAt(spot);
        host.Step(random.Next(10));
        host.Player.TapAt(spot);
    }

    private void Drum()
    {
        var spot = Aim();
        Repeat(random.Next(3, 20), () => host.Player.TapAt(spot));
    }

    private void Hold() => host.Player.HoldAt(Aim(), random.NextSingle() * 4);

    private void Drag() => host.Player.Drag(Aim(), random.Next(3) == 0 ? Anywhere() : Aim());

    private void TapAnywhere() => host.Player.TapAt(Anywhere());

    private void TapTwoAtOnce()
    {
        var (first, second) = (InWindow(Aim()), InWindow(Aim()));
        host.Runtime.Input.Press(0, first.X, first.Y);
        host.Runtime.Input.Press(1, second.X, second.Y);
        host.Step();
        host.Runtime.Input.Release(0, first.X, first.Y);
        host.Step(random.Next(3));
        host.Runtime.Input.Release(1, second.X, second.Y);
    }

    /// <summary>It stays there, perhaps in the middle of a drag, through whatever the next moves do.</summary>
    private void LeaveAFingerDown()
    {
        var from = InWindow(Aim());
        var to = random.Next(2) == 0 ? from : InWindow(Aim());
        host.Runtime.Input.Press(ThirdFinger, from.X, from.Y);
        host.Step();
        host.Runtime.Input.Move(ThirdFinger, to.X, to.Y);
        Repeat(random.Next(1, 4), () => Make(random.Next(3) == 0 ? Drag : Tap));
        host.Runtime.Input.Release(ThirdFinger, to.X, to.Y);
    }

    private void Wheel()
    {
        var spot = InWindow(Aim());
        host.Runtime.Input.Move(InputQueue.Mouse, spot.X, spot.Y);
        host.Runtime.Input.Wheel(random.Next(-12, 13));
    }

    private void Type()
    {
        string[] texts = [$"{random.Next(-3, 30)}", "99999999999", "<color=", "é☃\n", "999"];
        string? code = random.Next(2) == 0 ? InputField.Focused?.GetInParents<UIPopupToolCheat>()?.config.PASSWORD : null;
        host.Player.Type(code ?? Pick(texts, _ => 1));
        host.Player.Press(code is null ? Pick(Enum.GetValues<EditKey>(), _ => 1) : EditKey.Enter);
    }

    /// <summary>A live control, and rather one that has had little attention.</summary>
    private Vector2 Aim()
    {
        // In a fight nothing else is live, and hardly one would be fought to its end.
        var controls = Controls.Live().FindAll(control => control.Name is not ("replay" or "settings") || random.Next(12) == 0);
        if (controls is [])
            return Anywhere();

        var control = Pick(controls, control => 1 / Math.Sqrt(1 + timesAimedAt.GetValueOrDefault($"{control}")));
        timesAimedAt[$"{control}"] = timesAimedAt.GetValueOrDefault($"{control}") + 1;
        Note($"[{control.Parent?.Name}/{control.Name}]");
        return control.ScreenRect.Center;
    }

    /// <summary>A little beyond the edges too.</summary>
    private Vector2 Anywhere() => Display.Size * (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f));

    private Vector2 InWindow(Vector2 screen) => host.Player.InWindow(screen);
}
