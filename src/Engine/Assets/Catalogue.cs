namespace Scuffle.Engine;

/// <summary>What the game declares at launch: its scenes, its layouts by address, and its labels.</summary>
public sealed class Catalogue
{
    private readonly Dictionary<string, Action<Scene>> scenes = [];
    private readonly Dictionary<string, Layout> layouts = [];
    private readonly Dictionary<string, List<string>> labels = [];

    public IEnumerable<string> Addresses => layouts.Keys;

    public void AddScene(string name, Action<Scene> build) => scenes[name] = build;

    /// <param name="address">Without <see cref="Layout.Extension"/>, which is added here.</param>
    public void Add<T>(string address, Func<T> build, string? label = null)
        where T : Element
    {
        layouts[address + Layout.Extension] = new Layout<T>(build) { Name = Path.GetFileName(address) };
        if (label is not null)
            Label(label, address + Layout.Extension);
    }

    /// <summary>Gives the label to every config asset in a content folder.</summary>
    public void AddFolder(string folder, string label)
    {
        foreach (string path in Assets.ConfigsIn(folder))
            Label(label, path);
    }

    internal Layout? LayoutAt(string address) => layouts.GetValueOrDefault(address);

    internal Action<Scene> SceneAt(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new ContentException($"There is no scene '{name}'.");

    internal List<string> PathsOf(string label) =>
        labels.GetValueOrDefault(label) ?? throw new ContentException($"Nothing has the label '{label}'.");

    private void Label(string label, string path)
    {
        if (!labels.TryAdd(label, [path]))
            labels[label].Add(path);
    }
}
