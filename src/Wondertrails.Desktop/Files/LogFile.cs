using System.Globalization;
using System.Text.RegularExpressions;

namespace Wondertrails.Desktop.Files;

/// <summary>The log on disk. When it is full it becomes the older of two files, so it stays bounded.</summary>
public sealed partial class LogFile(string folder) : ILogSink
{
    public const int LargestBytes = 256 * 1024;

    private const int LongestMessage = 8 * 1024;

    /// <summary>What begins each further line of an entry, where an entry itself begins with its time.</summary>
    private const string Continued = "    ";

    private readonly Lock gate = new();
    private readonly string path = Path.Combine(folder, "log.txt");
    private string? previous;

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A fault that recurs in every step would otherwise push out what led up to it.
            if (message == previous)
            {
                return;
            }

            previous = message;
            var time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
            var text = OneEntry(Plain(message[..Math.Min(message.Length, LongestMessage)]));
            var line = $"{time} {level}: {text}{Environment.NewLine}";
            try
            {
                if (BoundedFile.Append(path, line, LargestBytes) is { } aside)
                {
                    var warning = $"{path} was no plain file and is kept aside as {aside}.";
                    var entry = $"{time} {LogLevel.Warning}: {warning}{Environment.NewLine}";
                    BoundedFile.Append(path, entry, LargestBytes);
                }
            }
            catch (Exception fault) when (fault.IsOfDisk())
            {
                Console.Error.Write(line);
            }
        }
    }

    /// <summary>
    /// Indents every line of a message after its first, and drops other control letters, so that nothing in a message
    /// can pass for an entry of its own.
    /// </summary>
    private static string OneEntry(string message) => string.Join(
        Environment.NewLine + Continued,
        message.ReplaceLineEndings("\n").Split('\n')
            .Select(line => line.Any(IsUnseen) ? string.Concat(line.Where(letter => !IsUnseen(letter))) : line));

    private static bool IsUnseen(char letter) => char.IsControl(letter) && letter != '\t';

    /// <summary>Some lines are coloured for a console, which in a text file is only clutter.</summary>
    private static string Plain(string message) =>
        message.Contains("<color=") ? Markup().Replace(message, "") : message;

    [GeneratedRegex(@"</?(b|color(=#?\w+)?)>")]
    private static partial Regex Markup();
}
