using Wondertrails.Sounds.Effects;
using Wondertrails.Sounds.Music;
using Wondertrails.Sounds.Signal;
using Wondertrails.Sounds.Voice;

namespace Wondertrails.Sounds;

/// <summary>Renders each source, trims and levels the result, and writes it into the content folder.</summary>
internal static class Baker
{
    /// <summary>Starting the narrator costs more than a line does, so lines are spoken in batches.</summary>
    private const int LinesPerBatch = 24;

    /// <summary>Leaves room for the overshoot of lossy encoding.</summary>
    private const double CeilingDecibels = -2;

    public static void Bake(IReadOnlyList<Sound> sounds, IReadOnlyList<Pronunciation> lexicon)
    {
        Parallel.ForEach(sounds.OfType<Recipe>(), recipe => Write(recipe, Synthesiser.Render(recipe)));
        Parallel.ForEach(sounds.OfType<Score>(), score => Write(score, Band.Play(score)));
        Parallel.ForEach(sounds.OfType<Line>().Chunk(LinesPerBatch), lines =>
        {
            foreach (var (line, clip) in lines.Zip(Narrator.Speak(lines, lexicon))) Write(line, clip);
        });
    }

    private static void Write(Sound sound, Clip clip)
    {
        if (clip.Peak == 0) throw new BakeException($"{sound.Name} is silent.");
        if (!sound.Loops) clip = Silence.Trim(clip);

        var gain = Math.Min(sound.Loudness - Loudness.Of(clip), CeilingDecibels - Decibels.FromGain(clip.Peak));
        OggFile.Write(sound.OggPath, clip.Amplified(gain), sound.Kind.Quality);
    }
}
