using Wondertrails.LevelGames.Puzzles.Pieces;

namespace Wondertrails.LevelGames.Puzzles.Jigsaw;

/// <summary>A gap in the picture. Its frame lights for any piece, and turns green around the right one.</summary>
public sealed class ColorJigsawMatch : PatternMatch
{
    public override Vector2 HandSpot => Position - new Vector2(0, 0.5f);

    protected override Color enterColor => new(1, 1, 1, 0.25f);

    protected override Color matchedColor => new(0, 1, 0, 0.25f);

    protected override bool IsInviting => ColorJigsawPattern.isPatternSelected;

    public static ColorJigsawMatch Add(SceneObject board, Vector2 at, Vector2 size)
    {
        var frame = board.AddSprite(JigsawArt.Frame, at, order: 2);
        frame.Object.LocalScale = size;

        // Smaller than the cell, so that a piece laid on the next cell does not touch it.
        frame.Object.Add(new BoxCollider { Size = new Vector2(0.6f) });
        return frame.Object.Add(new ColorJigsawMatch { spriteRenderer = frame });
    }
}
