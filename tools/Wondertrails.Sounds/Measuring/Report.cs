/*
 * Measures the given sounds, prints the results and gathers the faults into one list, which
 * decides the verdict. Print computes the figures once and shares them with the table, the speech
 * check and the music check, while the listening test works from the lines themselves. The checks
 * print as they go and return only faults, so the order of the calls is the order of the output,
 * with the FAULT rows and the totals last. Speech and music are judged against averages over the
 * given sounds, so their faults depend on which sounds are passed in.
 */
using Wondertrails.Sounds.Signal;
using Wondertrails.Sounds.Sources;
using Wondertrails.Sounds.Voice;

namespace Wondertrails.Sounds.Measuring;

/// <summary>Prints the figures of the baked files, their faults, and the lines that were misheard.</summary>
internal static class Report
{
    /// <summary>How far the app lowers the music while a voice line sounds.</summary>
    private const double DuckDecibels = 8;

    /// <summary>Music nearer the voice than this in the voice's band, with the duck, muddies the words.</summary>
    private const double LeastMusicUnderVoice = 15;

    /// <summary>Returns whether every file is within its limits.</summary>
    public static bool Print(IReadOnlyList<Sound> sounds, Library library)
    {
        // The clips are measured in parallel but kept in the order of the sounds, and the list
        // stops later passes from measuring them again.
        var figures = sounds.AsParallel().AsOrdered().Select(Figures.Of).ToList();
        PrintTable(figures);
        var faults = figures.SelectMany(clip => clip.Faults(), (clip, fault) => $"{clip.Sound.Name} {fault}").ToList();
        faults.AddRange(PrintSpeech([.. figures.Select(clip => clip.Speech).OfType<Speech>()]));
        faults.AddRange(PrintMusicUnderVoice(figures));
        Line[] lines = [.. sounds.OfType<Line>()];
        // Only letters are tried over music, so the loops are not decoded unless a letter is among
        // the lines. They come from the whole library, not just from the sounds being reported.
        var music = lines.Any(line => line.Manner == Manner.Letter) ? DuckedMusic(library) : null;
        faults.AddRange(ListeningTest.Print(lines, library, music));

        faults.ForEach(fault => Console.WriteLine($"FAULT {fault}"));
        Console.WriteLine($"{figures.Count} files, {Megabytes(figures):F1} MB, {faults.Count} faults");
        return faults.Count == 0;
    }

    /// <summary>The loop that is loudest where the voice is heard, at the level that the app gives it under a voice line.</summary>
    private static Clip? DuckedMusic(Library library) => library.Sounds
        .Where(sound => sound.Kind == SoundKind.Music && File.Exists(sound.OggPath))
        .Select(sound => OggFile.Read(sound.OggPath))
        .MaxBy(clip => Loudness.InBand(clip, Figures.BandLowHertz, Figures.BandHighHertz))
        ?.Amplified(-DuckDecibels);

    private static double Megabytes(IEnumerable<Figures> figures) => figures.Sum(clip => clip.Bytes) / 1e6;

    private static void PrintTable(List<Figures> figures)
    {
        // The headings are spaced by hand to the field widths of the rows below (8, 6, 6, 13 and
        // so on), so a width changed there must change here too.
        Console.WriteLine(
            "kind     files    MB      seconds  peak dB            LUFS  off by  lead ms  tail ms  fall dB  seam  laps dB");
        foreach (var kind in figures.GroupBy(clip => clip.Sound.Kind))
        {
            var seconds = $"{kind.Min(clip => clip.Seconds):F2}-{kind.Max(clip => clip.Seconds):F2}";
            var loudness = $"{kind.Min(clip => clip.Loudness):F1} to {kind.Max(clip => clip.Loudness):F1}";
            // Only clips that do not loop have a fall to show. The default of 0 keeps Min from
            // throwing on a kind made up of loops, and does the same for the laps of a kind
            // without any.
            var ends = kind.Where(clip => !clip.Sound.Loops).Select(clip => clip.Fall).DefaultIfEmpty(0);
            var laps = kind.Where(clip => clip.Sound.Loops).Select(clip => clip.SeamLoudness).DefaultIfEmpty(0);
            // The lap shown is the one furthest from zero with its sign kept: of -2.5 and 1.0 dB
            // it is -2.5. The fall is the smallest of its kind, while peak, error, lead, tail and
            // seam are the largest.
            Console.WriteLine(
                $"{kind.Key.Name,-8}{kind.Count(),6}{Megabytes(kind),6:F1}{seconds,13}" +
                $"{kind.Max(clip => clip.Peak),9:F1}{loudness,16}{kind.Max(clip => clip.LoudnessError),8:F1}" +
                $"{kind.Max(clip => clip.Lead) * 1000,9:F0}{kind.Max(clip => clip.Tail) * 1000,9:F0}" +
                $"{ends.Min(),9:F0}{kind.Max(clip => clip.Seam),6:F2}{laps.MaxBy(Math.Abs),9:F1}");
        }

        foreach (var loop in figures.Where(clip => clip.Sound.Loops))
        {
            Console.WriteLine($"loop {loop.Sound.Name}: start {loop.SeamLoudness:F1} dB on end, seam {loop.Seam:F2}");
        }
    }

    /// <summary>Returns the faults of tune: praise no livelier than the instructions, or comfort livelier.</summary>
    private static IEnumerable<string> PrintSpeech(Speech[] lines)
    {
        if (lines.Length == 0) return [];

        Console.WriteLine($"breaks inside words: {lines.Sum(line => line.Breaks.Length)} in {lines.Length} voice lines");
        Speech[] instructions = [.. lines.Where(line => line.Line.IsSentence)];
        // Average, Min and Max throw on an empty list, so a run without sentences skips this part.
        if (instructions.Length > 0)
        {
            var paces = instructions.Select(line => line.WordsPerSecond).ToList();
            Console.WriteLine(
                $"instructions: {instructions.Length}, {paces.Average():F2} words a second " +
                $"({paces.Min():F2} to {paces.Max():F2}, {paces.Count(pace => pace > 2.8)} over 2.8)");
            // A line of one sentence has a null ShortestPause, so only lines with a full stop
            // inside are summed up here.
            var stops = instructions.Where(line => line.FullStops > 0).ToList();
            if (stops.Count > 0)
            {
                Console.WriteLine(
                    $"pauses at full stops: {stops.Sum(line => line.FullStops)} in {stops.Count} lines, " +
                    $"{stops.Min(line => line.ShortestPause):F2} s at the shortest " +
                    $"({stops.Count(line => line.ShortestPause >= Speech.ShortestFullStop)} lines with all of them " +
                    $"{Speech.ShortestFullStop:F2} s or more)");
            }
        }

        // A pitch of 0 means that no voiced frame was found, and would pull the averages down.
        // Manner is tested before sentence, so a lively sentence counts as lively here, though it
        // is among the instructions above. Other short lines get a null key, which must be dropped
        // before ToDictionary, as that throws on one.
        var tunes = lines.Where(line => line.Pitch > 0)
            .GroupBy(line => line.Line.Manner is Manner.Lively or Manner.Calm ? line.Line.Manner.ToString().ToLowerInvariant()
                : line.Line.IsSentence ? "instructions" : null)
            .Where(group => group.Key is not null)
            .ToDictionary(group => group.Key!, group => group.ToList());
        foreach (var (name, tune) in tunes.OrderBy(group => group.Key))
        {
            Console.WriteLine(
                $"tune of {name}: {tune.Count} lines, pitch {tune.Average(line => line.Pitch):F0} Hz " +
                $"({tune.Min(line => line.Pitch):F0} to {tune.Max(line => line.Pitch):F0}), " +
                $"range {tune.Average(line => line.Range):F1} semitones " +
                $"({tune.Min(line => line.Range):F1} to {tune.Max(line => line.Range):F1})");
        }

        // Without a plain instruction there is no average to compare with, so no line is at fault.
        if (!tunes.TryGetValue("instructions", out var plain)) return [];

        var (pitch, range) = (plain.Average(line => line.Pitch), plain.Average(line => line.Range));
        var faults = new List<string>();
        foreach (var line in tunes.GetValueOrDefault("lively", []))
        {
            // A lively line must beat both averages, and a tie is a fault: against 220 Hz and 6
            // semitones, a line at 240 Hz with 5.5 semitones fails.
            if (line.Pitch <= pitch || line.Range <= range) faults.Add($"{line.Line.Name} is no livelier than an instruction");
        }

        foreach (var line in tunes.GetValueOrDefault("calm", []))
        {
            // Going over either average is enough for a fault, but a tie passes, unlike for a
            // lively line.
            if (line.Pitch > pitch || line.Range > range) faults.Add($"{line.Line.Name} is livelier than an instruction");
        }

        return faults;
    }

    /// <summary>
    /// As an iterator, this prints nothing until its result is enumerated, which AddRange does at
    /// once.
    /// </summary>
    private static IEnumerable<string> PrintMusicUnderVoice(List<Figures> figures)
    {
        var voice = figures.Where(clip => clip.Speech is { Line.IsSentence: true }).Select(clip => clip.BandLevel).ToList();
        var music = figures.Where(clip => clip.Sound.Kind == SoundKind.Music).ToList();
        if (voice.Count == 0 || music.Count == 0) yield break;

        var loudest = music.MaxBy(clip => clip.BandLevel)!;
        // With the voice at -20 dB on average and the loudest loop at -30, the duck takes the loop
        // to -38, which is 18 under and passes. A loop at -26 would be 14 under, a fault.
        var under = voice.Average() - (loudest.BandLevel - DuckDecibels);
        Console.WriteLine(
            $"music under instructions, {Figures.BandLowHertz:F0} Hz to {Figures.BandHighHertz:F0} Hz: " +
            $"{under - DuckDecibels:F1} dB, {under:F1} dB with the {DuckDecibels:F0} dB duck, " +
            $"at the loudest ({loudest.Sound.Name})");
        if (under < LeastMusicUnderVoice)
        {
            yield return $"{loudest.Sound.Name} is only {under:F1} dB under the voice with the duck";
        }
    }
}
