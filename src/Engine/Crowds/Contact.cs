namespace Scuffle.Engine;

/// <summary>A neighbour as sliding sees it: the way to it, and the speed that may be kept towards it.</summary>
internal readonly record struct Contact(Vector2 Towards, float Allowed);
