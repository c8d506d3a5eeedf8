using Wondertrails.LevelGames.Framework.Dragging;

namespace Wondertrails.LevelGames.Patterns.Placing;

/// <summary>Where a level's pieces wait: beside the hole, so that lifting one does not yet put it in.</summary>
/// <param name="Center">The tray's middle in the world.</param>
/// <param name="PieceSize">The area by which a piece is picked up.</param>
/// <param name="Arrange">Where so many pieces lie, from the middle, and how large.</param>
public sealed record PieceTray(Vector2 Center, Vector2 PieceSize, Func<int, (Vector2[] Places, float Scale)> Arrange)
{
    /// <summary>The template of a selection of blank pieces, numbered in their order.</summary>
    public Template<SceneObject> Selection(int count) => table =>
    {
        var (places, scale) = Arrange(count);
        var selection = table.Child("Selection", table.ToLocal(Center)).Scaled(scale / table.Scale.X);
        foreach (var (i, at) in places.Index())
        {
            var piece = selection.AddSprite(null, at / scale, order: 2).Object;
            piece.Add(new BoxCollider { Size = PieceSize });
            piece.Add(new MinigameDraggable { id = i }).OnDragStart += GrowToTableSize;
        }

        return selection;

        void GrowToTableSize(MinigameDraggable piece)
        {
            if (piece.IsMovable)
            {
                piece.Object.Scaled(table.Scale.X / scale);
            }
        }
    };
}
