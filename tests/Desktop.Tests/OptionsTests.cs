/*
 * Checks what Options.Parse makes of command-line arguments: a mix of flags and values, no
 * arguments, and bad input, which must end in a StartupException whose message names the culprit.
 */
namespace Scuffle.Desktop.Tests;

public class OptionsTests
{
    [Fact]
    public void Options_combine_in_any_order()
    {
        // Flags stand between the options that take a value, and "my saves" contains a space, so
        // each value must be taken whole from the argument right after its option.
        var options = Options.Parse(["--log", "--size", "360x640", "--software", "--data-dir", "my saves"]);

        Assert.Equal(("my saves", new WindowSize(360, 640)), (options.DataFolder, options.Size));
        Assert.True(options is { AlwaysLogs: true, IsSoftware: true, ShowsHelp: false, ShowsVersion: false });
    }

    [Fact]
    public void The_default_data_folder_does_not_depend_on_the_working_directory()
    {
        string folder = Options.Parse([]).DataFolder;

        Assert.True(Path.IsPathFullyQualified(folder));
        Assert.Equal("Scuffle", Path.GetFileName(folder));
    }

    /// <summary>
    /// The first string must appear in the message; the rest are the arguments. A value may not be
    /// missing, empty or itself an option, so "--data-dir --log" must not yield a folder called
    /// "--log".
    /// </summary>
    [Theory]
    [InlineData("'--fast'", "--fast")]
    [InlineData("--data-dir needs", "--data-dir")]
    [InlineData("--data-dir needs", "--data-dir", "")]
    [InlineData("--data-dir needs", "--data-dir", "--log")]
    [InlineData("'540'", "--size", "540")]
    [InlineData("'0x960'", "--size", "0x960")]
    [InlineData("'540x99999'", "--size", "540x99999")]
    [InlineData("'widextall'", "--size", "widextall")]
    public void A_bad_option_is_named(string named, params string[] arguments) =>
        Assert.Contains(named, Assert.Throws<StartupException>(() => Options.Parse(arguments)).Message);
}
