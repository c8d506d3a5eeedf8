namespace Wondertrails.Explore.Games.Matching.Lines;

/// <summary>What a line-matching mode judges by, besides the pair table.</summary>
public enum LineKind
{
    Plain,

    /// <summary>The second set shows the partners as half-dark silhouettes.</summary>
    Shadow,

    /// <summary>One picture, turned three ways in each set; partners are turned alike.</summary>
    Angle,

    /// <summary>One picture, at three sizes in each set; partners are the same size.</summary>
    Size,
}

/// <summary>What a right line says.</summary>
public enum RightWord
{
    Object,
    Colour,
    Class,
    Letter,
    Praise,
}

/// <summary>A place and the colours of a round's cards, chosen once a game.</summary>
/// <param name="Bg">The backdrop.</param>
/// <param name="MatchPoint">The colour of the points where lines start and end.</param>
/// <param name="CardBg">The colour of the cards that the pictures lie on, tinted within an edge of the colour itself;
/// plain paper where a colour would mislead.</param>
/// <param name="Framed">Whether the cards are framed in that colour, broad and with a paper face, rather than tinted by
/// it, so that two modes that look alike otherwise differ at a glance.</param>
public sealed record MatchingGameSet(Backdrop Bg, Hue MatchPoint, Hue? CardBg, bool Framed = false);

/// <summary>One way of playing line matching: its variant's name, its pictures, its words and its themes.</summary>
/// <param name="Name">The variant, which is also the name of its pair table.</param>
/// <param name="Folder">The catalogue's sub-folder of its pictures; empty for the main one.</param>
/// <param name="Themes">The places and colours, of which one is drawn for each game.</param>
public sealed record LineMode(
    string Name, string Folder, LineKind Kind, string Instruction, RightWord Word, MatchingGameSet[] Themes)
{
    /// <summary>The pairs of a round.</summary>
    public int Pairs => Kind is LineKind.Angle or LineKind.Size ? 3 : 4;

    public bool IsTurned => Kind is LineKind.Angle or LineKind.Size;

    /// <summary>The side of a card, in picture pixels: a turned or sized picture needs room for its largest.</summary>
    public float CardSide => IsTurned ? 460 : 340;

    /// <summary>The side of the largest picture on a card, in world units; a turned one keeps clear of the corners.</summary>
    public float PictureSide => Kind switch
    {
        LineKind.Size => 4,
        LineKind.Angle => 3.3f,
        _ => 2.8f,
    };
}
