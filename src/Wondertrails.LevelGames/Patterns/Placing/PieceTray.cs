using Wondertrails.LevelGames.Framework.Dragging;

namespace Wondertrails.LevelGames.Patterns.Placing;

/// <summary>Where a level's pieces wait: beside the hole, so that lifting one does not yet put it in.</summary>
/// <param name="Center">The tray's middle in the world.</param>
/// <param name="PieceSize">The area by which a piece is picked up.</param>
/// <param name="Places">Where so many pieces lie, from the middle.</param>
public sealed record PieceTray(Vector2 Center, Vector2 PieceSize, Func<int, Vector2[]> Places)
{
    /// <summary>The template of a selection of blank pieces, numbered in their order.</summary>
    public Template<SceneObject> Selection(int count) => parent =>
    {
        var selection = parent.Child("Selection", parent.ToLocal(Center)).Scaled(1 / parent.Scale.X);
        foreach (var (i, at) in Places(count).Index())
        {
            var piece = selection.AddSprite(null, at, order: 2).Object;
            piece.Add(new BoxCollider { Size = PieceSize });
            piece.Add(new MinigameDraggable { id = i });
        }

        return selection;
    };
}
