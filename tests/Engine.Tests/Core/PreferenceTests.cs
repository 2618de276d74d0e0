/*
 * Checks that stored preferences survive crashes, damaged files and failing disk operations. Some
 * tests go through Preferences in a running host; the others open PreferenceStore directly on the
 * host's data folder. Open reads the files afresh, and Save writes one value through a new store,
 * which turns the previous main file into the backup. FailingFiles breaks one chosen file
 * operation, so a test can stop a save at any point.
 */
namespace Scuffle.Engine.Tests;

public class PreferenceTests : EngineTest
{
    private string MainFile => Path.Combine(Host.DataFolder, PreferenceStore.FileName);

    [Fact]
    public void A_crash_keeps_what_was_flushed_and_a_quit_keeps_everything()
    {
        // Holds characters that are easily lost in a text file: a byte order mark, quotes, an
        // accent, a line break, a NUL and a surrogate pair.
        const string awkward = "\uFEFF\"é\"\n\0😀";
        Preferences.SetString("flushed", awkward);
        Preferences.Flush();
        Preferences.SetString("lost", "1");
        Host.Crash();
        Host.Launch(new EmptyGame());
        Assert.Equal((awkward, false), (Preferences.GetString("flushed"), Preferences.HasKey("lost")));

        Preferences.DeleteKey("flushed");
        Preferences.SetString("empty", "");
        // There is no Flush here: launching again ends the running game in the ordinary way, which
        // has to save the deletion and the empty string.
        Host.Launch(new EmptyGame());
        Assert.Equal((false, true), (Preferences.HasKey("flushed"), Preferences.HasKey("empty")));

        Preferences.DeleteAll();
        Host.Launch(new EmptyGame());
        Assert.False(Preferences.HasKey("empty"));
    }

    [Fact]
    public void What_one_frame_flushes_reaches_the_disk_in_one_write()
    {
        // The delay of 0 puts the action inside the next frame, so both flushes fall into the same
        // one.
        Owner.CallAfter(0, () =>
        {
            foreach (string key in (string[])["price", "goods"])
            {
                Preferences.SetString(key, "1");
                Preferences.Flush();
            }
        });
        Host.Step();

        // A second write would have left the first behind as the backup.
        Assert.False(File.Exists(Path.Combine(Host.DataFolder, PreferenceStore.BackupName)));
        Assert.Equal(("1", "1"), (Open()["price"], Open()["goods"]));
    }

    [Fact]
    public void The_file_shows_quotes_as_quotes_and_hides_no_invisible_character()
    {
        Save("\uFEFF{\"a\":1}");
        string file = File.ReadAllText(Path.Combine(Host.DataFolder, PreferenceStore.FileName));
        Assert.Contains("""\uFEFF{\"a\":1}""", file, StringComparison.Ordinal);
    }

    /// <summary>
    /// Valid JSON counts as damaged too if it is not an object of strings: a number, a null, half a
    /// surrogate pair or an array.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "key": "ne""")]
    [InlineData("""{ "key": 3 }""")]
    [InlineData("""{ "key": null }""")]
    [InlineData("""{ "key": "\ud800" }""")]
    [InlineData("[]")]
    public void A_damaged_file_is_set_aside_each_time_and_the_backup_is_loaded(string damaged)
    {
        Save("old");
        // Now "new" is in the main file and "old" in the backup, so reading "old" below proves
        // that the backup was used.
        Save("new");
        // The second round shows that the flush after a recovery kept the good backup, and that a
        // second damaged file gets a new name instead of overwriting the first.
        foreach (string aside in (string[])[".damaged", ".damaged2"])
        {
            File.WriteAllText(MainFile, damaged);
            var store = Open();

            Assert.Equal("old", store["key"]);
            Assert.True(store.Flush());
            Assert.Equal(damaged, File.ReadAllText(MainFile + aside));
            Assert.Contains("backup", Heard[^1]);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Whichever_file_operation_fails_the_store_holds_the_old_content_or_the_new(bool startsDamaged)
    {
        // Fails operation 0, then 1, and so on. The loop ends when the number exceeds the
        // operations of a save, so that nothing fails and the save succeeds.
        for (int failing = 0; ; failing++)
        {
            Array.ForEach(Directory.GetFiles(Host.DataFolder), File.Delete);
            Save("older");
            Save("old");
            if (startsDamaged)
            {
                // Moves "old" into the backup before the main file is spoilt, so "old" is the
                // content to keep in both variants.
                Save("torn");
                File.WriteAllText(MainFile, "{");
            }

            var files = new FailingFiles(Files(), failing);
            bool isSaved = TrySave("new", files);

            Assert.Equal(isSaved ? "new" : "old", Open()["key"]);
            // A failure must be reported as one: the save may claim success only if no operation
            // failed.
            Assert.NotEqual(isSaved, files.HasFailed);
            if (isSaved)
                break;
        }
    }

    [Fact]
    public void A_failed_write_is_reported_and_made_good_by_the_next_flush()
    {
        Save("old");
        // Counted from 0, this is the third operation. It falls in the save, as loading in the
        // constructor gets through.
        var store = new PreferenceStore(new FailingFiles(Files(), failing: 2), Heard.Add) { ["key"] = "new" };

        Assert.False(store.Flush());
        AssertHeard("Could not save prefs.json: The disk is full.");
        // FailingFiles fails only once, so the same store can now write the value it still holds.
        Assert.True(store.Flush());
        Assert.Equal("new", Open()["key"]);
    }

    private DataFiles Files() => new(Host.DataFolder, durable: false);

    private PreferenceStore Open() => new(Files(), Heard.Add);

    private void Save(string value) => Assert.True(TrySave(value, Files()));

    private static bool TrySave(string value, IDataFiles files)
    {
        try
        {
            return new PreferenceStore(files, _ => { }) { ["key"] = value }.Flush();
        }
        catch (IOException)
        {
            // A failure while loading arrives here as an exception and one while saving as false
            // from Flush; callers see no difference.
            return false;
        }
    }

    /// <summary>Fails one operation, counted from 0. A write that fails leaves half of its bytes behind.</summary>
    private sealed class FailingFiles(IDataFiles files, int failing) : IDataFiles
    {
        private int done;

        /// <summary>
        /// The failing operation is counted as well, so done is then failing + 1. With failing 0,
        /// the first operation makes this true.
        /// </summary>
        public bool HasFailed => done > failing;

        /// <summary>
        /// Reading this property counts as an operation, so each method must read it exactly once.
        /// </summary>
        private IDataFiles Next => done++ == failing ? throw new IOException("The disk is full.") : files;

        public bool Exists(string name) => Next.Exists(name);

        public byte[] Read(string name) => Next.Read(name);

        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            // Goes straight to the real files and is not counted. If Next then throws, the half
            // stays on disk; otherwise the full write replaces it.
            files.Write(name, bytes[..(bytes.Length / 2)]);
            Next.Write(name, bytes);
        }

        public void Rename(string from, string to) => Next.Rename(from, to);

        public void Replace(string source, string target, string backup) => Next.Replace(source, target, backup);
    }
}
