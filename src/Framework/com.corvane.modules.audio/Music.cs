namespace com.corvane.modules.audio;

/// <inheritdoc cref="Sound"/>
public readonly record struct Music(string musicName, AudioClip? clip);
