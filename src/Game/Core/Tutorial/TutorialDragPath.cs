/// <summary>On a hand position: the hand drags from there to <see cref="to"/> instead of tapping.</summary>
public sealed class TutorialDragPath : Behaviour
{
    public required SceneObject to;
}
