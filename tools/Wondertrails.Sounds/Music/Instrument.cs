/*
 * Holds the table of instruments by name and the keys of the drums. MidiFile sends Program as it
 * stands, lets each note go RingSeconds late unless a repeat cuts it short, and puts an instrument
 * marked IsDrums on the drum channel.
 */
namespace Wondertrails.Sounds.Music;

/// <summary>A General MIDI program; on one that rings, notes sound on for a while after they are let go.</summary>
internal sealed record Instrument(int Program, double RingSeconds = 0, bool IsDrums = false)
{
    /// <summary>
    /// Programs count from 0, while General MIDI tables usually count from 1: the celesta is 9
    /// there and 8 here.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> ByName = new Dictionary<string, Instrument>
    {
        ["piano"] = new(0),
        ["electric-piano"] = new(4),
        ["celesta"] = new(8, RingSeconds: 0.2),
        ["glockenspiel"] = new(9, RingSeconds: 0.2),
        ["music-box"] = new(10, RingSeconds: 0.2),
        ["vibraphone"] = new(11),
        ["marimba"] = new(12, RingSeconds: 0.2),
        ["xylophone"] = new(13, RingSeconds: 0.2),
        ["guitar"] = new(24, RingSeconds: 0.1),
        ["steel-guitar"] = new(25),
        ["bass"] = new(32),
        ["pizzicato"] = new(45, RingSeconds: 0.1),
        ["harp"] = new(46, RingSeconds: 0.3),
        ["strings"] = new(49),
        ["tuba"] = new(58),
        ["horn"] = new(60),
        ["bassoon"] = new(70),
        ["clarinet"] = new(71),
        ["flute"] = new(73),
        ["recorder"] = new(74),
        ["ocarina"] = new(79),
        ["pad"] = new(89),
        ["kalimba"] = new(108, RingSeconds: 0.2),
        ["steel-drum"] = new(114, RingSeconds: 0.1),
        ["drums"] = new(0, RingSeconds: 0.2, IsDrums: true),
    };

    /// <summary>
    /// On the drum channel a key chooses a percussion sound, not a pitch, so these are note numbers
    /// and not programs.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> DrumKeys = new Dictionary<string, int>
    {
        ["rim"] = 37,
        ["bongo"] = 60,
        ["conga"] = 63,
        ["tick"] = 76,
        ["tock"] = 77,
        ["shake"] = 82,
        ["sleigh"] = 83,
    };
}
