/// <summary>Puts an opened drop-down list on the layer of whatever holds it.</summary>
public sealed class DropListUtils : Behaviour
{
    public SortLayer layerName = SortLayer.Default;

    protected override void OnEnable() => Object.Sorting = Object.Sorting.GetValueOrDefault() with { Layer = layerName };
}
