/*
 * Checks how sound recipes are read. One test turns the compact note notation into timed notes
 * with Score.Read; the other loads broken recipes as assets and expects a message that leads to
 * the faulty layer.
 */
using Scuffle.Engine.Synthesis;

namespace Scuffle.Engine.Tests;

public sealed class RecipeTests
{
    [Fact]
    public void A_score_has_chords_holds_rests_repeats_and_swing()
    {
        // One pass has four steps: the chord at 10, "-" holding it to length 2, a rest at 12 and
        // "x" at 13; "|" takes no time. Swing delays the "x" to 13.25 and shortens it to 0.75, so
        // it still ends at 14, where the repeat begins.
        var layer = new Layer { Instrument = "", At = 10, Length = 1, Swing = 0.25f, Repeat = 2, Notes = ["A4+Bb3 - | . x"] };

        // The cast to int drops fractions, such as that of Bb3 at 233.08 Hz; "x" has no pitch and
        // stays null.
        Assert.Equal(
            [(10, 2, 440), (10, 2, 233), (13.25f, 0.75f, null), (14, 2, 440), (14, 2, 233), (17.25f, 0.75f, null)],
            Score.Read(layer).Select(note => (note.Start, note.Length, (int?)note.Frequency)));
    }

    [Theory]
    [InlineData("""{ "instrument": "kazoo", "length": 1 }""", "kazoo")]
    [InlineData("""{ "instrument": "drum", "length": 1, "notes": ["C4 H4"] }""", "H4")]
    [InlineData("""{ "instrument": "drum", "length": 1, "pitch": [] }""", "pitches")]
    [InlineData("""{ "instrument": "drum", "length": 1, "vowels": "ay" }""", "vowels")]
    [InlineData("""{ "instrument": "drum", "length": 1, "gian": 2 }""", "gian")]
    public void A_broken_recipe_names_its_file_and_its_fault(string layer, string fault)
    {
        using var host = HeadlessHost.Empty();
        // Only "drum" exists, which is what makes "kazoo" a fault.
        host.Content["Audio/Instruments.json"] = """{ "drum": {} }""";
        host.Content["Audio/Sound/bad.json"] = $$"""{ "layers": [{{layer}}] }""";

        var message = Assert.Throws<ContentException>(() => Assets.Find<AudioClip>("Audio/Sound/bad")).Message;
        Assert.All(["Audio/Sound/bad.json", "layers[0]", fault], part => Assert.Contains(part, message));
    }
}
