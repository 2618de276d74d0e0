/// <summary>An image that is drawn only outside its parent's mask.</summary>
public sealed class CutoutMaskUI : Image
{
    public CutoutMaskUI(Sprite sprite)
        : base(sprite) => InvertsMask = true;
}
