/*
 * Builds a score from one block by taking its rows from top to bottom. Settings, chord sections
 * and phrases are stored as they come, a form row lines up sections, and each play row at once
 * performs one phrase per section into a player's notes. A row therefore sees only what stands
 * above it: metre, sections, phrases and form must precede the play rows that use them.
 */
using Wondertrails.Sounds.Sources;

namespace Wondertrails.Sounds.Music;

/// <summary>Reads the notation that <c>docs/sound.md</c> describes.</summary>
internal sealed class ScoreReader
{
    private readonly Dictionary<string, List<Bar>> sections = [];
    private readonly Dictionary<string, List<Bar>> phrases = [];
    private readonly List<Player> players = [];
    private List<Bar>[] form = [];
    private Metre metre = new();
    private double level;
    private bool loops = true;

    public static Score Read(Block block)
    {
        var reader = new ScoreReader();
        block.Rows.ForEach(reader.Read);
        if (reader.players.Count == 0) throw block.Heading.Fault("a score needs a 'play' row");

        // The length comes from the form, not from the last note, so closing rests count: sections
        // of 4 and 8 bars with 4 beats each last 48 beats.
        var seconds = reader.metre.SecondsAt(reader.form.Sum(section => section.Count) * reader.metre.BeatsPerBar);
        return new Score(block.Names[0], seconds, reader.players) { Loops = reader.loops, Level = reader.level };
    }

    private void Read(Row row)
    {
        switch (row.Words)
        {
            // A metre row changes only the players below it, while the score's length uses the
            // final metre.
            case ["tempo", var tempo]: metre = metre with { Tempo = row.Number(tempo) }; break;
            case ["beats", var beats]: metre = metre with { BeatsPerBar = (int)row.Number(beats) }; break;
            case ["swing", var swing]: metre = metre with { Swing = row.Number(swing) }; break;
            case ["level", var decibels]: level = row.Number(decibels); break;
            case ["once"]: loops = false; break;
            case ["chords", var name, .. var bars]: Append(sections, name, Bar.ReadAll(row, bars)); break;
            case ["phrase", var name, .. var bars]: Append(phrases, name, Bar.ReadAll(row, bars)); break;
            // The form keeps the lists as they are now; since Append stores a new list, chords
            // added to a section later do not reach it.
            case ["form", .. var names]: form = [.. names.Select(name => Find(sections, name, row))]; break;
            case ["play", var instrument, var decibels, var pan, var octaves, .. var names]:
                players.Add(new Player(
                    Find(Instrument.ByName, instrument, row),
                    row.Number(decibels),
                    row.Number(pan),
                    Perform(row, names, (int)row.Number(octaves))));
                break;
            default: throw row.Fault("this is not a row of a score");
        }
    }

    private IReadOnlyList<Note> Perform(Row row, string[] phraseNames, int octaves)
    {
        if (phraseNames.Length != form.Length) throw row.Fault("name one phrase, or '.', for each section of the form");

        // The number of players read so far seeds the unevenness, so players differ from each
        // other but the same block gives the same notes again.
        var performance = new Performance(metre, octaves, seed: players.Count);
        foreach (var (name, section) in phraseNames.Zip(form))
        {
            // A rest becomes a phrase of one bar with one step, which fits any section and still
            // moves the performance on by its bars.
            var phrase = name == Performance.Rest ? [new Bar(row, [name])] : Find(phrases, name, row);
            if (section.Count % phrase.Count != 0) throw row.Fault($"'{name}' does not fit {section.Count} bars");

            // A short phrase repeats over its section: 2 bars under 4 are played as 0, 1, 0, 1.
            for (var i = 0; i < section.Count; i++) performance.Play(phrase[i % phrase.Count], section[i]);
        }

        return performance.Notes.Count > 0 ? performance.Notes : throw row.Fault("this player has no notes");
    }

    /// <summary>
    /// Rows that repeat a name continue its bars instead of replacing them.
    /// </summary>
    private static void Append(Dictionary<string, List<Bar>> table, string name, IEnumerable<Bar> bars) =>
        table[name] = [.. table.GetValueOrDefault(name, []), .. bars];

    private static T Find<T>(IReadOnlyDictionary<string, T> table, string name, Row row) =>
        table.TryGetValue(name, out var found) ? found : throw row.Fault($"'{name}' is not known here");
}
