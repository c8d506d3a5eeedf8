namespace Wondertrails.Shell.Screens;

/// <summary>The two kinds of door behind which scenes change: a workshop gate and a rainbow among clouds.</summary>
internal static class Doors
{
    private const int CanvasOrder = 50;
    private const float OpeningSeconds = 0.6f;

    /// <summary>Longer than any door stays shut, so that what moves on it never stands still.</summary>
    private const float ShutSeconds = 4;

    /// <summary>How much larger than the stage a door is drawn, so that it covers a window of any shape.</summary>
    private static float WindowCover =>
        MathF.Max(Screen.Shown.Width / Screen.Width, Screen.Shown.Height / Screen.Height);

    public static void Add(Scene scene)
    {
        var canvas = Canvas.AddOverlay(scene, "Transition", CanvasOrder);
        canvas.Add(new TransitionControl
        {
            transition = [AddGate(canvas), AddRainbow(canvas)],
            TapShield = canvas.AddVeil(Color.Clear).Object,
        });
    }

    /// <summary>Two leaves with turning gears; the robot dances in a porthole through the long wait.</summary>
    private static Animator AddGate(SceneObject canvas)
    {
        var gate = canvas.Child("Gate");
        SceneObject[] leaves = [AddLeaf(gate, side: -1), AddLeaf(gate, side: 1)];
        var porthole = gate.Child("Porthole");
        porthole.AddImage(Content.Sprite("Shell/Doors/Porthole"));
        var robot = Robot.Add(porthole.AddWorldSpot(new Vector2(0, -205), 0.82f));
        robot.DefaultState = "Wave";
        robot["Wave"] = robot.Greet() with { Next = "Win" };
        AddCarousel(porthole);

        return Animate(gate, closingSeconds: 0.6f, emblem: porthole, shut =>
        {
            gate.Scaled(WindowCover);
            var gap = (1 - shut) * (Screen.Width / 2 + 20);
            leaves[0].LocalPosition = new Vector2(-gap, 0);
            leaves[1].LocalPosition = new Vector2(gap, 0);
        });
    }

    private static SceneObject AddLeaf(SceneObject gate, int side)
    {
        var leaf = gate.Child("Leaf");
        leaf.LocalScale = new Vector2(-side, 1);
        leaf.AddImage(Content.Sprite("Shell/Doors/Leaf") with { Pivot = new Vector2(1, 0.5f) });
        AddGear(new Vector2(-700, 230), size: 250, turns: 1);
        AddGear(new Vector2(-545, 345), size: 160, turns: -1.5f);
        AddGear(new Vector2(-690, -270), size: 190, turns: -1);
        return leaf;

        void AddGear(Vector2 at, float size, float turns)
        {
            var gear = leaf.AddImage(Content.Sprite("Backdrops/Props/BrassGear"), at).Fitted(size).Object;
            gear.Loop(ShutSeconds * 2, t => gear.LocalRotation = 720 * turns * t);
        }
    }

    private static void AddCarousel(SceneObject porthole)
    {
        Shape[] shapes =
            [Shape.Heart, Shape.Square, Shape.Star, Shape.Triangle, Shape.Circle, Shape.Flower, Shape.Moon];
        var carousel = porthole.Child("Carousel");
        foreach (var (i, at) in Layout.Ring(shapes.Length, radius: 345).Index())
        {
            var seat = carousel.AddImage(Surfaces.Card(150, 150, radius: 75), at).Object;
            seat.AddImage(shapes[i].In(Palette.Rainbow[i])).Fitted(104);
        }

        carousel.Loop(ShutSeconds * 2, t =>
        {
            carousel.LocalRotation = -360 * t;
            foreach (var seat in carousel.Children)
            {
                seat.LocalRotation = 360 * t;
            }
        });
    }

    /// <summary>A rainbow sky comes down to meet a bank of clouds, and a star peeps out between them.</summary>
    private static Animator AddRainbow(SceneObject canvas)
    {
        var door = canvas.Child("Rainbow");
        var sky = door.AddImage(Content.Sprite("Shell/Doors/Rainbow") with { Pivot = new Vector2(0.5f, 1) });
        var emblem = door.Child("Emblem", new Vector2(0, -20));
        var star = emblem.AddImage(Content.Sprite("Kit/HappyStar")).Object;
        star.Loop(1, t => star.Scaled(1.15f).LocalRotation = 12 * Clips.Wave(t, 1));
        var clouds = door.AddImage(Content.Sprite("Shell/Doors/Clouds") with { Pivot = new Vector2(0.5f, 0) });

        return Animate(door, closingSeconds: 0.45f, emblem, shut =>
        {
            door.Scaled(WindowCover);
            sky.Object.LocalPosition = new Vector2(0, Screen.Height / 2 + (1 - shut) * sky.Size.Y);
            clouds.Object.LocalPosition = new Vector2(0, -Screen.Height / 2 - (1 - shut) * clouds.Size.Y);
        });
    }

    /// <param name="emblem">Springs up on the shut door.</param>
    /// <param name="slide">Poses the door, from 0 for clear of the screen to 1 for shut.</param>
    private static Animator Animate(SceneObject door, float closingSeconds, SceneObject emblem, Action<float> slide)
    {
        // The doors are only to look at: they let taps through as soon as they begin to open.
        Array.ForEach(door.FindAllInChildren<Image>(), image => image.TakesTaps = false);
        return door.Add(new Animator
        {
            [TransitionControl.Closing] = new Clip(ShutSeconds, t =>
            {
                var closings = t * ShutSeconds / closingSeconds;
                slide(Ease.InOutSine(MathF.Min(closings, 1)));
                emblem.Scaled(Ease.OutBack(Keys.Between(closings, 0.75f, 1.4f)));
            }),
            [TransitionControl.Opening] = new Clip(OpeningSeconds, t =>
            {
                slide(1 - Ease.InOutSine(Keys.Between(t, 0.05f, 0.95f)));
                emblem.Scaled(1 - Ease.InQuad(Keys.Between(t, 0, 0.3f)));
            }),
        });
    }
}
