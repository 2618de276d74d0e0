namespace com.corvane.modules.audio;

/// <summary>A name with the clip loaded for it, which is null when missing.</summary>
public readonly record struct Sound(string soundName, AudioClip? clip);
