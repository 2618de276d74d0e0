/*
 * Reads a JSON map of names to entries and cuts a sprite for each one up front, so that a lookup
 * only searches a dictionary.
 */
namespace Scuffle.Engine;

/// <summary>Names for sprites that live elsewhere, each with a crop and a native height of its own.</summary>
public sealed class SpriteAtlas : Asset
{
    private readonly Dictionary<string, Sprite> sprites;

    private SpriteAtlas(Dictionary<string, Entry> entries) =>
        sprites = entries.ToDictionary(
            pair => pair.Key, pair => pair.Value.Sprite.Cut(pair.Key, pair.Value.Crop, pair.Value.Height));

    public IEnumerable<Sprite> Sprites => sprites.Values;

    public Sprite? GetSprite(string name) => sprites.GetValueOrDefault(name);

    internal static SpriteAtlas? Read(string path) =>
        ContentJson.Read<Dictionary<string, Entry>>(path + ".json") is { } entries ? new SpriteAtlas(entries) : null;

    private sealed class Entry
    {
        public required Sprite Sprite { get; init; }

        /// <summary>
        /// Without a crop the source sprite's region is kept.
        /// </summary>
        public Rect? Crop { get; init; }

        /// <summary>
        /// Left out, it is the region's own height; a 10 × 20 region with a height of 40 becomes a
        /// 20 × 40 sprite.
        /// </summary>
        public float? Height { get; init; }
    }
}
