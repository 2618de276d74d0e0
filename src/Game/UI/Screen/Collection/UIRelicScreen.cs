/// <summary>
/// Makes a card for each saved relic that has a config, then refills each by the name and config it
/// was given.
/// </summary>
public sealed class UIRelicScreen : AlbumScreen<UIRelicCard>
{
    private readonly RelicSave relicSave = DataManager.Save.Relic;

    protected override void CreateCards()
    {
        foreach (var (relicName, relic) in relicSave.relicDict)
        {
            if (DataManager.Base.GetRelicSO(relicName) is { } config)
                AddCard().Set(relicName, relic.level, config);
        }
    }

    protected override void UpdateCards()
    {
        // Only the level is read again from the save.
        foreach (var card in listCard)
            card.Set(card.RelicName, relicSave.GetRelicLevel(card.RelicName), card.Config);
    }
}
