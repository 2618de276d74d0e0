public sealed class DudeManager : UnitRoster<Dude>
{
    public readonly List<Dude> listDudes = [];

    protected override List<Dude> Units => listDudes;

    /// <summary>Each kind once, in the order of its first spawn.</summary>
    public List<int> GetIdUnits() => [.. listDudes.Select(dude => dude.Id).Distinct()];

    protected override void Step(Dude unit)
    {
        unit.UpdateState();
        unit.UpdateSkill();
        unit.UpdateBuff();
    }
}
