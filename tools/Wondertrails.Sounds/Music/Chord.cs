using System.Text.RegularExpressions;
using Wondertrails.Sounds.Sources;

namespace Wondertrails.Sounds.Music;

/// <summary>A chord symbol such as <c>C</c>, <c>F#m7</c> or <c>G/B</c>, and the keys that accompany it.</summary>
internal sealed partial record Chord(int Root, int[] Intervals, int BassClass)
{
    /// <summary>Every chord is voiced upwards from G3, so that each moves to the next by small steps.</summary>
    private const int LowestTone = 55;

    /// <summary>E2: low, yet still heard on a tablet's speaker.</summary>
    private const int LowestBass = 40;

    private const int PerfectFifth = 7;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
    };

    public int Bass => Above(LowestBass, BassClass);

    public int Fifth => Above(LowestBass, Root + PerfectFifth);

    public int[] Voicing => [.. Intervals.Select(interval => Above(LowestTone, Root + interval)).Order()];

    public static Chord Read(Row row, string symbol)
    {
        var match = Symbol().Match(symbol);
        if (!match.Success || !Qualities.TryGetValue(match.Groups["quality"].Value, out var intervals))
        {
            throw row.Fault($"'{symbol}' is not a chord");
        }

        var root = Pitch.Class(match.Groups["root"].Value);
        var bass = match.Groups["bass"];
        return new Chord(root, intervals, bass.Success ? Pitch.Class(bass.Value) : root);
    }

    /// <summary>A tone of the voicing, counted from 0 and going on into the octaves above.</summary>
    public int Tone(int index) => Voicing[index % Intervals.Length] + Pitch.Octave * (index / Intervals.Length);

    private static int Above(int lowest, int pitchClass) =>
        lowest + ((pitchClass - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<quality>[a-z0-9]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
