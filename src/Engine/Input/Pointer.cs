namespace Scuffle.Engine;

/// <summary>The mouse or one finger. Positions are screen pixels, y up.</summary>
public sealed class Pointer
{
    private (int? Pressed, int? DragCandidate) lives;

    internal Pointer(int id) => Id = id;

    public int Id { get; }

    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>How far it has moved in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public bool IsDown { get; internal set; }

    /// <summary>True for the one frame in which it went down.</summary>
    public bool WasPressed { get; internal set; }

    public bool WasReleased { get; internal set; }

    /// <summary>Whether the last press landed on the interface.</summary>
    public bool PressedOnWidget { get; internal set; }

    /// <summary>What it is dragging, also while that is being dropped.</summary>
    public SceneObject? Dragged { get; internal set; }

    /// <summary>How far the event being handled moved it.</summary>
    internal Vector2 Motion { get; set; }

    internal SceneObject? Pressed { get; set; }

    internal SceneObject? DragCandidate { get; set; }

    internal bool HasLeft { get; set; }

    /// <summary>What it took hold of has been hidden since, or has been through its pool and stands for something else.</summary>
    internal bool HasLostGrip => IsGone(Pressed, lives.Pressed) || IsGone(DragCandidate, lives.DragCandidate);

    internal void Grip(SceneObject? pressed, SceneObject? dragCandidate)
    {
        (Pressed, DragCandidate, Dragged) = (pressed, dragCandidate, null);
        lives = (pressed?.WaitEpoch, dragCandidate?.WaitEpoch);
    }

    private static bool IsGone(SceneObject? target, int? life) =>
        target is not null && (!target.IsActive || target.WaitEpoch != life);
}
