namespace Wondertrails.Explore.Games.Patterns.Caterpillar;

/// <summary>A body segment of the caterpillar, or a piece to drop on one: a round picture with a label on it.</summary>
public sealed record Segment(Piece Piece, Label Label)
{
    public SceneObject Object => Piece.Object;
}
