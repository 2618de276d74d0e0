namespace Scuffle.Engine.Synthesis;

/// <summary>One note of a layer. Without a frequency it follows the layer's own pitch glide.</summary>
internal readonly record struct Note(float Start, float Length, float? Frequency);

/// <summary>
/// Reads a layer's notes, one word a step: "C4" or "F#5" is a note, "C4+E4" a chord, "x" a hit at the layer's pitch,
/// "-" holds the step before and "." rests. Bar lines "|" are only for the reader.
/// </summary>
internal static class Score
{
    private const string Scale = "C D EF G A B";

    public static IEnumerable<Note> Read(Layer layer)
    {
        string[] line = layer.Notes is []
            ? ["x"]
            : [.. layer.Notes.SelectMany(bars => bars.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries))];
        string[] steps = [.. Enumerable.Repeat(line, layer.Repeat).SelectMany(words => words)];

        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-")
                continue;

            var held = 1 + steps.Skip(i + 1).TakeWhile(word => word == "-").Count();
            var late = i % 2 * layer.Swing;
            foreach (var name in steps[i].Split('+'))
                yield return new Note(layer.At + (i + late) * layer.Length, (held - late) * layer.Length, FrequencyOf(name));
        }
    }

    private static float? FrequencyOf(string name) => name switch
    {
        "x" => null,
        [>= 'A' and <= 'G', >= '0' and <= '8'] => Tune(name, 0),
        [>= 'A' and <= 'G', '#', >= '0' and <= '8'] => Tune(name, 1),
        [>= 'A' and <= 'G', 'b', >= '0' and <= '8'] => Tune(name, -1),
        _ => throw new FormatException($"'{name}' is not a note"),
    };

    private static float Tune(string name, int accidental)
    {
        var semitonesFromA4 = Scale.IndexOf(name[0]) + accidental - Scale.IndexOf('A') + 12 * (name[^1] - '4');
        return 440 * MathF.Pow(2, semitonesFromA4 / 12f);
    }
}
