public sealed class CheatConfig : ConfigAsset
{
    public const string Path = "Config/Cheat";

    /// <summary>Unlocks the developers' panel. Without one, nothing does.</summary>
    public string? PASSWORD;
}
