/*
 * Checks three serializers for round trips and the JSON one for its exact text and its treatment
 * of type names and cycles. Note is the common sample: it mixes fields with a property and can
 * point to itself. Failures are expected as a null or empty result, not as exceptions.
 */
using com.corvane.serialize.core;
using CsCheck;

namespace Scuffle.Framework.Tests;

public sealed class SerializerTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();

    public static TheoryData<Type> Serializers => [typeof(JsonSerializer), typeof(XmlSerializer), typeof(BinarySerializer)];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(Serializers))]
    public void An_object_survives_the_round_trip_and_rubbish_is_logged_instead_of_thrown(Type type)
    {
        var serializer = (ISerializer)Activator.CreateInstance(type)!;
        var note = new Note { text = "é \"<&>", numbers = [1, long.MaxValue], day = DayOfWeek.Friday, Share = 0.1f };

        Assert.Equivalent(note, serializer.Deserialize<Note>(serializer.Serialize(note)), strict: true);
        Assert.Null(serializer.Deserialize<Note>("rubbish"));
        // One entry in all: the rubbish is reported once, and the round trip before it logs
        // nothing.
        Assert.Single(host.Logged);
    }

    [Fact]
    public void Json_has_its_own_escapes_and_names_a_class_that_was_not_declared()
    {
        var note = new Note { text = "\"\\\a\b\f\n\r\t\0\u0001/é" };
        // \a and \0 are escapes outside standard JSON, while U+0001 goes out raw. Members come in
        // their declared order, the type name last.
        string expected = "\uFEFF" + """{"text":"\"\\\a\b\f\n\r\t\0""" + "\u0001"
            + $$"""/\u00e9","numbers":[],"day":"Sunday","next":null,"Share":0,"$type":"{{typeof(Note).FullName}}"}""";

        Assert.Equal(expected, note.Serialize(), StringComparer.Ordinal);
        Assert.Equal(note.text, Assert.IsType<Note>(expected.Deserialize<object>()).text, StringComparer.Ordinal);
    }

    /// <summary>
    /// The range stops below the surrogates, so no unpaired one arises. The second set often puts
    /// a, 0 or u after a backslash, which looks like an escape. One thread keeps samples from using
    /// the host at the same time.
    /// </summary>
    [Fact]
    public void Any_text_reads_back_from_json() =>
        Gen.OneOf(Gen.Char['\0', '\uD7FF'], Gen.Char["\"\\a0u\0\a"]).Array.Sample(
            characters =>
            {
                host.Runtime.MakeCurrent();
                return new string(characters).Serialize().Deserialize<string>() == new string(characters);
            },
            threads: 1);

    [Fact]
    public void A_type_name_creates_only_the_asked_class_or_one_derived_from_it()
    {
        static Note? Read(Type type) => $$"""{"$type":"{{type.FullName}}"}""".Deserialize<Note>();

        Assert.IsType<Reminder>(Read(typeof(Reminder)));
        Assert.Null(Read(typeof(Trap)));
        // Trap must be refused before its constructor runs, not created and then dropped. The
        // count is static, so no other test may make one.
        Assert.Equal(0, Trap.Created);
    }

    [Fact]
    public void A_cycle_fails_without_overflowing_the_stack()
    {
        var note = new Note();
        note.next = note;
        // A stack overflow could not be caught and would end the test process.
        Assert.Equal("", note.Serialize());
    }

    public class Note
    {
        public string text = "";
        public long[] numbers = [];
        public DayOfWeek day;
        public Note? next;

        public float Share { get; set; }
    }

    public sealed class Reminder : Note;

    public sealed class Trap
    {
        public Trap() => Created++;

        public static int Created { get; private set; }
    }
}
