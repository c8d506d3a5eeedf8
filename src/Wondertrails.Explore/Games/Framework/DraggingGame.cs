namespace Wondertrails.Explore.Games.Framework;

/// <summary>A game whose pieces are made as it runs, follow the finger, and are judged where they are let go.</summary>
public abstract class DraggingGame : ExploreGame
{
    /// <summary>The scale of a piece that has yet to grow, or has shrunk away.</summary>
    protected const float Unseen = 0.001f;

    private const int HeldOrder = 100;

    private static readonly Color Greyed = new(1, 1, 1, 0.5f);

    private readonly List<Piece> pieces = [];
    private bool dragstate;
    private Vector2 startpos;
    private Vector2 pickedObjScale;
    private int restingOrder;

    /// <summary>Makes a piece for each picture, to last until <see cref="RemoveAll_"/>.</summary>
    protected List<Piece> CreatePieces(SceneObject parent, IEnumerable<Sprite> pictures, Vector2 reach)
    {
        List<Piece> made = [.. pictures.Select((picture, i) => Piece.Add(parent, $"Obj{i + 1}", reach, picture))];
        pieces.AddRange(made);
        return made;
    }

    /// <summary>The pieces made since the last <see cref="RemoveAll_"/>.</summary>
    protected IReadOnlyList<Piece> Made => pieces;

    /// <summary>Clears the pieces away. A piece still held goes with them, and the next drag starts afresh.</summary>
    protected void RemoveAll_()
    {
        pieces.ForEach(piece => piece.Object.Destroy());
        pieces.Clear();
        dragstate = false;
    }

    protected void MakeDraggable(Piece piece)
    {
        piece.Hooks.onDrag += (_, pos) => onDragStart(piece, pos);
        piece.Hooks.onCompleteDrag += (_, _) => onDragComplete(piece);
    }

    /// <summary>Where a board of <paramref name="board"/>'s height rests on the bottom edge of the window.</summary>
    protected static float OnBottom(SpriteRenderer board) => (-height / 2) + (board.Size.Y / 2);

    /// <summary>Where such a board is just out of sight below the window.</summary>
    protected static float BelowSight(SpriteRenderer board) => (-height / 2) - (board.Size.Y / 2);

    /// <summary>A right drop: the piece answers no more, even on its way to where it belongs, and is praised.</summary>
    protected void Accept(Piece piece, Vector2 starAt)
    {
        piece.Settle();
        spawnStar(starAt);
        Praise(piece.Sprite!);
    }

    /// <summary>A wrong drop that costs the piece its turn: it is greyed and answers no more.</summary>
    protected void Reject(Piece piece)
    {
        piece.Settle();
        piece.Color = Greyed;
        Refuse();
    }

    /// <summary>Called at every step of a drag.</summary>
    protected virtual void OnHeld(Piece piece)
    {
    }

    /// <summary>Judges a drop. The piece is back in its place, but still touches what it was let go on.</summary>
    protected abstract void Judge(Piece piece);

    private void onDragStart(Piece dragobj, Vector2 pos)
    {
        if (!dragstate)
        {
            // A piece that is caught on its way in belongs where it was going, not where it was caught.
            dragobj.Object.CompleteTweens();
            (startpos, pickedObjScale) = (dragobj.Object.LocalPosition, dragobj.Object.LocalScale);
            (restingOrder, dragstate) = (dragobj.SortingOrder, true);
        }

        (dragobj.Position, dragobj.SortingOrder) = (pos, HeldOrder);
        OnHeld(dragobj);
    }

    private void onDragComplete(Piece selobj)
    {
        if (dragstate)
        {
            (selobj.Object.LocalPosition, selobj.Object.LocalScale) = (startpos, pickedObjScale);
            (selobj.SortingOrder, dragstate) = (restingOrder, false);
            Judge(selobj);
        }
    }
}
