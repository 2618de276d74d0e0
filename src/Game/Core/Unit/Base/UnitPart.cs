/// <summary>A behaviour that serves one unit, on the unit's object or below it.</summary>
public abstract class UnitPart : Behaviour
{
    public UnitBase Unit
    {
        get => field ??= Object.GetInParents<UnitBase>() ?? throw new InvalidOperationException($"{Object} is not in a unit.");
        protected set;
    }
}
