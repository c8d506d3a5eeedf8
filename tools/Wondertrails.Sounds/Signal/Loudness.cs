namespace Wondertrails.Sounds.Signal;

/// <summary>
/// Gated, K-weighted loudness after ITU-R BS.1770, with shorter blocks so that a click or one word can be measured,
/// and with the channels averaged because a mono clip plays on both speakers.
/// </summary>
internal static class Loudness
{
    private const double BlockSeconds = 0.1;
    private const int StepsPerBlock = 4;
    private const double GateRatio = 0.1;

    public static double Of(Clip clip) => -0.691 + Gated(Weighted(clip));

    /// <summary>
    /// The K-weighted loudness of every moment alike, without the gate. For comparing two short stretches: the gate
    /// keeps only the loud blocks of each, so a stretch in which a note rings quietly for most of its length and another
    /// begins at its very end would measure as loud as that note's start.
    /// </summary>
    public static double Ungated(Clip clip)
    {
        var weighted = Weighted(clip);
        var power = weighted.Channels.Average(channel => channel.Sum(s => (double)s * s) / Math.Max(1, channel.Length));
        return -0.691 + 10 * Math.Log10(power + 1e-30);
    }

    private static Clip Weighted(Clip clip) => clip.Map(channel => new Biquad().HighPass(38, 0.5).Filter(
        new Biquad().HighShelf(1500, 4).Filter(channel)));

    /// <summary>The gated level of what lies between two frequencies, where voice and music compete.</summary>
    public static double InBand(Clip clip, double lowHertz, double highHertz) => Gated(clip.Map(channel =>
        new Biquad().HighPass(lowHertz, Math.Sqrt(0.5)).Filter(
            new Biquad().LowPass(highHertz, Math.Sqrt(0.5)).Filter(channel))));

    private static double Gated(Clip weighted)
    {
        var block = Clip.Samples(BlockSeconds);
        var powers = new List<double>();
        for (var start = 0; start <= Math.Max(0, weighted.Length - block); start += block / StepsPerBlock)
        {
            var end = Math.Min(weighted.Length, start + block);
            powers.Add(weighted.Channels.Average(channel => channel[start..end].Sum(s => s * s)) / block);
        }

        var gate = powers.Average() * GateRatio;
        return 10 * Math.Log10(powers.Where(power => power >= gate).Average());
    }
}
