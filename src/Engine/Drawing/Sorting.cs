namespace Scuffle.Engine;

/// <summary>From the back to the front. The interface always covers the world, whatever their layers.</summary>
public enum SortLayer
{
    Background,
    Ground,
    Default,
    Effects,
    Popup,
    Extra,
    System,
}

public readonly record struct Sorting(SortLayer Layer, int Order = 0);
