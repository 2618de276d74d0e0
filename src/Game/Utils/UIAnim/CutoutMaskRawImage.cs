/// <summary>A pattern that is drawn only outside its parent's mask.</summary>
public sealed class CutoutMaskRawImage : TiledImage
{
    public CutoutMaskRawImage(Sprite sprite)
        : base(sprite) => InvertsMask = true;
}
