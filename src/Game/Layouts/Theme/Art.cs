/// <summary>The game's pictures by name. A name may end in "#part".</summary>
public static class Art
{
    public static Sprite Texture(string path) => Assets.Load<Sprite>("Textures/" + path);

    public static Sprite Icon(string name) => Texture("Icons/" + name);

    public static Sprite Effect(string name) => Texture("Effects/" + name);

    /// <summary>Its pivot is at the feet.</summary>
    public static Sprite Figure(string unit, string pose = "idle") => Texture($"Units/{unit}#{pose}");
}
