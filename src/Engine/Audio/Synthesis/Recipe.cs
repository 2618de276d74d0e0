namespace Scuffle.Engine.Synthesis;

/// <summary>A sound or a tune, written as layers that are played together.</summary>
internal sealed record Recipe
{
    public required Layer[] Layers { get; init; }

    /// <summary>The RMS level of the loudest moment, in dB below full scale. It sets the balance between clips.</summary>
    public float Loudness { get; init; } = -16;

    /// <summary>How much reverberation is added, from 0 to 1.</summary>
    public float Room { get; init; }

    /// <summary>When set, the clip is a loop of this many seconds: whatever rings past its end is heard at its start.</summary>
    public float? LoopLength { get; init; }
}
