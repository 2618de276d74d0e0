/// <summary>Lifts an object above the dim panel, and puts it back with the sorting that it had.</summary>
internal sealed class TutorialHighlight(SceneObject target)
{
    private Sorting? own;
    private bool isLifted;

    public void Lift()
    {
        if (!isLifted)
            (own, target.Sorting, isLifted) = (target.Sorting, UISorting.Highlighted, true);
    }

    public void Drop()
    {
        if (isLifted)
            (target.Sorting, isLifted) = (own, false);
    }
}
