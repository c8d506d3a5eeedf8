using Wondertrails.Sounds.Sources;
using Wondertrails.Sounds.Voice;

namespace Wondertrails.Sounds.Measuring;

/// <summary>Prints the figures of the baked files, their faults, and the lines that were misheard.</summary>
internal static class Report
{
    /// <summary>Returns whether every file is within its limits. A misheard line is a hint, not a fault.</summary>
    public static bool Print(IReadOnlyList<Sound> sounds, Library library)
    {
        var figures = sounds.AsParallel().AsOrdered().Select(Figures.Of).ToList();
        PrintTable(figures);
        ListeningTest.Print([.. sounds.OfType<Line>()], library);

        var faults = figures.SelectMany(clip => clip.Faults(), (clip, fault) => $"{clip.Sound.Name} {fault}").ToList();
        faults.ForEach(fault => Console.WriteLine($"FAULT {fault}"));
        Console.WriteLine($"{figures.Count} files, {Megabytes(figures):F1} MB, {faults.Count} faults");
        return faults.Count == 0;
    }

    private static double Megabytes(IEnumerable<Figures> figures) => figures.Sum(clip => clip.Bytes) / 1e6;

    private static void PrintTable(List<Figures> figures)
    {
        Console.WriteLine("kind     files    MB      seconds  peak dB            LUFS  off by  lead ms  tail ms  seam");
        foreach (var kind in figures.GroupBy(clip => clip.Sound.Kind))
        {
            var seconds = $"{kind.Min(clip => clip.Seconds):F2}-{kind.Max(clip => clip.Seconds):F2}";
            var loudness = $"{kind.Min(clip => clip.Loudness):F1} to {kind.Max(clip => clip.Loudness):F1}";
            Console.WriteLine(
                $"{kind.Key.Name,-8}{kind.Count(),6}{Megabytes(kind),6:F1}{seconds,13}" +
                $"{kind.Max(clip => clip.Peak),9:F1}{loudness,16}{kind.Max(clip => clip.LoudnessError),8:F1}" +
                $"{kind.Max(clip => clip.Lead) * 1000,9:F0}{kind.Max(clip => clip.Tail) * 1000,9:F0}" +
                $"{kind.Max(clip => clip.Seam),6:F2}");
        }
    }
}
