/*
 * Lays each player's bars end to end on one timeline and collects the notes. Each Play call covers
 * one bar: its steps share the bar's beats equally, the metre turns beats into seconds, and the
 * chord under a step settles relative symbols such as "*" or "r". Position and the last keys
 * struck carry over between calls, so bars must be played in order.
 */
using Wondertrails.Sounds.Sources;

namespace Wondertrails.Sounds.Music;

/// <summary>Turns one player's bars into timed notes, with the accents and small unevenness of a person.</summary>
internal sealed class Performance(Metre metre, int octaves, int seed)
{
    public const string Rest = ".";
    private const string Hold = "-";

    private const int DownbeatVelocity = 80;
    private const int BeatVelocity = 73;
    private const int OffbeatVelocity = 65;
    private const int VelocitySpread = 4;

    private readonly Random chance = new(seed);
    private readonly List<Note> notes = [];
    private int barsPlayed;
    /// <summary>
    /// How many notes at the end of the list the last step other than a hold added; zero after a
    /// rest.
    /// </summary>
    private int sounding;

    public IReadOnlyList<Note> Notes => notes;

    public void Play(Bar bar, Bar chords)
    {
        var count = bar.Steps.Length;
        // One count must divide the other: 8 or 2 steps fit 4 beats, 3 do not.
        if (count % metre.BeatsPerBar != 0 && metre.BeatsPerBar % count != 0)
        {
            throw bar.Row.Fault($"'{string.Join(' ', bar.Steps)}' does not fit {metre.BeatsPerBar} beats");
        }

        // With 8 steps in 4 beats, step 3 of the third bar falls on beat (2 * 8 + 3) * 4 / 8 =
        // 9.5, an offbeat.
        double BeatAt(int step) => (double)(barsPlayed * count + step) * metre.BeatsPerBar / count;

        for (var step = 0; step < count; step++)
        {
            var (start, end) = (metre.SecondsAt(BeatAt(step)), metre.SecondsAt(BeatAt(step + 1)));
            if (bar.Steps[step] == Hold)
            {
                // A hold lengthens the whole last chord, even across a bar line, and after a rest
                // changes nothing.
                for (var i = notes.Count - sounding; i < notes.Count; i++) notes[i] = notes[i] with { End = end };
                continue;
            }

            var velocity = step == 0 ? DownbeatVelocity : BeatAt(step) % 1 == 0 ? BeatVelocity : OffbeatVelocity;
            var keys = Keys(bar, step, chords.ChordUnder(bar, step));
            notes.AddRange(keys.Select(key => new Note(key + octaves * Pitch.Octave, start, end, Uneven(velocity))));
            sounding = keys.Length;
        }

        barsPlayed++;
    }

    private int Uneven(int velocity) => velocity + chance.Next(-VelocitySpread, VelocitySpread + 1);

    private static int[] Keys(Bar bar, int step, Chord chord) => bar.Steps[step] switch
    {
        Rest => [],
        "*" => chord.Voicing,
        "r" => [chord.Bass],
        "f" => [chord.Fifth],
        [>= '1' and <= '9' and var digit] => [chord.Tone(digit - '1')],
        var word when Pitch.Key(word) is { } key => [key],
        var word when Instrument.DrumKeys.TryGetValue(word, out var key) => [key],
        var word => throw bar.Row.Fault($"'{word}' is not a note"),
    };
}
