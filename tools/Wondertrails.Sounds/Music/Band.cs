using Wondertrails.Sounds.Signal;

namespace Wondertrails.Sounds.Music;

/// <summary>Plays a score with fluidsynth, one player at a time, and mixes them by their measured loudness.</summary>
internal static class Band
{
    private const string SoundFont = "/usr/share/sounds/sf2/FluidR3_GM.sf2";
    private const double TailSeconds = 4;

    /// <summary>How far before the end of its form a loop's file may begin.</summary>
    private const double SeamSearchSeconds = 4;

    /// <summary>A jingle dies away this soon after its last bar: a ringing clip holds up the narrator.</summary>
    private const double JingleFadeSeconds = 0.35;

    public static Clip Play(Score score)
    {
        var mix = Clip.Silent(channelCount: 2, Clip.Samples(score.Seconds + (score.Loops ? 0 : JingleFadeSeconds)));
        foreach (var player in score.Players)
        {
            var take = Record(player, score.Seconds + TailSeconds);
            if (!score.Loops) take = take.Map(channel => FadeOut(channel[..mix.Length]));
            mix.Add(take.Amplified(player.Decibels - Loudness.Of(take)));
        }

        return score.Loops ? Seam.Place(mix, Clip.Samples(SeamSearchSeconds)) : mix.ToMono();
    }

    private static Clip Record(Player player, double seconds)
    {
        using var scratch = new Scratch();
        MidiFile.Write(scratch.PathOf("take.mid"), player, seconds);
        scratch.Run(
            "fluidsynth", "-n", "-i", "-q", "-r", $"{Clip.Rate}", "--chorus=0",
            "-o", "synth.dynamic-sample-loading=1", "-o", "synth.reverb.room-size=0.5", "-o", "synth.reverb.damp=0.4",
            "-T", "raw", "-O", "float", "-F", "take.raw", SoundFont, "take.mid");
        return Clip.FromInterleaved(RawFile.ReadFloats(scratch.PathOf("take.raw")), channelCount: 2);
    }

    private static float[] FadeOut(float[] samples)
    {
        var length = Clip.Samples(JingleFadeSeconds);
        for (var i = 0; i < length; i++) samples[^(i + 1)] *= (float)i / length;
        return samples;
    }
}
