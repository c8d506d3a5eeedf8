/*
 * Checks the log file's size limit, its plain-text form and its line structure, and that the log
 * and the analytics file both cut an oversized file down. Each test writes through the real class
 * into a scratch folder and reads the result back from the disk.
 */
using Wondertrails.Desktop.Files;
using Wondertrails.Desktop.Services;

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
            // Each message alone is longer than the limit, because the line number comes on top of
            // that many letters.
            log.Write(LogLevel.Error, line + new string('x', LogFile.LargestBytes));
        }

        log.Write(LogLevel.Info, "the <color=#7EFF6B>last</color> <b>word</b>");

        var bytes = new DirectoryInfo(folder.Path).GetFiles().Sum(file => file.Length);
        // The current and the older file count together: at least one limit's worth is kept, and
        // at most two with a small margin.
        Assert.InRange(bytes, LogFile.LargestBytes, 2.1 * LogFile.LargestBytes);
        Assert.EndsWith("the last word", File.ReadLines(folder["log.txt"]).Last());
    }

    [Fact]
    public void A_message_is_one_entry_whatever_line_breaks_it_holds()
    {
        using var folder = new ScratchFolder();
        var log = new LogFile(folder.Path);

        log.Write(LogLevel.Info, "first\r\n2026-01-01 00:00:00.000 Error: forged\rsecond\u2028third\u0085\u001b[2Jfourth");
        log.Write(LogLevel.Warning, "next");

        var lines = File.ReadAllLines(folder["log.txt"]);
        // Continuation lines are indented, so a line that starts without a space begins an entry.
        // The forged date must not count as one.
        Assert.Equal(2, lines.Count(line => !line.StartsWith(' ')));
        Assert.EndsWith("Info: first", lines[0]);
        // Four breaks of different kinds make four continuation lines, and the escape character
        // before [2J is gone.
        Assert.Equal(
            ["    2026-01-01 00:00:00.000 Error: forged", "    second", "    third", "    [2Jfourth"], lines[1..5]);
        Assert.EndsWith("Warning: next", lines[5]);
    }

    /// <summary>One that an older copy or another program left far too large is not kept whole.</summary>
    [Theory]
    [InlineData("log.txt", "log.old.txt", LogFile.LargestBytes)]
    [InlineData("analytics.jsonl", "analytics.old.jsonl", AnalyticsFile.LargestBytes)]
    public void A_huge_file_is_cut_to_the_limit_as_it_becomes_the_older(string name, string older, int limit)
    {
        using var folder = new ScratchFolder();
        // About 4 MB in lines of at most 101 characters, each starting with its number, so that a
        // cut in mid-line can be told.
        var lines = string.Concat(Enumerable.Range(0, 40_000).Select(line => $"line {line}{new string('x', 90)}\n"));
        File.WriteAllText(folder[name], lines);

        if (name == "log.txt")
        {
            new LogFile(folder.Path).Write(LogLevel.Info, "the next line");
        }
        else
        {
            new AnalyticsFile(folder.Path).Send(new AnalyticsEvent("game_open", []));
        }

        Assert.InRange(new FileInfo(folder[older]).Length, 1, limit);
        // The cut falls at the start of a line, and the end of the file, its newest part, survives
        // unchanged.
        Assert.StartsWith("line ", File.ReadLines(folder[older]).First());
        Assert.Equal(lines[^1000..], File.ReadAllText(folder[older])[^1000..]);
    }
}
