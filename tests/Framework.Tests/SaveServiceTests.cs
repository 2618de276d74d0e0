/*
 * Checks saving to preferences and to files, and the encoder. A SaveService serialises a value,
 * encodes it if it has an encoder, and hands the text to its store; loading goes the other way.
 * Loading from the store directly shows the text that is really kept.
 */
using com.corvane.encode.core;
using com.corvane.save.core;
using com.corvane.serialize.core;

namespace Scuffle.Framework.Tests;

public sealed class SaveServiceTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Empty();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_write_is_on_the_disk_at_once_and_a_failed_one_leaves_the_good_record()
    {
        var service = new SaveService(new PlayerPrefsSave()) { Serializer = new JsonSerializer() };
        service.Save("score", 1.5);
        // This write fails and must not wipe the 1.5 saved under the same key.
        service.Save("score", double.NaN);
        service.Save("", 2.5);
        // A crash is no orderly quit, so only what Save itself had written is there after the
        // launch.
        host.Crash();
        host.Launch(new EmptyGame());

        Assert.Equal(1.5, service.Load<double>("score"));
        Assert.Null(host.Preferences[""]);
        Assert.Contains("<color=red>Error:</color> The key can't be empty or null", host.Logged);
    }

    [Fact]
    public void Files_hold_encoded_records_and_folders_are_deleted_whole()
    {
        var files = new IOSave();
        var service = new SaveService(files) { Serializer = new JsonSerializer(), Encoder = new SimpleEncoder("key") };
        service.Save("name", "secret");
        Assert.DoesNotContain("secret", files.Load("name"));
        Assert.Equal("secret", service.Load<string>("name"));

        Directory.CreateDirectory(Path.Combine(host.DataFolder, "one", "inner"));
        Directory.CreateDirectory(Path.Combine(host.DataFolder, "two", "inner"));
        service.Delete("one");
        Assert.Equal((false, true), (service.Exists("one"), service.Exists("two")));

        service.DeleteAll();
        Assert.Empty(Directory.GetFileSystemEntries(host.DataFolder));
        // A missing file reads as an empty text with a logged error, not as an exception.
        Assert.Equal("", files.Load("name"));
        Assert.StartsWith("<color=red>Error:</color> No exists file name: name.\nMessage: ", host.Logged[^1]);
    }

    [Fact]
    public void The_encoder_keeps_its_format_and_salts_every_text()
    {
        // Made by a separate implementation of the cipher, with the bytes 0 to 63 as salt and vector.
        const string Stored = "AAECAwQFBgcICQoLDA0ODxAREhMUFRYXGBkaGxwdHh8gISIjJCUmJygpKissLS4v"
            + "MDEyMzQ1Njc4OTo7PD0+P01sJUYEtuHYN7zePrvagiNapyKSkHISncM43V/7aq8o";
        var encoder = new SimpleEncoder("hunter2");

        // Decoding a fixed text pins the format: a change in its layout or cipher would fail here,
        // which encoding and decoding with the same code could not show.
        Assert.Equal("Héllo, guys", encoder.Decode(Stored));
        Assert.NotEqual(encoder.Encode("same"), encoder.Encode("same"));
        // This text is too short to hold the 64 bytes of salt and vector.
        Assert.Throws<FormatException>(() => encoder.Decode("AAAA"));
        Assert.ThrowsAny<Exception>(() => new SimpleEncoder("wrong").Decode(Stored));
    }
}
