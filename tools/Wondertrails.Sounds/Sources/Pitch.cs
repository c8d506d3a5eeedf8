using System.Text.RegularExpressions;

namespace Wondertrails.Sounds.Sources;

/// <summary>Note names such as <c>C4</c> (middle C), <c>F#5</c> and <c>Bb3</c>.</summary>
internal static partial class Pitch
{
    public const int Octave = 12;

    /// <summary>Semitones over C of a name without its octave.</summary>
    public static int Class(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name[1..] switch { "#" => 1, "b" => -1, _ => 0 });

    /// <summary>The MIDI key of a note name, or null for any other word.</summary>
    public static int? Key(string word) =>
        NoteName().IsMatch(word) ? Class(word[..^1]) + Octave * (word[^1] - '0' + 1) : null;

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69.0) / Octave);

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
