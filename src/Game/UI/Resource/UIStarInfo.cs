public sealed class UIStarInfo() : UIResourceInfo(ResourceType.Star)
{
    private const int StarsForATap = 5;

    public override void OnClick() => Save.Add(Type, StarsForATap);

    /// <summary>Does nothing: stars are not for sale.</summary>
    public void OnAddStar() { }
}
