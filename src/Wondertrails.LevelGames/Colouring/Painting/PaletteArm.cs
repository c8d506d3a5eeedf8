namespace Wondertrails.LevelGames.Colouring.Painting;

/// <summary>A robot arm that reaches in from the right edge with a palette in its claw.</summary>
public sealed class PaletteArm : Animator
{
    public const string ComeIn = "\u0001color_p_come in";
    public const string Leave = "color_p_out";

    private const float Seconds = 0.9f;
    private const float ScreenWidth = 2 * LevelStage.UsualHalfHeight * 16 / 9;
    private const float Length = 700;

    /// <summary>The palette's parent, which travels with the arm.</summary>
    public required SceneObject Holder { get; init; }

    /// <summary>Adds an arm that waits out of sight, to bring a palette of that width to that place.</summary>
    public static PaletteArm Add(SceneObject parent, Vector2 at, float paletteWidth)
    {
        var arm = parent.Child("Arm", at);
        var slide = arm.Child("Slide", new Vector2(ScreenWidth, 0));
        var claw = slide.AddSprite(Picture(), new Vector2(paletteWidth / 2 - 0.5f, 0));
        void Reach(float share)
        {
            slide.LocalPosition = new Vector2((1 - share) * ScreenWidth, 0);

            // Once the palette stands, the claw would only clutter the scenery.
            claw.Alpha = 1 - Keys.Between(share, 0.97f, 1);
        }

        return arm.Add(new PaletteArm
        {
            Holder = slide.Child("Holder"),
            [ComeIn] = new Clip(Seconds, t => Reach(Ease.OutCubic(t))),
            [Leave] = new Clip(Seconds, t => Reach(1 - Ease.InQuad(t))),
        });
    }

    private static Sprite Picture()
    {
        var ribs = Enumerable.Range(0, 16).Select(i => Svg.Box(190 + i * 34, 98, 14, 64, 7, Palette.Grape.Lip));
        var drawing = Svg.Box(130, 104, Length, 52, 0, Palette.Haze)
            + string.Concat(ribs)
            + Svg.Stroke("M14 18H60Q104 18 104 70V190Q104 242 60 242H14", Palette.Sun.Lip, 34)
            + Svg.Stroke("M14 17H60Q102 17 102 70V186Q102 238 60 238H14", Palette.Sun, 24)
            + Svg.Box(96, 76, 84, 112, 30, Palette.Sky.Lip)
            + Svg.Box(96, 72, 84, 108, 30, Palette.Sky)
            + Svg.Circle(138, 128, 22, Palette.Paper)
            + Svg.Circle(138, 128, 11, Palette.Coral);
        return Sprite.FromSvg("Arm", Length, 260, $"<g transform='translate(4 0)'>{drawing}</g>")
            with
        { Pivot = new Vector2(0, 0.5f) };
    }
}
