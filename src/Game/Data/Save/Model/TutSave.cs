/// <summary>
/// Tracks which tutorials are finished. Fix gives each id an entry, which DoneTut needs before it
/// can mark and save one.
/// </summary>
public sealed class TutSave : BaseDataSave
{
    /// <summary>True marks a finished tutorial.</summary>
    public Dictionary<TutorialID, bool> tutDict = [];

    public override void Init()
    {
        base.Init();
        tutDict = [];
        Fix();
    }

    public override void Fix()
    {
        tutDict ??= [];
        // TryAdd leaves existing entries alone, so finished tutorials stay finished.
        foreach (var id in Enum.GetValues<TutorialID>())
            tutDict.TryAdd(id, false);
    }

    public bool IsTutDone(TutorialID tutId) => tutDict.GetValueOrDefault(tutId);

    public void DoneTut(TutorialID tutId)
    {
        if (!tutDict.ContainsKey(tutId))
            return;

        tutDict[tutId] = true;
        Save();
    }
}
