/*
 * Reads pitches such as 440>880, each a key or else a number in hertz, and slides between them.
 */
using Wondertrails.Sounds.Sources;

namespace Wondertrails.Sounds.Effects;

/// <summary>The pitch of one stroke: steady, or sliding through several points.</summary>
internal sealed record Glide(double[] Points)
{
    public static Glide Read(Row row, string text) =>
        new([.. text.Split('>').Select(point => Pitch.Key(point) is { } key ? Pitch.Hertz(key) : row.Number(point))]);

    /// <summary>
    /// Expects progress from 0 to 1. Interpolates by ratio, so halfway from 440 to 880 is about
    /// 622, not 660.
    /// </summary>
    public double HertzAt(double progress)
    {
        var place = progress * (Points.Length - 1);
        var from = Points[(int)place];
        var to = Points[Math.Min((int)place + 1, Points.Length - 1)];
        return from * Math.Pow(to / from, place % 1);
    }
}
