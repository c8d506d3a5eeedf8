/*
 * Checks how settings.json is read into a flat set of names and texts, and that a missing or
 * faulty file gives an empty set instead of an exception.
 */
using Wondertrails.Desktop.Files;

namespace Wondertrails.Tests.Desktop;

public sealed class SettingsFileTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly RecordedLog log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_file_is_optional_and_may_be_written_loosely()
    {
        Assert.Empty(SettingsFile.Read(folder.Path, log));

        // A comment and a trailing comma are accepted, and values that are not strings arrive as
        // text: true becomes "true" and 3 becomes "3".
        File.WriteAllText(
            folder["settings.json"], """{ "site": "https://a.example", /* why */ "on": true, "n": 3, }""");

        Assert.Equal(
            new() { ["site"] = "https://a.example", ["on"] = "true", ["n"] = "3" },
            SettingsFile.Read(folder.Path, log));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// One fault discards the whole file: the valid "site" before it is dropped as well, and a
    /// single log line names the path and the fault.
    /// </summary>
    [Theory]
    [InlineData("{ \"site\": \"a\",\n oops }", "LineNumber")]
    [InlineData("""{ "site": "a", "feeds": ["b"] }""", "\"feeds\"")]
    [InlineData("[]", "Array")]
    public void A_malformed_file_is_named_with_its_fault_and_the_defaults_apply(string json, string fault)
    {
        File.WriteAllText(folder["settings.json"], json);

        Assert.Empty(SettingsFile.Read(folder.Path, log));

        var line = Assert.Single(log.Lines);
        Assert.Contains(folder["settings.json"], line);
        Assert.Contains(fault, line);
    }
}
