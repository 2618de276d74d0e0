// Meat, and the allies that it pays for.
public sealed partial class LevelController
{
    private const int RefusalsBeforeOffer = 3;
    private const float DropHeight = 4;
    /// <summary>
    /// Shared by the growth and the fall, so that both take equally long.
    /// </summary>
    private const float DropSeconds = 0.4f;
    private const float DropScale = 0.8f;

    /// <summary>
    /// Null until an ally is selected. It outlasts a spawn, so further taps call the same ally; an
    /// event without such a tuple clears it.
    /// </summary>
    private (int Id, int Level, int Cost)? allySelect;
    private int meatAmount;
    /// <summary>
    /// Refusals since the last paid spawn or offer, counted only while the advertisement rules
    /// allow the offer.
    /// </summary>
    private int spawnFailCount;

    public int MeatAmount => meatAmount;

    /// <summary>
    /// Takes a negative amount for spending. The event carries the new total and not the change.
    /// </summary>
    public void AddMeat(int amount)
    {
        meatAmount += amount;
        this.PostEvent(EventID.Spawn_Ally, meatAmount);
    }

    /// <summary>
    /// With 10 meat and a cost of 4, two taps leave 2 and the third is refused.
    /// </summary>
    public void OnSpawn(Vector2 pos)
    {
        if (allySelect is not var (id, level, cost))
            return;

        if (meatAmount < cost)
        {
            Refuse();
            return;
        }

        spawnFailCount = 0;
        Run(() => SpawnDude(id, level, pos));
        // Taken without waiting for the ally to load, so the next tap is already checked against
        // the reduced amount.
        AddMeat(-cost);
        if (meatAmount <= 0 && TutorialManager.Instance.Running is TutorialID.Tut_Spawn_Ally)
            TutorialManager.Instance.NextStep();
    }

    private void OnDeloyDeck(object? obj) => GamePlay.InputSpawn.canSpawn = true;

    private void OnSelectSpawnAlly(object? obj) => allySelect = obj as (int, int, int)?;

    private void Refuse()
    {
        UIManager.Extra.ShowToast("Not enough meat");
        // Comparing with true makes a missing rules object count as a no.
        if (AdsRulesInGame.InstanceOrNone?.IsShowRewardMeatAds(DataManager.Save.Level.levelId) != true)
            return;
        // The third refusal opens the offer. While spawnPerTap isn't 1 the count goes on rising,
        // so the offer can come at the first refusal after it returns to 1.
        if (++spawnFailCount < RefusalsBeforeOffer || GamePlay.InputSpawn.spawnPerTap != 1)
            return;

        spawnFailCount = 0;
        UIManager.Instance.ShowPopup<UIPopupMeatAds>(null).Forget();
    }

    private async Task SpawnDude(int id, int level, Vector2 spawnPos)
    {
        if (await AddressableManager.Instance.LoadUnit<Dude>(UnitType.Dude, id) is not { } dude)
            return;

        dude.Position = spawnPos;
        dude.Init(id, level);
        dude.RandomizeFacing();
        // OnBattleFight copies this list into the allies. A dude that joins it later misses that
        // copy and is reported to the combat manager below.
        dudeManager.listDudes.Add(dude);

        dude.Object.Scaled(DropScale).ScaleTo(1, DropSeconds).Eased(Ease.OutBack);
        dude.Feedback.DropIn(DropHeight, DropSeconds, () => smokeVfx.Pool.Spawn(dude.Position));
        soundConfig.PlaySpawnSound();

        // Paid for before the fight, loaded after its start.
        if (hasFightStarted)
        {
            combatManager.OnUnitAdd(dude);
            dude.StartAction();
        }
    }
}
