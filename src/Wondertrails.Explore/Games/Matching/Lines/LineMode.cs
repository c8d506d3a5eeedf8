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
/// <param name="CardBg">What the pictures lie on; none in the angle and size modes.</param>
public sealed record MatchingGameSet(Backdrop Bg, Hue MatchPoint, Hue? CardBg);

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
}
