using Wondertrails.Sounds.Signal;
using Wondertrails.Sounds.Sources;
using Wondertrails.Sounds.Voice;

namespace Wondertrails.Sounds.Measuring;

/// <summary>Prints how much of the narrator the recogniser understands, and what it heard where it did not.</summary>
internal static class ListeningTest
{
    /// <summary>The letters that a recogniser, choosing among all 26, may mistake: a child is slower to learn them.</summary>
    private const int LettersMistaken = 2;

    /// <summary>A game may say a letter on its own or soon after another sound: each is heard in every one of these.</summary>
    private static readonly double[] LetterPauses = [0.1, Recogniser.PauseSeconds, 0.5];

    /// <summary>
    /// Returns the faults: a letter, number or colour that is mistaken for another of its kind. Letters are also
    /// heard over <paramref name="music"/>, as the app plays it beneath a voice line, which is printed but not judged.
    /// </summary>
    public static IEnumerable<string> Print(Line[] lines, Library library, Clip? music)
    {
        if (lines.Length == 0) return [];

        var vocabulary = new Vocabulary(library.Lexicon);
        foreach (var line in lines.Where(line => !vocabulary.Knows(line)))
        {
            Console.WriteLine($"not tested: \"{line.English}\" has a word that the lexicon needs");
        }

        var recogniser = new Recogniser(vocabulary);
        Line[] known = [.. library.Sounds.OfType<Line>().Where(vocabulary.Knows)];
        Line[] sentences = [.. lines.Where(line => line.IsSentence && vocabulary.Knows(line))];
        Line[] names = [.. lines.Where(line => !line.IsSentence && vocabulary.Knows(line))];
        Print("sentences, by free dictation", sentences, recogniser.TakeDictation(sentences), vocabulary);
        Line[] choices = [.. known.Where(line => !line.IsSentence)];
        Print($"short lines, chosen among {choices.Length}", names, recogniser.Choose(names, choices), vocabulary);

        var faults = new List<string>();
        foreach (var manner in (Manner[])[Manner.Letter, Manner.Number, Manner.Colour])
        {
            Line[] said = [.. names.Where(line => line.Manner == manner)];
            if (said.Length == 0) continue;

            Line[] kind = [.. known.Where(line => line.Manner == manner)];
            var title = $"{manner.ToString().ToLowerInvariant()}s, chosen among {kind.Length}";
            var allowed = manner == Manner.Letter ? LettersMistaken : 0;
            foreach (var pause in manner == Manner.Letter ? LetterPauses : [Recogniser.PauseSeconds])
            {
                var heard = $"{title}, {pause:F2} s of silence around";
                var right = Print(heard, said, recogniser.Choose(said, kind, pause), vocabulary);
                if (said.Length - right > allowed) faults.Add($"{heard}: {said.Length - right} mistaken, {allowed} allowed");
            }

            if (manner == Manner.Letter && music is not null)
            {
                Print($"{title}, over the ducked music", said, recogniser.Choose(said, kind, music: music), vocabulary);
            }
        }

        return faults;
    }

    /// <summary>Returns how many lines were heard whole.</summary>
    private static int Print(string title, Line[] lines, string[][] transcripts, Vocabulary vocabulary)
    {
        var (words, wholeLines) = (0, 0);
        foreach (var (line, heard) in lines.Zip(transcripts))
        {
            var understood = vocabulary.CountHeard(line.Words, heard);
            words += understood;
            if (understood == line.Words.Length) wholeLines++;
            else Console.WriteLine($"misheard \"{line.English}\" as \"{string.Join(' ', heard)}\"");
        }

        Console.WriteLine(
            $"{title}: {words} of {lines.Sum(line => line.Words.Length)} words, {wholeLines} of {lines.Length} lines");
        return wholeLines;
    }
}
