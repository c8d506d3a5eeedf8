namespace Wondertrails.Pictures;

/// <summary>An icon or an SVG of ours with its options, as in <c>fluent:owl flip size=384</c>.</summary>
internal sealed record Source(string Set, string Name)
{
    public const string Ours = "ours";

    public bool Flip { get; init; }

    public bool Fill { get; init; }

    public float Degrees { get; init; }

    public float? Size { get; init; }

    public IReadOnlyDictionary<string, string> Recolouring { get; init; } = new Dictionary<string, string>();

    public static Source Parse(string text)
    {
        if (text.Trim().Split(':', 2) is not [var set, var rest])
        {
            throw new PictureException($"'{text}' is no source: it should read like fluent:owl");
        }

        // A name may hold blanks, so the options are taken off the end until a word is none.
        var words = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList();
        var source = new Source(set, "");
        while (words.Count > 1 && source.WithOption(words[^1]) is { } changed)
        {
            source = changed;
            words.RemoveAt(words.Count - 1);
        }

        return source with { Name = string.Join(' ', words) };
    }

    private Source? WithOption(string word) => word.Split('=', '>') switch
    {
        ["flip"] => this with { Flip = true },
        ["fill"] => this with { Fill = true },
        ["rotate", var degrees] => this with { Degrees = Markup.Number(degrees) },
        ["size", var size] => this with { Size = Markup.Number(size) },
        [['#', ..] from, ['#', ..] to] => this with
        {
            Recolouring = new Dictionary<string, string>(Recolouring) { [Paint.Normalise(from)] = to },
        },
        _ => null,
    };
}
