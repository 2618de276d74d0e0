namespace Scuffle.Engine;

/// <summary>
/// Plays one clip at a time, with a queue behind it, in game time. It owns the placement and alpha of whatever its
/// clips key: their rest pose is how they stand when it is made.
/// </summary>
public class Animator(params Clip[] clips) : Behaviour
{
    private readonly Pose[] restPose = [.. clips.SelectMany(clip => clip.Targets).Distinct().Select(Pose.Of)];
    private readonly Queue<ClipEntry> queued = [];

    /// <summary>The clip that starts whenever this is enabled with nothing to play.</summary>
    public string? DefaultClip { get; init; }

    public bool LoopsDefault { get; init; } = true;

    /// <summary>Null once a clip has ended with nothing queued; its last pose stays.</summary>
    public ClipEntry? Current { get; private set; }

    public Clip GetClip(string name) =>
        Array.Find(clips, clip => clip.Name == name) ?? throw new ContentException($"{Object} has no clip '{name}'.");

    public ClipEntry Play(string name, bool loop = false)
    {
        ClearTracks();
        return Queue(name, loop);
    }

    /// <summary>Plays after what is already queued. A looping clip gives way at once.</summary>
    public ClipEntry Queue(string name, bool loop = false)
    {
        var entry = new ClipEntry(GetClip(name), loop);
        queued.Enqueue(entry);
        if (Current is null or { Loops: true })
            StartNext();
        return entry;
    }

    /// <summary>Plays the clip named after the trigger, if there is one.</summary>
    public void SetTrigger(string trigger)
    {
        if (Array.Exists(clips, clip => clip.Name == trigger))
            Play(trigger);
    }

    public void ClearTracks()
    {
        queued.Clear();
        Current = null;
    }

    public void SetToSetupPose()
    {
        foreach (var pose in restPose)
            pose.Restore();
    }

    protected override void OnEnable()
    {
        if (DefaultClip is not null && Current is null)
            Play(DefaultClip, LoopsDefault);
    }

    protected override void OnDisable() => ClearTracks();

    protected override void OnFrame()
    {
        if (Current is not { } entry)
            return;

        entry.Advance(Time.Delta);
        if (Current != entry)
            return;

        Show(entry);
        if (entry.IsOver || (entry.Loops && queued.Count > 0))
            StartNext();
    }

    private void StartNext()
    {
        Current = queued.TryDequeue(out var next) ? next : null;
        if (next is not null)
            Show(next);
    }

    private void Show(ClipEntry entry)
    {
        SetToSetupPose();
        entry.Clip.Apply(entry.Time);
    }

    private readonly record struct Pose(SceneObject Target, Vector2 Offset, float Rotation, Vector2 Scale, float Alpha)
    {
        public static Pose Of(SceneObject target) =>
            new(target, target.Offset, target.LocalRotation, target.LocalScale, target.Alpha);

        public void Restore() =>
            (Target.Offset, Target.LocalRotation, Target.LocalScale, Target.Alpha) = (Offset, Rotation, Scale, Alpha);
    }
}
