namespace Wondertrails.Kit.Widgets;

/// <summary>The sparkles and celebrations that answer a child's success, measured in world units.</summary>
public static class Effects
{
    private const int Order = 50;

    private static readonly Sprite[] Stars = [Shape.Star.Flat(), Shape.Sparkle.Flat()];
    private static readonly Color[] Gold = [Palette.Sun, Palette.Sun, Palette.Orange, Color.Hex("#FFE98A")];

    private static readonly ParticleStyle TrailStyle = new()
    {
        Sprites = Stars,
        Colors = Gold,
        Rate = 26,
        Speed = (0.5f, 1.6f),
        Size = (0.22f, 0.42f),
        Lifetime = (0.4f, 0.7f),
    };

    private static readonly ParticleStyle BurstStyle = new()
    {
        Sprites = Stars,
        Colors = Gold,
        Burst = 14,
        Speed = (3, 6.5f),
        Size = (0.3f, 0.6f),
        Drag = 3.5f,
    };

    private static readonly ParticleStyle ConfettiStyle = new()
    {
        Sprites = [Shape.Rectangle.Flat(), Shape.Circle.Flat(), Shape.Triangle.Flat(), Shape.Star.Flat()],
        Colors = [.. Palette.Rainbow.Select(hue => hue.Face)],
        Burst = 45,
        Rate = 28,
        Duration = 1.6f,
        Angle = (70, 106),
        Speed = (13, 28),
        Size = (0.22f, 0.44f),
        Lifetime = (2, 3),
        Gravity = 7,
        Drag = 1.6f,
        Spin = 420,
    };

    /// <summary>The sparkle that follows a finger: move it, play it and stop it.</summary>
    public static ParticleEmitter AddTrail(SceneObject parent) => parent.Child("Sparkle").Add(
        new ParticleEmitter { Style = TrailStyle, SortingLayer = SortingLayer.Overlay, SortingOrder = Order });

    /// <summary>A burst of stars to keep: move it and play it at each right tap.</summary>
    public static ParticleEmitter AddBurst(SceneObject parent) => parent.Child("Stars").Add(
        new ParticleEmitter { Style = BurstStyle, SortingLayer = SortingLayer.Overlay, SortingOrder = Order });

    /// <summary>Bursts into stars at a point of the world, and clears up after itself.</summary>
    public static void StarBurst(Vector2 at, float scale = 1) =>
        Director.ActiveScene.Child("Stars", at).Scaled(scale).Add(new ParticleEmitter
        {
            Style = BurstStyle,
            PlaysOnEnable = true,
            DestroysWhenDone = true,
            SortingLayer = SortingLayer.Overlay,
            SortingOrder = Order,
        });

    /// <summary>Confetti from both bottom corners of the window, each time the object is switched on.</summary>
    /// <remarks>In the background layer it flies over the backdrop and behind everything else.</remarks>
    public static SceneObject AddConfetti(SceneObject parent, SortingLayer layer = SortingLayer.Overlay)
    {
        var confetti = AddScreenWide(parent, "Confetti", layer);
        foreach (var side in (int[])[-1, 1])
        {
            var cannon = Anchor.ToNearestEdge(confetti.Child("Cannon", new Vector2(side * 9, -5.6f)));
            cannon.LocalRotation = side * 14;
            cannon.Add(new ParticleEmitter { Style = ConfettiStyle, PlaysOnEnable = true });
        }

        return confetti;
    }

    /// <summary>
    /// The celebration of a solved level, which leaves the child's work in sight: confetti behind the board, and
    /// three stars on a ribbon that takes the place of the level label.
    /// </summary>
    public static SceneObject AddVictory(SceneObject parent)
    {
        const float seconds = 2.6f;
        var victory = parent.Child("Victory");
        AddConfetti(victory, SortingLayer.Background);
        var award = AddScreenWide(victory, "Stars", SortingLayer.Overlay).Child("Award", new Vector2(0, 4.66f));
        var ribbon = award.AddSprite(Content.Sprite("Kit/Ribbon")).Object;
        var stars = Layout.Row(3, 1.3f).Select(at => award.AddSprite(Content.Sprite("Kit/HappyStar"), at).Object)
            .ToArray();
        victory.Add(new Animator { DefaultState = "cheer", ["cheer"] = new Clip(seconds, Cheer) });
        return victory;

        void Cheer(float t)
        {
            award.Scaled(1 - Ease.InBack(Keys.Between(t, 0.9f, 1)));
            ribbon.Scaled(Ease.OutBack(Keys.Between(t, 0, 0.12f)));
            foreach (var (i, star) in stars.Index())
            {
                var arrival = Ease.OutBack(Keys.Between(t, 0.08f + i * 0.07f, 0.24f + i * 0.07f));
                star.Scaled(arrival * (i == 1 ? 0.52f : 0.42f));
                star.LocalPosition = star.LocalPosition.WithY(arrival - 1);
                star.LocalRotation = (1 - i) * 14 + float.SinPi(t * 6 + i) * 6;
            }
        }
    }

    /// <summary>Grows an object from nothing to its present scale.</summary>
    public static Tween PopIn(this SceneObject target, float seconds = 0.35f)
    {
        var scale = target.LocalScale;
        return target.Scaled(0).ScaleTo(scale, seconds).Eased(Ease.OutBack);
    }

    /// <summary>An object in which the camera's view is 19.2 by 10.8, whatever the camera.</summary>
    private static SceneObject AddScreenWide(SceneObject parent, string name, SortingLayer layer)
    {
        var sheet = Canvas.AddOnCamera(parent, name, layer, Order);
        return sheet.Scaled(sheet.LocalScale.X * Sprite.PixelsPerUnit);
    }
}
