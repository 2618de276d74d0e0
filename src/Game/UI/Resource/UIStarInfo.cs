public sealed class UIStarInfo() : UIResourceInfo(ResourceType.Star)
{
    private const int StarsForATap = 5;

    public override void OnClick() => Save.Add(Type, StarsForATap);
}
