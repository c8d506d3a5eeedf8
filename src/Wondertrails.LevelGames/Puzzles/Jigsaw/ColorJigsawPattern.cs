using Wondertrails.LevelGames.Puzzles.Pieces;

namespace Wondertrails.LevelGames.Puzzles.Jigsaw;

/// <summary>A part of the picture, which stays in its cell once placed.</summary>
public sealed class ColorJigsawPattern : PatternPiece
{
    /// <summary>Whether any piece is held.</summary>
    public static bool isPatternSelected { get; private set; }

    /// <summary>The scale at which it fills its cell.</summary>
    public required float OriginalScale { get; init; }

    /// <summary>The rim and shadow that set a loose piece off from the picture under it.</summary>
    public required SceneObject Backing { get; init; }

    protected override RightWrongSFX WrongSound => RightWrongSFX.Wrong2;

    public static ColorJigsawPattern Add(SceneObject place, Sprite picture, ColorJigsawMatch target, float scale)
    {
        var image = place.AddSprite(picture);
        image.Object.Add(new BoxCollider());
        var card = picture.PixelSize + new Vector2(14);
        return image.Object.Add(new ColorJigsawPattern
        {
            Image = image,
            Backing = image.Object.AddSprite(Surfaces.Card(card.X, card.Y, Color.White, radius: 12), order: -1).Object,
            matchingObj = target,
            OriginalScale = scale,
        });
    }

    protected override void OnStart() => Backing.PopIn(0.35f);

    protected override void OnHeld(bool isHeld) => isPatternSelected = isHeld;

    protected override void OnPlaced()
    {
        Backing.IsActive = false;
        Object.Scaled(OriginalScale);
        AudioManager.Instance.PlayOneShot(RightWrongSFX.Right1);
    }
}
