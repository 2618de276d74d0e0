namespace Scuffle.Engine.Synthesis;

/// <summary>A timbre that many recipes share. Times are in seconds.</summary>
internal sealed record Instrument
{
    public Wave Wave { get; init; }
    public Partial[] Partials { get; init; } = [new(1, 1)];

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time in which the tone falls to about a third; 0 holds it.</summary>
    public float Decay { get; init; }

    /// <summary>How long the tone rings on after its note has ended.</summary>
    public float Release { get; init; } = 0.03f;

    /// <summary>Wavers the pitch; the depth is a share of the frequency.</summary>
    public Waver Vibrato { get; init; }

    /// <summary>Wavers the level; a fast one makes a growl or a bleat.</summary>
    public Waver Tremolo { get; init; }

    /// <summary>Random unsteadiness of the pitch, which is what tells a throat from a buzzer.</summary>
    public float Rasp { get; init; }

    /// <summary>The share of noise in the tone.</summary>
    public float Breath { get; init; }

    /// <summary>The multiples of the pitch that a low-pass filter glides through.</summary>
    public float[] Brightness { get; init; } = [];

    /// <summary>When above 0, only a band round the pitch passes; the higher, the narrower.</summary>
    public float Resonance { get; init; }

    /// <summary>Scales the formants of vowels: below 1 for a big creature, above 1 for a small one.</summary>
    public float Throat { get; init; } = 1;
}

internal enum Wave { Sine, Triangle, Saw, Square, Noise }

/// <summary>One oscillator, at a multiple of the pitch. <c>Decay</c> lets it die before the rest, as in a struck bar.</summary>
internal readonly record struct Partial(float Ratio, float Gain, float Decay = 0);

internal readonly record struct Waver(float Rate, float Depth)
{
    public float At(float time) => Depth * MathF.Sin(MathF.Tau * Rate * time);
}
