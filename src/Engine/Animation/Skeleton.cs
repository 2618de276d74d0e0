namespace Scuffle.Engine;

/// <summary>An animator for a rig: bones are nested objects, slots are images on them, and a skin dresses the slots.</summary>
public sealed class Skeleton(params Clip[] clips) : Animator(clips)
{
    private readonly Dictionary<string, (Image Slot, Sprite Sprite)[]> skins = [];

    public string Skin { get; private set; } = "";

    public Skeleton WithSkin(string name, params (Image Slot, Sprite Sprite)[] attachments)
    {
        skins[name] = attachments;
        return this;
    }

    /// <summary>A name that it does not have leaves the slots as they are.</summary>
    public void SetSkin(string name)
    {
        Skin = name;
        foreach (var (slot, sprite) in skins.GetValueOrDefault(name, []))
            slot.Sprite = sprite;
    }
}
