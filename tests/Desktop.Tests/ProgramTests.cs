/*
 * Starts the real program as a child process and checks what can be seen from outside: the exit
 * code, standard output and standard error. Tests that need files use a temporary folder; xUnit
 * builds a new instance of the class for each test, so no two share one, and Dispose removes it.
 * Refusals go through AssertRefused, with code 2 for a bad option and 1 when the surroundings
 * prevent a start.
 */
namespace Scuffle.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("scuffle-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("--help", "--data-dir DIR")]
    [InlineData("--version", @"^Scuffle \d+\.\d+\.\d+\s*$")]
    public async Task Questions_are_answered_without_a_display(string option, string answer)
    {
        // The same video driver makes an ordinary start fail in No_display_is_refused, so success
        // here shows that the answer comes before a display is opened.
        var outcome = await RunningProgram.Run([option], videoDriver: "absent");

        Assert.Equal((0, ""), (outcome.Code, outcome.Errors));
        Assert.Matches(answer, outcome.Output);
    }

    [Fact]
    public async Task A_bad_option_is_refused() => AssertRefused(2, "Unknown option", await RunningProgram.Run(["--fast"]));

    [Fact]
    public async Task No_display_is_refused() =>
        AssertRefused(1, "no display", await RunningProgram.Run(["--data-dir", folder], videoDriver: "absent"));

    [Fact]
    public async Task A_data_folder_that_cannot_be_made_is_refused()
    {
        // A plain file stands where a parent folder would have to be, so "file/data" cannot be
        // created.
        string file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        AssertRefused(1, "Cannot use the data folder", await RunningProgram.Run(["--data-dir", Path.Combine(file, "data")]));
    }

    [Fact]
    public async Task A_second_instance_is_refused_until_the_first_has_gone()
    {
        // The test process itself holds the folder, so the refusal has to work between processes.
        using (DataFolder.Open(folder))
            AssertRefused(1, "already running", await RunningProgram.Run(["--data-dir", folder]));

        // Opening throws if the folder is still held, so this line is the check that it was
        // released.
        DataFolder.Open(folder).Dispose();
    }

    [UnixFact]
    public async Task With_no_GL_or_sound_card_the_game_recovers_its_backup_and_saves_it_on_SIGTERM()
    {
        string file = Path.Combine(folder, PreferenceStore.FileName);
        File.WriteAllText(file, "{ torn");
        File.WriteAllText(Path.Combine(folder, PreferenceStore.BackupName), """{ "kept": "yes" }""");

        using var program = new RunningProgram(["--data-dir", folder]);
        // Reading both lines first makes sure that loading has got as far as the backup before the
        // signal is sent. It also takes them out of the stream, so the empty Errors below means
        // that nothing else was reported.
        Assert.Contains("damaged", await program.NextErrorLine());
        Assert.Contains("backup", await program.NextErrorLine());
        program.Signal("TERM");
        var outcome = await program.Ended();

        Assert.Equal((0, ""), (outcome.Code, outcome.Errors));
        // The main file held only torn text, so "kept" can have come only from the backup, saved
        // on the way out.
        Assert.Contains("kept", File.ReadAllText(file));
    }

    private static void AssertRefused(int code, string reason, Outcome outcome)
    {
        // Trim removes the final line break, which would otherwise count as a second line. A stack
        // trace after the reason fails the check.
        Assert.Contains(reason, Assert.Single(outcome.Errors.Trim().Split('\n')));
        Assert.Equal(code, outcome.Code);
    }

    private sealed class UnixFactAttribute : FactAttribute
    {
        public UnixFactAttribute() => Skip = OperatingSystem.IsWindows() ? "Windows has no signals." : null;
    }
}
