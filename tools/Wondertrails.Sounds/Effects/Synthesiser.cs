/*
 * Renders a recipe into one mono clip. Strokes turns each layer into timed and levelled clips,
 * Stroke computes the samples of one of them from Tone or from filtered noise, shaped by Strength,
 * and Render mixes them all.
 */
using Wondertrails.Sounds.Signal;
using Wondertrails.Sounds.Sources;

namespace Wondertrails.Sounds.Effects;

/// <summary>Turns a recipe into samples.</summary>
internal static class Synthesiser
{
    private const double AttackSeconds = 0.002;
    private const double HeldAttackSeconds = 0.015;
    private const double HeldReleaseShare = 0.3;
    private const double StruckDecay = 4;
    private const double WobbleHertz = 11;
    private const double ScatterSemitones = 5;
    private const double ScatterDecibels = 9;

    private const double EndFadeSeconds = 0.08;

    /// <summary>Overtones above this are left out: they would only be shrill.</summary>
    private const double HighestHertz = 11000;

    public static Clip Render(Recipe recipe)
    {
        // The fixed seed makes a recipe render alike each time. The draws run through all layers
        // in order, so one draw more or less changes the strokes after it. A new instance for each
        // call keeps parallel renders apart.
        var chance = new Random(Seed: 1);
        // The list is needed because the strokes may be read twice below, and running the query
        // again would draw new random values.
        var strokes = recipe.Layers.SelectMany(layer => Strokes(layer, chance)).ToList();
        var length = recipe.Loops
            ? Clip.Samples(recipe.LoopSeconds)
            : strokes.Max(stroke => stroke.Start + stroke.Clip.Length);
        var mix = Clip.Silent(channelCount: 1, length);
        foreach (var (start, clip) in strokes) mix.Add(clip, start);
        // A loop is left unfaded, as a fade would be heard as a dip on every lap.
        if (!recipe.Loops) FadeOut(mix.Channels[0]);
        return mix;
    }

    /// <summary>Lets the last moments die away, steeply at the end, so that no effect stops while it is heard.</summary>
    private static void FadeOut(float[] samples)
    {
        var length = Math.Min(samples.Length, Clip.Samples(EndFadeSeconds));
        for (var i = 0; i < length; i++)
        {
            // Counts back from the end: the last sample is multiplied by 0, and one halfway into
            // the fade by 0.25.
            var left = (float)i / length;
            samples[^(i + 1)] *= left * left;
        }
    }

    private static IEnumerable<(int Start, Clip Clip)> Strokes(Layer layer, Random chance)
    {
        double Stray() => layer.Scatter * chance.NextDouble();

        var count = layer.Pitches.Length * layer.Times;
        for (var i = 0; i < count; i++)
        {
            // The difference of two draws centres on 0 and stays within 5 semitones either way at
            // full scatter.
            var semitones = ScatterSemitones * (Stray() - Stray());
            // A fade of 6 over four strokes takes off 0, 2, 4 and 6 dB. Max avoids a division by
            // zero for a single stroke, and scatter can only make a stroke quieter.
            var decibels = layer.Decibels - layer.Fade * i / Math.Max(1, count - 1) - ScatterDecibels * Stray();
            var stroke = Stroke(layer, layer.Pitches[i % layer.Pitches.Length], semitones, chance);
            var start = layer.Start + layer.Every * (i + Stray());
            // Subtracting the stroke's own peak puts it at the wanted decibels, however loud its
            // overtones or noise came out.
            yield return (Clip.Samples(start), stroke.Amplified(decibels - Decibels.FromGain(stroke.Peak)));
        }
    }

    private static Clip Stroke(Layer layer, Glide glide, double semitones, Random chance)
    {
        var timbre = layer.Timbre;
        var samples = new float[Clip.Samples(layer.Seconds)];
        // The filters carry state from sample to sample, so they are made once for each stroke,
        // outside the loop.
        var (band, narrowerBand) = (new Biquad(), new Biquad());
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Clip.Rate;
            var progress = (double)i / samples.Length;
            var bend = semitones + layer.Wobble * Math.Sin(Math.Tau * WobbleHertz * time);
            var hertz = glide.HertzAt(progress) * Math.Pow(2, bend / Pitch.Octave);
            // Adds up the phase step by step, because hertz times time would jump whenever the
            // pitch slides or wobbles.
            phase += Math.Tau * hertz / Clip.Rate;

            var wave = timbre.NoiseQ == 0
                ? Tone(timbre, hertz, phase, progress)
                : narrowerBand.BandPass(hertz, timbre.NoiseQ).Next(
                    band.BandPass(hertz, timbre.NoiseQ).Next(chance.NextSingle() - 0.5f));
            samples[i] = (float)(wave * Strength(timbre.Envelope, time, progress));
        }

        return new Clip(samples);
    }

    private static double Tone(Timbre timbre, double hertz, double phase, double progress)
    {
        var sum = 0.0;
        foreach (var (ratio, gain) in timbre.Overtones)
        {
            // On a struck bar or string the high overtones die first.
            var damping = timbre.Envelope == Envelope.Struck ? Math.Exp(-2 * (ratio - 1) * progress) : 1;
            // Tested at each sample's pitch: at 3000 Hz the third overtone (9000) sounds and the
            // fourth (12000) does not, and one may drop out in mid-glide.
            if (hertz * ratio < HighestHertz) sum += gain * damping * Math.Sin(phase * ratio);
        }

        return sum;
    }

    /// <summary>
    /// Struck decays to about 0.018 by the end, and its last factor takes that down to zero. Held
    /// falls in a straight line over the last 30 percent. Swell is half a sine wave.
    /// </summary>
    private static double Strength(Envelope envelope, double time, double progress) => envelope switch
    {
        Envelope.Struck =>
            Math.Min(1, time / AttackSeconds) * Math.Exp(-StruckDecay * progress) * (1 - Math.Pow(progress, 4)),
        Envelope.Held => Math.Min(1, time / HeldAttackSeconds) * Math.Min(1, (1 - progress) / HeldReleaseShare),
        _ => Math.Sin(Math.PI * progress),
    };
}
