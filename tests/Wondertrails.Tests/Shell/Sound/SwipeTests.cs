using Wondertrails.Desktop.Audio;
using Wondertrails.Desktop.Files;
using static Wondertrails.Shell.Sound.AudioManager;

namespace Wondertrails.Tests.Shell.Sound;

/// <summary>A quick swipe asks for the same effect box after box, alone or while the voice speaks.</summary>
public sealed class SwipeTests
{
    private const float SwipeSeconds = 2;

    /// <summary>Stretches of an instruction this far under its loudest fall between its words.</summary>
    private const double BetweenWordsDecibels = 20;

    [Theory]
    [InlineData("Right1", 0.04f)]
    [InlineData("Right1", 0.05f)]
    [InlineData("Right1", 0.06f)]
    [InlineData("Right1", 0.1f)]
    [InlineData("game4gridcolorfill", 0.04f)]
    [InlineData("game4gridcolorfill", 0.06f)]
    public void One_effect_sounds_at_most_twice_at_once_and_stays_under_the_voice(string name, float every)
    {
        using var app = TestApp.StartScene(scene => scene.Add(new AudioManager()));
        (GameStatus.isSFXEnabled, GameStatus.isMusicEnabled) = (true, false);
        var effect = Enum.TryParse<SFX>(name, out var sfx) ? (Cue)sfx : Enum.Parse<RightWrongSFX>(name);
        var mix = new MixRecording(app);

        var alone = Swipe(SwipeSeconds);
        Instance.PlayOneShot(VoiceOver.copy_the_design);
        var instructed = Swipe(Content.Sound($"Audio/{VoiceOver.copy_the_design}")!.Seconds);

        Assert.InRange(mix.MostCopies(Content.Sound($"Audio/{name}")!), 1, Mixer.MostCopies);
        var voice = MixRecording.Loudness(mix.Voice[instructed]);
        Assert.InRange(MixRecording.Loudness(mix.Effects[alone]).Max(), -60, voice.Max());
        var speaking = MixRecording.Loudness(mix.Effects[instructed]).Zip(voice)
            .Where(both => both.Second > voice.Max() - BetweenWordsDecibels);
        Assert.All(speaking, both => Assert.InRange(both.First, -100, both.Second));

        // Box after box, at the first frame after each is due, as pointer events come.
        Range Swipe(float seconds)
        {
            var start = mix.Length;
            for (var (next, end) = (Clock.Now, Clock.Now + seconds); Clock.Now < end; app.Step())
            {
                if (Clock.Now >= next)
                {
                    Instance.PlayOneShot(effect);
                    next += every;
                }
            }

            return start..mix.Length;
        }
    }

    /// <summary>What the speaker is given frame by frame, rendered from the clips, the voice kept apart.</summary>
    private sealed class MixRecording
    {
        private const int Rate = Mix.Rate;

        private readonly Dictionary<string, float[]> clips = [];
        private readonly Dictionary<SoundClip, int> copies = [];
        private readonly List<float> voice = [], effects = [];

        public MixRecording(TestApp app) => app.Stepped += Record;

        public int Length => voice.Count;

        public float[] Voice => [.. voice];

        public float[] Effects => [.. effects];

        /// <summary>
        /// The loudness of each 400 ms, a tenth of a second apart, in decibels under full scale, with the highs lifted
        /// by 4 dB as the ear hears them louder: a bell piled up sounds louder than its level says.
        /// </summary>
        public static double[] Loudness(float[] samples)
        {
            const int Window = Rate * 4 / 10;
            var weighted = HighShelf(samples, hertz: 1500, decibels: 4);
            return
            [
                .. Enumerable.Range(0, Math.Max(0, (weighted.Length - Window) / (Window / 4) + 1))
                    .Select(step => weighted[(step * Window / 4)..(step * Window / 4 + Window)].Average(x => x * x))
                    .Select(power => 10 * Math.Log10(power + 1e-12)),
            ];
        }

        /// <summary>The most copies of a clip that sounded together in a frame.</summary>
        public int MostCopies(SoundClip clip) => copies.GetValueOrDefault(clip);

        /// <summary>A shelf filter of the usual second order, at the steepest slope that does not ring.</summary>
        private static double[] HighShelf(float[] samples, double hertz, double decibels)
        {
            var (level, angle) = (Math.Pow(10, decibels / 40), 2 * Math.PI * hertz / Rate);
            var (cos, slope) = (Math.Cos(angle), Math.Sin(angle) * Math.Sqrt(2 * level));
            var (up, down) = (level + 1, level - 1);
            var (b0, b1, b2) =
                (level * (up + down * cos + slope), -2 * level * (down + up * cos), level * (up + down * cos - slope));
            var (a0, a1, a2) = (up - down * cos + slope, 2 * (down - up * cos), up - down * cos - slope);
            var filtered = new double[samples.Length];
            var (x1, x2, y1, y2) = (0.0, 0.0, 0.0, 0.0);
            for (var index = 0; index < samples.Length; index++)
            {
                double x = samples[index];
                filtered[index] = (b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2) / a0;
                (x2, x1, y2, y1) = (x1, x, y1, filtered[index]);
            }

            return filtered;
        }

        /// <summary>Adds the frame that has just passed. A voice that was stopped falls silent within it.</summary>
        private void Record()
        {
            var frame = (int)Math.Round(TestApp.FrameSeconds * Rate);
            var (voiceFrame, effectFrame) = (new float[frame], new float[frame]);
            var sounding = Mixer.Voices.Where(one => !one.WasStopped && one.Volume > 0).ToList();
            foreach (var group in sounding.GroupBy(one => one.Clip))
            {
                copies[group.Key] = Math.Max(copies.GetValueOrDefault(group.Key), group.Count());
            }

            foreach (var one in sounding)
            {
                var (samples, into) = (SamplesOf(one.Clip), one.IsLine ? voiceFrame : effectFrame);
                var from = (int)Math.Round(one.Elapsed * Rate) - frame;
                for (var index = Math.Max(0, -from); index < frame && from + index < samples.Length; index++)
                {
                    into[index] += one.Volume * samples[from + index];
                }
            }

            voice.AddRange(voiceFrame);
            effects.AddRange(effectFrame);
        }

        /// <summary>Both ears alike, as the mix gives a mono clip to both.</summary>
        private float[] SamplesOf(SoundClip clip)
        {
            if (!clips.TryGetValue(clip.Name, out var samples))
            {
                using var file = new OggFile(ContentLibrary.PathOfSound(clip.Name));
                var decoded = DecodedClip.From(clip, file);
                samples = [.. decoded.Samples.Chunk(decoded.Channels).Select(frame => frame.Average())];
                clips[clip.Name] = samples;
            }

            return samples;
        }
    }
}
