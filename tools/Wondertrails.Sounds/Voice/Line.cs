/*
 * Holds one narrated line and parses it from a row of two to four columns: name, text, manner and
 * sounds. Read checks them from left to right and throws a fault that names the row's place.
 * Narrator later speaks the Sentences one by one, and the word count helps to set their speed.
 */
using System.Text.RegularExpressions;
using Wondertrails.Sounds.Sources;

namespace Wondertrails.Sounds.Voice;

/// <summary>What the narrator says under one resource name, and in what manner.</summary>
internal sealed partial record Line(string Name, string English, Manner Manner = Manner.Plain, Phone[]? Phones = null)
    : Sound(Name)
{
    public override SoundKind Kind => SoundKind.Voice;

    public string[] Words => Split(English);

    public bool IsSentence => Words.Length > 2;

    /// <summary>The line cut after each full stop, question mark or exclamation mark.</summary>
    public string[] Sentences => SentenceEnd().Split(English);

    /// <summary>
    /// Hyphens part words but apostrophes don't: "Don't re-do" gives don't, re and do.
    /// </summary>
    public static string[] Split(string text) =>
        text.ToLowerInvariant().Split([.. " ,.!?-"], StringSplitOptions.RemoveEmptyEntries);

    public static Line Read(Row row)
    {
        var columns = row.Columns(2, 4);
        if (!columns[1].All(c => char.IsAsciiLetter(c) || " ,.!?'-".Contains(c)))
        {
            throw row.Fault("write the line in letters and plain punctuation, with numbers spelt out");
        }

        if (columns.Length == 2) return new Line(columns[0], columns[1]);
        // Plain is refused because leaving the column out already means it.
        if (!Enum.TryParse<Manner>(columns[2], ignoreCase: true, out var manner) || manner == Manner.Plain)
        {
            throw row.Fault($"'{columns[2]}' is not a manner: lively, calm, letter, number or colour");
        }

        if (columns.Length == 3) return new Line(columns[0], columns[1], manner);
        // Narrator enters the sounds in its lexicon under the first word alone, hence the single
        // word.
        return manner == Manner.Letter && Split(columns[1]).Length == 1
            ? new Line(columns[0], columns[1], manner, Phone.ReadAll(columns[3], row))
            : throw row.Fault("only a letter's name, a single word, may be given as sounds");
    }

    /// <summary>
    /// The lookbehind leaves each mark with its sentence.
    /// </summary>
    [GeneratedRegex(@"(?<=[.?!])\s+")]
    private static partial Regex SentenceEnd();
}
