using Wondertrails.Desktop.Files;

namespace Wondertrails.Tests.Desktop;

public sealed class LogFileTests
{
    [Fact]
    public void The_log_stays_bounded_and_keeps_its_newest_lines_as_plain_text()
    {
        using var folder = new ScratchFolder();
        var log = new LogFile(folder.Path);

        for (var line = 0; line < 300; line++)
        {
            log.Write(LogLevel.Error, line + new string('x', LogFile.LargestBytes));
        }

        log.Write(LogLevel.Info, "the <color=#7EFF6B>last</color> <b>word</b>");

        var bytes = new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length);
        Assert.InRange(bytes, LogFile.LargestBytes, 2.1 * LogFile.LargestBytes);
        Assert.EndsWith("the last word", File.ReadLines(folder["log.txt"]).Last());
    }
}
