/*
 * Checks the audio mixer by ear, as it were: tracks are added to a mix, blocks are pulled from it
 * by hand, and the samples are compared with what should sound. No audio device or clock is
 * involved, so time passes only as Hear asks for blocks. Samples alternate left and right, which
 * is why tests halve an index to get a frame.
 */
using Wondertrails.Desktop.Audio;

namespace Wondertrails.Tests.Desktop;

public sealed class MixTests
{
    private const int BlockFrames = Mix.BlockSamples / Mix.Channels;

    private readonly RecordedLog log = new();
    private readonly Mix mix;

    public MixTests() => mix = new Mix(log);

    [Fact]
    public void A_loop_has_no_gap_and_a_mono_clip_reaches_both_ears()
    {
        float[] samples = [0.1f, 0.2f, 0.3f];
        Play(samples, loops: true);

        // The first block is left out of the comparison because a loop rises from silence. What
        // follows therefore starts at frame BlockFrames of the loop, and two neighbouring samples
        // share one frame.
        Hear();
        var heard = Hear(blocks: 2);

        Assert.Equal(heard.Select((_, index) => samples[(BlockFrames + index / 2) % 3]), heard);
    }

    /// <summary>A loop's file begins where its end matches, and music fades out as it stops.</summary>
    [Fact]
    public void A_loop_rises_from_silence_and_a_track_that_fades_out_falls_silent_over_its_fade_and_ends()
    {
        const float FadeOutSeconds = 0.1f;
        var closed = false;
        var track = Play([.. Enumerable.Repeat(0.5f, 100)], loops: true, FadeOutSeconds, () => closed = true);
        var rise = Hear(blocks: 2);
        Assert.Equal((0, 0.5f), (rise[0], rise[^1]));

        track.IsStopped = true;
        var fadeFrames = (int)(FadeOutSeconds * Mix.Rate);
        // Takes the left ear only. The two extra blocks cover the remainder of the division and
        // leave some silence after the fade to check.
        float[] fall = [.. Hear(blocks: fadeFrames / BlockFrames + 2).Where((_, index) => index % 2 == 0)];

        Assert.Equal(fall.OrderDescending(), fall);
        // Halfway through, the level is a quarter and not a half, as when the gain is the square
        // of the time left: 0.5 × 0.5² = 0.125.
        Assert.Equal(0.5f / 4, fall[fadeFrames / 2], tolerance: 0.001f);
        Assert.All(fall[fadeFrames..], sample => Assert.Equal(0, sample));
        Assert.True(closed);
    }

    [Fact]
    public void Thirty_copies_of_a_sound_do_not_clip_and_the_level_comes_back()
    {
        Play([0.1f], loops: true);
        for (var copy = 0; copy < 30; copy++)
        {
            // The copies are in step, so unchecked they would add up to a peak near 30 × 0.8 = 24.
            // They last one block, which leaves the rest of the 200 for the quiet loop to regain
            // its level.
            Play([.. Enumerable.Range(0, BlockFrames).Select(frame => 0.8f * MathF.Sin(frame / 5f))]);
        }

        var heard = Hear(blocks: 200);

        Assert.InRange(heard.Max(MathF.Abs), 0.5f, 1);
        Assert.Equal(0.1f, heard[^1], tolerance: 0.001f);
    }

    [Fact]
    public void Volume_and_stop_reach_a_sounding_track_without_a_click()
    {
        // Six blocks outlast the four that are heard, so the silence at the end comes from the
        // stop and not from the clip running out.
        var track = Play([.. Enumerable.Repeat(0.8f, 6 * BlockFrames)]);
        List<float> heard = [.. Hear()];
        // Makes the change, hears some blocks and gives the last sample, rounded to a tenth. All
        // that was heard is kept for the check on jumps.
        float LevelAfter(Action change, int blocks = 2)
        {
            change();
            heard.AddRange(Hear(blocks));
            return MathF.Round(heard[^1], 1);
        }

        Assert.Equal(0.4f, LevelAfter(() => track.Volume = 0.5f, blocks: 1));
        Assert.Equal(0, LevelAfter(() => track.IsStopped = true));
        // Compares each sample with the next, across block borders too. A sudden change from 0.8
        // to 0.4 would be a step of 0.4, far over the 0.01 allowed.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, tolerance: 0.01f));
    }

    [Fact]
    public void A_sound_that_cannot_be_opened_is_logged_and_the_others_play_on()
    {
        Play([0.5f], loops: true);
        // Lets the loop finish its rise, so that any sample other than 0.5 afterwards is due to
        // the failed track.
        Hear();
        mix.Add(new Track(Task.FromException<ISampleReader>(new InvalidDataException()), loops: true));

        Assert.All(Hear(blocks: 3), sample => Assert.Equal(0.5f, sample));
        Assert.Single(log.Lines);
    }

    private Track Play(float[] samples, bool loops = false, float fadeOutSeconds = 0, Action? closed = null)
    {
        // The reader is ready at once, so the track has no opening to wait for and the tests can
        // count blocks exactly.
        ISampleReader reader = new Closing(new DecodedClip(samples, Channels: 1).Open(), closed ?? (() => { }));
        var track = new Track(Task.FromResult(reader), loops) { FadeOutSeconds = fadeOutSeconds };
        mix.Add(track);
        return track;
    }

    private float[] Hear(int blocks = 1) => [.. Enumerable.Range(0, blocks).SelectMany(_ => mix.NextBlock().ToArray())];

    /// <summary>Tells when the mix lets go of a track.</summary>
    private sealed class Closing(ISampleReader reader, Action closed) : ISampleReader
    {
        public int Channels => reader.Channels;

        public int Read(Span<float> samples) => reader.Read(samples);

        public void Rewind() => reader.Rewind();

        public void Dispose() => closed();
    }
}
