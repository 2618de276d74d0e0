namespace Scuffle.Engine;

/// <summary>The font sizes of an overlay area and the room round its contents, in reference units.</summary>
public readonly record struct OverlayStyle(int TitleSize, int ButtonSize, int LabelSize, int Padding);
