/// <summary>Loads graphics by path. <c>save</c> means: use and fill the cache, and log what is missing.</summary>
public sealed class ResourceManager : LiveSingleton<ResourceManager>
{
    private readonly Dictionary<string, Layout> dicLayout = [];
    /// <summary>
    /// Shared by two kinds of key: "Textures/" plus a path for single sprites, and atlas plus name
    /// for atlas sprites, such as "Reward_Unit/3" from LoadUnitReward(3).
    /// </summary>
    private readonly Dictionary<string, Sprite> dicSp = [];
    private readonly Dictionary<string, SpriteAtlas> dicAtlas = [];
    private readonly Dictionary<string, SpriteAtlas> dicSpriteAssets = [];

    public Sprite? LoadSprite(string path, bool save = true) => Load(dicSp, "Textures/" + path, save);

    public SpriteAtlas? LoadSpriteAtlas(string path, bool save = true) => Load(dicAtlas, "Atlas/" + path, save);

    /// <summary>A table of the sprites that a text can show.</summary>
    public SpriteAtlas? LoadSpriteAsset(string path, bool save = true) => Load(dicSpriteAssets, "Sprite Assets/" + path, save);

    public Layout? LoadLayout(string path, bool save = true) => Load(dicLayout, path, save);

    public Sprite? LoadSprite(string atlas, string name, bool save = true)
    {
        string key = $"{atlas}/{name}";
        if (save && dicSp.TryGetValue(key, out var cached))
            return cached;

        // The atlas itself goes through its cache whatever save says; here save governs only the
        // sprite.
        var sprite = LoadSpriteAtlas(atlas)?.GetSprite(name);
        // Add can't meet a duplicate, because with save set the lookup above has just missed this
        // key.
        if (save && sprite is not null)
            dicSp.Add(key, sprite);
        return sprite;
    }

    public Sprite? LoadUnitReward(int id, bool save = true) => LoadSprite("Reward_Unit", $"{id}", save);

    public Sprite? LoadRelicReward(int id, bool save = true) => LoadSprite("Reward_Relic", $"{id}", save);

    public Sprite? LoadRelicTag(int id, bool save = true) => LoadSprite("RelicTag", $"{id}", save);

    public void Clear()
    {
        dicLayout.Clear();
        dicSp.Clear();
        dicAtlas.Clear();
        dicSpriteAssets.Clear();
    }

    private static T? Load<T>(Dictionary<string, T> cache, string path, bool save)
        where T : Asset
    {
        // Without save the cache is neither read nor filled, and a missing asset gives null
        // without a log entry.
        if (!save)
            return Assets.Find<T>(path);
        // A hit is simply stored again under its key. Null is not cached, so a missing path is
        // searched for and logged at each call.
        if ((cache.GetValueOrDefault(path) ?? Assets.Find<T>(path)) is { } asset)
            return cache[path] = asset;

        Log.Error($"Resource Null: {path}");
        return null;
    }
}
