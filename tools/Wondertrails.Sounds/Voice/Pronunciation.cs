using Wondertrails.Sounds.Sources;

namespace Wondertrails.Sounds.Voice;

/// <summary>How to say a word that the narrator's own dictionary lacks or gets wrong.</summary>
internal sealed record Pronunciation(string Word, string[] Syllables)
{
    public const char StressMark = '\'';

    public static Pronunciation Read(Row row)
    {
        var (word, sounds) = row.AsPair();
        return new Pronunciation(word, sounds.Split('-', StringSplitOptions.TrimEntries));
    }
}
