public sealed class UIStarInfo() : UIResourceInfo(ResourceType.Star)
{
    private const int StarsForATap = 5;

    public override void OnClick() => save.Add(Type, StarsForATap);
}
