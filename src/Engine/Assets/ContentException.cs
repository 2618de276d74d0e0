namespace Scuffle.Engine;

/// <summary>A missing or broken piece of content. The message names it.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
