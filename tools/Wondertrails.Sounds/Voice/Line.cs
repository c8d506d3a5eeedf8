using Wondertrails.Sounds.Sources;

namespace Wondertrails.Sounds.Voice;

/// <summary>What the narrator says under one resource name.</summary>
internal sealed record Line(string Name, string English) : Sound(Name)
{
    public override SoundKind Kind => SoundKind.Voice;

    public static Line Read(Row row)
    {
        var (name, english) = row.AsPair();
        return english.All(c => char.IsAsciiLetter(c) || " ,.!?'-".Contains(c))
            ? new Line(name, english)
            : throw row.Fault("write the line in letters and plain punctuation, with numbers spelt out");
    }
}
