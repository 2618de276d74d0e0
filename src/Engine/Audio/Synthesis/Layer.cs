namespace Scuffle.Engine.Synthesis;

/// <summary>One instrument's share of a recipe: a single gliding tone, or a line of notes. Times are in seconds.</summary>
internal sealed record Layer
{
    public required string Instrument { get; init; }
    public float At { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>How long the single tone lasts, or one step of <see cref="Notes"/>.</summary>
    public required float Length { get; init; }

    /// <summary>The frequencies, in Hz, that the tone glides through. For noise they place the filter.</summary>
    public float[] Pitch { get; init; } = [440];

    /// <summary>The vowels that the tone glides through, such as "uao". See <see cref="Mouth"/>.</summary>
    public string Vowels { get; init; } = "";

    /// <summary>Lines of steps in the notation of <see cref="Score"/>.</summary>
    public string[] Notes { get; init; } = [];

    public int Repeat { get; init; } = 1;

    /// <summary>The share of a step by which every second step comes late.</summary>
    public float Swing { get; init; }
}
