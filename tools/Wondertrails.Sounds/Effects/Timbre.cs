/*
 * Holds the timbres that a recipe's rows can name, looked up with regard to case. NoiseQ decides
 * how Synthesiser uses one: at 0 it sums the overtones, and otherwise it filters noise and leaves
 * the overtones unread.
 */
namespace Wondertrails.Sounds.Effects;

/// <summary>The character of a stroke: a set of overtones, or a band of noise around the pitch.</summary>
internal sealed record Timbre(Envelope Envelope, (double Ratio, double Gain)[] Overtones, double NoiseQ = 0)
{
    /// <summary>
    /// Ratios multiply the stroke's pitch: a bell at 440 Hz also sounds at about 1214 Hz (2.76)
    /// with gain 0.14. Gains matter only relative to each other, since each stroke is levelled by
    /// its peak.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Timbre> ByName = new Dictionary<string, Timbre>
    {
        ["drop"] = new(Envelope.Struck, [(1, 1), (2, 0.08)]),
        ["bell"] = new(Envelope.Struck, [(1, 1), (2, 0.2), (2.76, 0.14), (5.4, 0.05)]),
        ["marimba"] = new(Envelope.Struck, [(1, 1), (4, 0.3), (9.2, 0.06)]),
        ["wood"] = new(Envelope.Struck, [(1, 1), (1.58, 0.5), (2.57, 0.35), (4.1, 0.12)]),
        ["pluck"] = new(Envelope.Struck, [(1, 1), (2, 0.55), (3, 0.35), (4, 0.2), (5, 0.1), (6, 0.05)]),
        ["whistle"] = new(Envelope.Held, [(1, 1), (2, 0.12), (3, 0.06)]),
        ["beep"] = new(Envelope.Held, [(1, 1), (3, 0.2), (5, 0.06)]),
        ["motor"] = new(Envelope.Swell, [(1, 1), (2, 0.7), (3, 0.5), (4, 0.35), (5, 0.2), (6, 0.12), (8, 0.05)]),
        ["puff"] = new(Envelope.Struck, [], NoiseQ: 1.2),
        ["whoosh"] = new(Envelope.Swell, [], NoiseQ: 1.8),
    };
}
