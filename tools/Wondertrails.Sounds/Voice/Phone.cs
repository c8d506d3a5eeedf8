using System.Globalization;
using Wondertrails.Sounds.Sources;

namespace Wondertrails.Sounds.Voice;

/// <summary>One sound of a name built from its sounds: its ARPAbet name, and how long it lasts (null leaves the
/// synthesiser's length).</summary>
internal sealed record Phone(string Sound, double? Seconds)
{
    /// <summary>Reads sounds written <c>pau d iy:0.3</c>: a sound, then its seconds if they are given.</summary>
    public static Phone[] ReadAll(string text, Row row) =>
    [
        .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word =>
            word.Split(':') is [var sound, .. var length] && length.Length <= 1 && sound.Length > 0 &&
            sound.All(char.IsAsciiLetterLower)
                ? new Phone(sound, length is [var seconds] ? Positive(seconds, row) : null)
                : throw row.Fault($"'{word}' is not a sound: write it as iy or iy:0.4")),
    ];

    private static double Positive(string text, Row row) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : throw row.Fault($"'{text}' is not a positive number of seconds");
}
