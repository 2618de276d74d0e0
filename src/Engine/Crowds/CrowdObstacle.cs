namespace Scuffle.Engine;

/// <summary>A circle that agents walk round and are eased out of. To show up in queries it also needs a collider.</summary>
public sealed class CrowdObstacle : CrowdMember;
