using Wondertrails.Sounds.Sources;

namespace Wondertrails.Sounds.Voice;

/// <summary>How to say a word that the narrator or the recogniser lacks or gets wrong.</summary>
internal sealed record Pronunciation(string Word, (string Sounds, bool IsStressed)[] Syllables)
{
    private const char StressMark = '\'';

    public static Pronunciation Read(Row row)
    {
        var (word, sounds) = row.AsPair();
        var syllables = sounds.Split('-', StringSplitOptions.TrimEntries)
            .Select(syllable => (syllable.TrimStart(StressMark), syllable.StartsWith(StressMark)));
        return new Pronunciation(word, [.. syllables]);
    }
}
