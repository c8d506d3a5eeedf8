using Wondertrails.Sounds.Sources;
using Wondertrails.Sounds.Voice;

namespace Wondertrails.Sounds.Measuring;

/// <summary>Prints how much of the narrator the recogniser understands, and what it heard where it did not.</summary>
internal static class ListeningTest
{
    public static void Print(Line[] lines, Library library)
    {
        if (lines.Length == 0) return;

        var vocabulary = new Vocabulary(library.Lexicon);
        foreach (var line in lines.Where(line => !vocabulary.Knows(line)))
        {
            Console.WriteLine($"not tested: \"{line.English}\" has a word that the lexicon needs");
        }

        var recogniser = new Recogniser(vocabulary);
        Line[] sentences = [.. lines.Where(line => line.IsSentence && vocabulary.Knows(line))];
        Line[] names = [.. lines.Where(line => !line.IsSentence && vocabulary.Knows(line))];
        Line[] choices = [.. library.Sounds.OfType<Line>().Where(line => !line.IsSentence && vocabulary.Knows(line))];
        Print("sentences, by free dictation", sentences, recogniser.TakeDictation(sentences), vocabulary);
        Print($"short lines, chosen among {choices.Length}", names, recogniser.Choose(names, choices), vocabulary);
    }

    private static void Print(string title, Line[] lines, string[][] transcripts, Vocabulary vocabulary)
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
    }
}
