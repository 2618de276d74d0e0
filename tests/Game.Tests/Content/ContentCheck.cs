/*
 * Loads the game's configs, pictures, clips and layouts and gathers what goes wrong as a list of
 * texts, so that one broken asset does not hide the next. The constructor reads the units into a
 * dictionary before Faults runs its passes in turn. Loads go through Within, which notes the name
 * of the asset in hand and turns an exception into a fault. Read also strikes the config from the
 * unread set, and whatever is left there at the end is reported too.
 */
using QuorinSDK;

namespace Scuffle.Game.Tests;

/// <summary>Reads all content through the game's own loaders. Every fault begins with the file that has to change.</summary>
internal sealed partial class ContentCheck
{
    private readonly List<string> faults = [];
    private readonly HashSet<string> unread = [.. Assets.ConfigsIn("Config")];
    private readonly Dictionary<string, UnitSO> units;
    /// <summary>
    /// Within sets it and Require reads it, so a fault is put down to the asset that Within was
    /// last called for.
    /// </summary>
    private string file = "";

    private ContentCheck() => units = ReadAll<UnitSO>("Config/Unit", CheckUnit).ToDictionary(unit => unit.Name);

    /// <summary>Layouts build only in a game that has come through start-up.</summary>
    public static List<string> Faults()
    {
        var check = new ContentCheck();
        check.CheckMedia();
        check.CheckTables();
        check.CheckSettings();
        check.CheckLayouts();
        // Reckoned after the passes, because each Read takes its path out of unread.
        return [.. check.faults, .. check.unread.Select(path => $"{path}.json: nothing reads this file")];
    }

    private void CheckMedia()
    {
        // The fault keeps the extension but the load goes without it: "Textures/Icons/coin.svg" is
        // loaded as "Textures/Icons/coin".
        foreach (string picture in Assets.Files.List("Textures"))
            Within(picture, () => Assets.Load<Sprite>(Path.ChangeExtension(picture, null)).Prepare());
        foreach (string clip in AudioClip.Paths)
            Read<AudioClip>(clip);
        ReadAll<SpriteAtlas>("Atlas");
        ReadAll<SoundSO>("Config/Sound");
        ReadAll<UnitSfxSO>("Config/Sfx");
        ReadAll<FieldConfig>("Config/Field");
    }

    private void CheckSettings()
    {
        Read<CheatConfig>(CheatConfig.Path);
        Read<PublisherSettings>("Config/Publisher/Publisher");
        Read<AdmobSettings>("Config/Publisher/AdMob");
    }

    private void CheckLayouts()
    {
        foreach (string address in Assets.Catalogue.Addresses)
            Within(address, () => Assets.Load<Layout>(address).Build());
    }

    private void RequireLayout(string address) =>
        Require(Assets.Find<Layout>(address + Layout.Extension) is not null, $"there is no layout '{address}'");

    /// <summary>
    /// OfType drops the nulls that Read returns for configs that failed to load.
    /// </summary>
    private List<T> ReadAll<T>(string folder, Action<T>? check = null)
        where T : Asset => [.. Assets.ConfigsIn(folder).Select(path => Read(path, check)).OfType<T>()];

    private T? Read<T>(string path, Action<T>? check = null)
        where T : Asset
    {
        T? asset = null;
        // Struck off before the load, so that a broken file is not also reported as one that
        // nothing reads.
        unread.Remove(path);
        Within(path + ".json", () =>
        {
            // Assigned before the check runs, so an asset that loads but fails its check is still
            // returned.
            asset = Assets.Load<T>(path);
            check?.Invoke(asset);
        });
        return asset;
    }

    private void Within(string name, Action check)
    {
        file = name;
        try
        {
            check();
        }
        catch (Exception failure)
        {
            Require(false, failure.Message);
        }
    }

    private void Require(bool holds, string fault)
    {
        // A message that already opens with the file's name is left as it is, so the name is not
        // doubled.
        if (!holds)
            faults.Add(fault.StartsWith(file, StringComparison.Ordinal) ? fault : $"{file}: {fault}");
    }
}
