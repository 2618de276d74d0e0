namespace Scuffle.Engine.Synthesis;

/// <summary>Shapes a buzz into vowels with three formant filters. "m" is the closed mouth, a hum.</summary>
internal sealed class Mouth(string vowels, float throat)
{
    public const string KnownVowels = "aeioum";

    private static readonly float[][] Formants =
    [
        [780, 560, 320, 520, 340, 240],
        [1220, 1800, 2250, 880, 760, 520],
        [2600, 2550, 3000, 2500, 2350, 1100],
    ];

    private readonly float[][] paths =
        [.. Formants.Select(row => vowels.Select(vowel => row[KnownVowels.IndexOf(vowel)] * throat).ToArray())];

    private Filter first, second, third;

    public void Move(float progress)
    {
        first.Tune(Glide.At(paths[0], progress), 4);
        second.Tune(Glide.At(paths[1], progress), 7);
        third.Tune(Glide.At(paths[2], progress), 9);
    }

    // Neighbouring bands alternate in sign, or they would cancel each other between their peaks.
    public float Shape(float input) => first.BandPass(input) - 0.9f * second.BandPass(input) + 0.5f * third.BandPass(input);
}
