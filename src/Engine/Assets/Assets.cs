namespace Scuffle.Engine;

/// <summary>
/// Loads content by path, once for the run. A path has no file extension: "Config/GameConfig", "Atlas/Avatar",
/// "Textures/Icons/coin". A sprite may be a part of a file ("Textures/Units/Dude_0#idle") or of an atlas ("Atlas/Avatar#Boss_1").
/// </summary>
public static class Assets
{
    private const string ConfigExtension = ".json";

    private static readonly RunLocal<Catalogue> catalogue = new(() => new Catalogue());
    private static readonly RunLocal<Dictionary<(Type, string), Asset>> loaded = new(() => []);

    public static Catalogue Catalogue => catalogue.Value;

    public static IContentFiles Files => Runtime.Current.Host.Content;

    /// <summary>Null when it is missing; a broken file is a <see cref="ContentException"/>.</summary>
    public static T? Find<T>(string path)
        where T : Asset => (T?)Find(typeof(T), path);

    public static T Load<T>(string path)
        where T : Asset => Find<T>(path) ?? throw new ContentException($"There is no {typeof(T).Name} at '{path}'.");

    /// <summary>Completes next frame.</summary>
    public static Task<AssetHandle<T>> LoadAsync<T>(string address)
        where T : Asset => Later(() => Load<T>(address));

    /// <summary>Everything with the label, in the order in which it was declared. Completes next frame.</summary>
    public static Task<AssetHandle<List<T>>> LoadLabelAsync<T>(string label)
        where T : Asset => Later(() => Catalogue.PathsOf(label).ConvertAll(Load<T>));

    /// <summary>The paths of the config assets in a folder and below it.</summary>
    public static IEnumerable<string> ConfigsIn(string folder) =>
        Files.List(folder).Where(file => file.EndsWith(ConfigExtension, StringComparison.Ordinal))
            .Select(file => file[..^ConfigExtension.Length]);

    private static async Task<AssetHandle<T>> Later<T>(Func<T> load)
        where T : class
    {
        await Scenes.Persistent.NextFrame();
        return new AssetHandle<T>(load);
    }

    private static Asset? Find(Type type, string path)
    {
        if (loaded.Value.TryGetValue((type, path), out var asset))
            return asset;

        asset = Read(type, path);
        if (asset is null)
            return null;

        if (asset.Name.Length == 0)
            asset.Name = Path.GetFileName(path);
        (asset as ConfigAsset)?.OnValidate();
        return loaded.Value[(type, path)] = asset;
    }

    private static Asset? Read(Type type, string path) => type switch
    {
        _ when type == typeof(Sprite) => Sprite.Read(path),
        _ when type == typeof(SpriteAtlas) => SpriteAtlas.Read(path),
        _ when type == typeof(AudioClip) => AudioClip.Read(path),
        _ when type.IsAssignableTo(typeof(Layout)) => ReadLayout(type, path),
        _ => (Asset?)ContentJson.Read(type, path + ConfigExtension),
    };

    private static Layout? ReadLayout(Type type, string address) =>
        Catalogue.LayoutAt(address) is { } layout && type.IsInstanceOfType(layout) ? layout : null;
}
