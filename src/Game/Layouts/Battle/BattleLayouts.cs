/// <summary>Gives every unit config and every stage its layout, under the address that the battle loads.</summary>
internal static class BattleLayouts
{
    public static SoundSO Sounds => Assets.Load<SoundSO>("Config/Sound/Sounds");

    public static void Register(Catalogue catalogue)
    {
        foreach (string name in NamesIn("Config/Unit"))
            catalogue.Add($"{name.Split('_')[0]}/{name}", () => UnitLayout.Build(name));
        foreach (string name in NamesIn("Config/Stage"))
            catalogue.Add($"Level/{name}", () => LevelLayout.Build(name));
    }

    private static IEnumerable<string> NamesIn(string folder) => Assets.ConfigsIn(folder).Select(path => Path.GetFileName(path));
}
