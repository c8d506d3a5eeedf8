namespace Wondertrails.Kit.Widgets;

/// <summary>The tutorial hand. Its object's position is the fingertip; games move it, and it taps by itself.</summary>
public static class Hand
{
    private const float TapSeconds = 1;

    public static Sprite Picture => Content.Sprite("Kit/Hand") with { Pivot = new Vector2(0.31f, 0.93f) };

    /// <summary>Where the middle of its picture lies from the fingertip, at scale 1: below it, a little to the right.</summary>
    public static Vector2 Palm => (new Vector2(0.5f) - Picture.Pivot) * Picture.Size;

    /// <summary>The colour of its ring and trail. Both are edged with paper, to show on pale and dark boards.</summary>
    internal static Color Accent => Palette.Grape.Lip;

    private static Sprite Ripple => Sprite.FromSvg("Ripple", Shape.Side, Shape.Side,
        Svg.Stroke(Shape.Circle.Path, Palette.Paper, 30) + Svg.Stroke(Shape.Circle.Path, Accent, 16));

    /// <summary>Adds a hand in the world, over everything else and switched off.</summary>
    /// <param name="leavesTrail">Off for a hand that travels between taps: a trail would look like a drag.</param>
    public static SceneObject Add(SceneObject parent, float scale = 1, bool leavesTrail = true)
    {
        var hand = parent.Child("Hand").Scaled(scale);
        hand.IsActive = false;
        hand.Add(new SortingGroup { SortingLayer = SortingLayer.Overlay, SortingOrder = 100 });
        if (leavesTrail)
        {
            HandTrail.Add(hand);
        }

        var ripple = hand.AddSprite(Ripple);
        var picture = hand.AddSprite(Picture).Object;
        picture.LocalRotation = 18;
        hand.Add(new Animator { DefaultState = "tap", ["tap"] = new Clip(TapSeconds, Tap) { Loops = true } });
        return hand;

        void Tap(float t)
        {
            picture.Scaled(Keys.At(t, (0, 1), (0.2f, 0.88f), (0.55f, 1)));
            ripple.Object.Scaled(Ease.OutQuad(Keys.Between(t, 0.15f, 0.8f)) * 0.6f);
            ripple.Alpha = 1 - Keys.Between(t, 0.6f, 0.95f);
        }
    }
}
