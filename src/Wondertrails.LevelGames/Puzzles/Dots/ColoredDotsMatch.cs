using Wondertrails.LevelGames.Puzzles.Pieces;

namespace Wondertrails.LevelGames.Puzzles.Dots;

/// <summary>The bar behind three dots, which turns white when their piece is found.</summary>
public sealed class ColoredDotsMatch : PatternMatch
{
    public required ColorDot[] Dots { get; init; }

    public required MatchType Type { get; init; }

    public PatternPiece? pattern { get; set; }

    public override Vector2 HandSpot =>
        Position + (Type == MatchType.vertical ? new Vector2(0.5f, -2.5f) : new(2.5f, -1));

    protected override Color enterColor => Color.White;

    protected override Color matchedColor => enterColor;

    protected override bool IsInviting => pattern is { TouchesTarget: true };

    public static ColoredDotsMatch Add(SceneObject board, MatchData run, ColorDot[] dots, float scale)
    {
        var bar = board.AddSprite(DotArt.Bar(run), dots[1].Object.LocalPosition, order: 1);

        // Smaller than it looks, so that a piece laid on the next row or column does not touch it.
        bar.Object.Scaled(scale).Add(new BoxCollider { Size = run.Size(2, 0.6f) });
        return bar.Object.Add(new ColoredDotsMatch { spriteRenderer = bar, Dots = dots, Type = run.Type });
    }

    public override void SetMatchColor()
    {
        base.SetMatchColor();
        Array.ForEach(Dots, dot => dot.SetDotSet());
    }
}
