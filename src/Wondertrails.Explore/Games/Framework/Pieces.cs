namespace Wondertrails.Explore.Games.Framework;

/// <summary>What games do to several pieces at once.</summary>
public static class Pieces
{
    /// <summary>The input gate: pieces whose colliders are off can neither be picked up nor dropped on.</summary>
    public static void SetTouchable(this IEnumerable<Piece> pieces, bool isTouchable)
    {
        foreach (var piece in pieces)
        {
            piece.Collider.IsEnabled = isTouchable;
        }
    }

    /// <summary>Moves one piece after the other. The whole dies with its owner.</summary>
    public static Tween InTurn(this IEnumerable<Piece> pieces, Component owner, Func<SceneObject, Tween> move) =>
        pieces.Aggregate(new Sequence(owner), (line, piece) => line.Append(move(piece.Object)));
}
