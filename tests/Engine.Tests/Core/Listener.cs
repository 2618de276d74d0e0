/*
 * Appends its name and the event, such as "a create", to the list it is given, so that several
 * listeners sharing a list record their common order. The optional hooks run after the line is
 * written, so a hook that throws or destroys the object still leaves that line behind.
 */
namespace Scuffle.Engine.Tests;

internal sealed class Listener(string name, List<string> heard) : Behaviour
{
    public Action? EachFrame { get; init; }

    public Action? WhenCreated { get; init; }

    protected override void OnCreate()
    {
        Note("create");
        WhenCreated?.Invoke();
    }

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame()
    {
        Note("frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnApplicationFocus(bool focus) => Note($"focus {focus}");

    protected override void OnApplicationPause(bool pause) => Note($"pause {pause}");

    protected override void OnApplicationQuit() => Note("quit");

    private void Note(string what) => heard.Add($"{name} {what}");
}
