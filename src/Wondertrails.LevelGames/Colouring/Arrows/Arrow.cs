using Wondertrails.LevelGames.Colouring.Painting;

namespace Wondertrails.LevelGames.Colouring.Arrows;

/// <summary>A kind of arrow: a form, and the way in which it points.</summary>
public sealed record Arrow(Shape Form)
{
    private static readonly Hue Grey = Hue.Hex("#FAF8FF", "#6F8FA6");

    public static Arrow Straight { get; } = new(Shape.Arrow);

    public static Arrow Double { get; } =
        new(new Shape("double arrow", "M12 100 68 48V82H132V48L188 100 132 152V118H68V152Z"));

    public static Arrow Bent { get; } =
        new(new Shape("bent arrow", "M28 172V110Q28 58 80 58H118V26L176 76 118 126V94H84Q66 94 66 112V172Z"));

    public static Arrow Turning { get; } = new(new Shape(
        "turning arrow", "M22 172V90A64 64 0 0 1 150 90V116H180L134 172 88 116H118V90A32 32 0 0 0 54 90V172Z"));

    /// <summary>The arrow before it is coloured.</summary>
    public Sprite Plain => Form.In(Grey);

    public Arrow Turned(float clockwise) => new(Form.Turned(clockwise));

    /// <summary>The palette's model of it.</summary>
    public Paint In(Hue hue) => Paint.Card(hue, Form.In(hue));
}
