using Wondertrails.LevelGames.Puzzles.Pieces;

namespace Wondertrails.LevelGames.Puzzles.Dots;

/// <summary>Three dots on a strip. Held, it grows to the board's size; placed, it gives way to its bar.</summary>
public sealed class ColoredDotsPattern : PatternPiece
{
    /// <summary>A strip is thin for a small finger, so it can be picked up from just beside it too.</summary>
    private const float GripWidth = 1.3f;

    public required float DragScale { get; init; }

    protected override RightWrongSFX WrongSound => RightWrongSFX.Wrong3;

    public static ColoredDotsPattern Add(SceneObject place, Sprite picture, ColoredDotsMatch bar)
    {
        var image = place.AddSprite(picture);
        image.Object.Add(new BoxCollider());
        image.Object.Child("Grip").Add(new BoxCollider { Size = Vector2.Max(picture.Size, new Vector2(GripWidth)) });
        var scale = bar.Object.LocalScale.X / place.LocalScale.X;
        var piece = image.Object.Add(new ColoredDotsPattern { Image = image, matchingObj = bar, DragScale = scale });
        bar.pattern = piece;
        return piece;
    }

    protected override void OnHeld(bool isHeld) => Object.Scaled(isHeld ? DragScale : 1);

    protected override void OnPlaced()
    {
        AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Right3);
        Object.IsActive = false;
    }
}
