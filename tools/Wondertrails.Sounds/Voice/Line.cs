using Wondertrails.Sounds.Sources;

namespace Wondertrails.Sounds.Voice;

/// <summary>What the narrator says under one resource name.</summary>
internal sealed record Line(string Name, string English) : Sound(Name)
{
    public override SoundKind Kind => SoundKind.Voice;

    public string[] Words => Split(English);

    public bool IsSentence => Words.Length > 2;

    public static string[] Split(string text) =>
        text.ToLowerInvariant().Split([.. " ,.!?-"], StringSplitOptions.RemoveEmptyEntries);

    public static Line Read(Row row)
    {
        var (name, english) = row.AsPair();
        return english.All(c => char.IsAsciiLetter(c) || " ,.!?'-".Contains(c))
            ? new Line(name, english)
            : throw row.Fault("write the line in letters and plain punctuation, with numbers spelt out");
    }
}
