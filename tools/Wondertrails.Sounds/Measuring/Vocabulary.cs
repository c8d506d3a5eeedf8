using Wondertrails.Sounds.Voice;

namespace Wondertrails.Sounds.Measuring;

/// <summary>The words that the recogniser knows, with our lexicon added, and which of them sound alike.</summary>
internal sealed class Vocabulary(IEnumerable<Pronunciation> lexicon)
{
    private readonly ILookup<string, string> sounds = File.ReadLines($"{Recogniser.Model}/cmudict-en-us.dict")
        .Select(row => row.Split(' ', count: 2))
        .Select(entry => (Word: entry[0].Split('(')[0], Sounds: entry[1]))
        .Concat(lexicon.Select(entry => (entry.Word, Sounds: SoundsOf(entry))))
        .ToLookup(entry => entry.Word, entry => entry.Sounds);

    /// <summary>The rows of a dictionary file, in which a word's further pronunciations are numbered.</summary>
    public IEnumerable<string> Rows => sounds.SelectMany(word =>
        word.Select((way, i) => i == 0 ? $"{word.Key} {way}" : $"{word.Key}({i + 1}) {way}"));

    public bool Knows(Line line) => line.Words.All(sounds.Contains);

    /// <summary>How many of the words said were heard, in order; "pair" passes for "pear".</summary>
    public int CountHeard(string[] said, string[] heard)
    {
        var common = new int[said.Length + 1, heard.Length + 1];
        foreach (var (i, saidWord) in said.Index())
        {
            foreach (var (j, heardWord) in heard.Index())
            {
                common[i + 1, j + 1] = sounds[saidWord].Intersect(sounds[heardWord]).Any()
                    ? common[i, j] + 1
                    : Math.Max(common[i, j + 1], common[i + 1, j]);
            }
        }

        return common[said.Length, heard.Length];
    }

    // The recogniser has no sound of its own for the unstressed vowel.
    private static string SoundsOf(Pronunciation entry) =>
        string.Join(' ', entry.Syllables.Select(syllable => syllable.Sounds)).ToUpperInvariant().Replace("AX", "AH");
}
