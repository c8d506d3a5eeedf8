using Wondertrails.Sounds.Sources;

namespace Wondertrails.Sounds.Music;

/// <summary>One bar of a phrase or of a chord sequence, whose steps share its time equally.</summary>
internal sealed record Bar(Row Row, string[] Steps)
{
    public static IEnumerable<Bar> ReadAll(Row row, string[] words) => string.Join(' ', words)
        .Split('|', StringSplitOptions.RemoveEmptyEntries)
        .Select(bar => new Bar(row, bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)));

    /// <summary>The chord that sounds at one step of another bar.</summary>
    public Chord ChordUnder(Bar other, int step) => Chord.Read(Row, Steps[step * Steps.Length / other.Steps.Length]);
}
