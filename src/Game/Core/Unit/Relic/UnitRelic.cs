/// <summary>The relics that a guy carries. Any other unit gets no slots, so that nothing here touches it.</summary>
public sealed partial class UnitRelic : UnitPart
{
    /// <summary>Follows the figure into the air.</summary>
    public required SceneObject vfxHoder;

    public Layout<RelicEffect>? effectPrefab;

    private readonly List<RelicSlot> relicSlots = [];

    // Made when first needed: most of a crowd never shows an icon.
    private RelicEffect? effect;

    public IReadOnlyList<RelicSlot> Relics => relicSlots;

    public bool HasAnyRelic => relicSlots.Exists(static slot => slot.HasRelic);

    private bool IsRelicAllowed => Unit.data.type is UnitType.Dude;

    /// <summary>
    /// Must run before the hooks are of use. Later calls keep the slots, with their logic objects,
    /// and only reset them for the unit.
    /// </summary>
    public void Init(UnitBase unit)
    {
        Unit = unit;
        if (!IsRelicAllowed)
            return;

        if (relicSlots is [])
            BuildSlots();
        foreach (var slot in relicSlots)
            slot.Reset(unit);
    }

    public void EndAllRelics()
    {
        foreach (var slot in relicSlots)
            slot.logic.EndRelic();
    }

    public UnitRelicVisual? GetVisualOverride()
    {
        foreach (var slot in relicSlots)
        {
            // The first slot with art and an active override wins; the art of those after it is
            // not considered.
            if (slot.data is { overrideUnitVisual: true, unitVisualOverride: { } art } && slot.logic.IsUnitVisualOverrideActive())
                return art;
        }

        return null;
    }

    /// <summary>
    /// For callers that know the relic is there; Find answers null instead of throwing.
    /// </summary>
    public T GetSlotByRelicName<T>(RelicName relicName)
        where T : RelicBase => Find<T>(relicName) ?? throw new KeyNotFoundException($"Relic {relicName} not found");

    public T? Find<T>(RelicName relicName)
        where T : RelicBase
    {
        foreach (var slot in relicSlots)
        {
            // The name alone decides the match, so the caller must ask for the type that belongs
            // to it, or the cast throws.
            if (slot.data.relicName == relicName)
                return (T)slot.logic;
        }

        return null;
    }

    public void TriggerVfx(RelicName relicName)
    {
        // The effect is spawned under the holder once and then reused. Without a prefab it stays
        // null and nothing plays.
        if (IsRelicAllowed)
            (effect ??= effectPrefab?.Pool.Spawn(vfxHoder))?.Play(relicName);
    }

    protected override void OnDestroy()
    {
        // Mirrors BuildSlots, which listens only if it made at least one slot.
        if (relicSlots is not [])
            this.RemoveListener(EventID.Unit_Die, OnUnitDie);
    }

    private void BuildSlots()
    {
        foreach (var data in RelicManager.Instance.GetRelicsForUnit(Unit.data))
        {
            // Data without logic gets no slot, which is why the other methods use slot.logic
            // without a null check.
            if (data.BuildLogic() is not { } logic)
                continue;

            logic.Object.SetParent(Object);
            relicSlots.Add(new RelicSlot(data, logic));
        }

        // After the loop, so that the unit listens once however many relics it has.
        if (relicSlots is not [])
            this.RegisterListener(EventID.Unit_Die, OnUnitDie);
    }

    private void OnUnitDie(object? dead)
    {
        // Another unit's death may arrive here too, and must not end this unit's relics.
        if (ReferenceEquals(dead, Unit))
            EndAllRelics();
    }
}
