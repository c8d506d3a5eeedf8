/*
 * Draws the machine and fills it for each level, while TapArrowScript judges the taps. The
 * constructor builds what lasts: turning gears, the body and a row of lamps, one per right arrow.
 * AddQuestion and AddAnswers then hang a level's arrow and keys below the body and hand them to
 * the caller, who must destroy them before or when the next level comes. LightLamp fills the lamps
 * as right keys are found, and AddQuestion empties them again.
 */
namespace Wondertrails.LevelGames.Logic.Arrows;

/// <summary>The machine: a window that shows the question, and below it a panel of keys with arrows on them.</summary>
public sealed class ArrowMachine
{
    private const float KeyGap = 0.22f;

    private static readonly Vector2 Window = new(0, 3.05f);
    private static readonly Vector2 Panel = new(0, -1.3f);
    private static readonly Vector2 PanelRoom = new(11.2f, 5.5f);
    private static readonly Hue[] Hues = [Palette.Coral, Palette.Sky, Palette.Grape, Palette.Orange];

    /// <summary>
    /// Each shape is drawn pointing right, because Heading.Right is turn 0 and Arrow adds 90
    /// degrees clockwise per heading. A shape drawn another way would show a false heading.
    /// </summary>
    private static readonly Shape[] Shapes =
    [
        Shape.Arrow,
        new("slim arrow", "M14 92H146L104 48 120 32 186 100 120 168 104 152 146 108H14Z"),
        new("feathered arrow", "M12 60H50L74 88H122L112 44 188 100 112 156 122 112H74L50 140H12L38 100Z"),
    ];

    private readonly SceneObject body;
    private readonly Tally lamps;

    public ArrowMachine(SceneObject parent, Vector2 at)
    {
        const string idle = "tap arow_machin_idle";
        var root = parent.Child("Machine", at);
        var gears = new[]
        {
            AddGear(root, new Vector2(-3.9f, 2.3f), 1.45f, Palette.Sun),
            AddGear(root, new Vector2(-2.5f, 2.75f), 1.8f, Palette.Coral),
            AddGear(root, new Vector2(2.5f, 2.75f), 1.8f, Palette.Grape),
            AddGear(root, new Vector2(3.9f, 2.3f), 1.45f, Palette.Sun),
        };
        body = root.AddSprite(Content.Sprite("TapArrows/Machine")).Object;
        var sockets = Layout.Row(ArrowLevel.RightArrows, 0.9f, new Vector2(0, -4.5f));
        lamps = new Tally(body, Surfaces.Disc(80, Color.Hex("#6B5B95")), sockets, 0.66f);
        root.Add(new Animator { DefaultState = idle, [idle] = new Clip(6, Turn) { Loops = true } });

        void Turn(float t)
        {
            for (var i = 0; i < gears.Length; i++)
            {
                // Odd gears turn against even ones, so the two on either side of the window run in
                // opposite directions, with the odd ones starting 22.5 degrees on. Each makes one
                // whole turn per clip, so the loop restarts without a jump.
                gears[i].LocalRotation = i % 2 == 0 ? 360 * t : 22.5f - 360 * t;
            }
        }
    }

    public void LightLamp(AnswerArrow found) => lamps.Add(Surfaces.Knob(80, Palette.Sun), found.Position);

    /// <summary>Its colour is that of no answer, since only the way it points matters.</summary>
    public SceneObject AddQuestion(ArrowLevel level)
    {
        // The lamps still show the five finds of the level before, so they are emptied as the new
        // question appears.
        lamps.Clear();
        var question = body.Child("Question", Window);
        question.AddSprite(Shape.Arrow.Turned(90 * (int)level.Question).In(Hue.Of(Palette.Ink))).Fitted(1.75f);
        question.PopIn();
        return question;
    }

    /// <summary>The arrows take the grid's places in another order each time.</summary>
    public AnswerArrow[] AddAnswers(ArrowLevel level, int number)
    {
        // The panel's room is shared out evenly: a 4 by 2 grid gives cells of 2.8 by 2.75, and
        // keys of 2.58 by 2.53 once the gap is taken off.
        var spacing = PanelRoom / new Vector2(level.Columns, level.Rows);
        var keySize = spacing - new Vector2(KeyGap);
        var Positions = Layout.Grid(level.Columns, level.Rows, spacing, Panel).ToList();
        return [.. level.Answers.Select((heading, index) =>
        {
            var arrow = AnswerArrow.Add(body, heading, Arrow(level, number, heading, index), keySize);
            var pos_value = Chance.Range(0, Positions.Count);
            arrow.Object.LocalPosition = Positions[pos_value];
            // A place is removed once drawn, so no two keys share one. There are as many answers
            // as cells, and the last key takes the last place.
            Positions.RemoveAt(pos_value);
            return arrow;
        })];
    }

    private static SceneObject AddGear(SceneObject root, Vector2 at, float diameter, Hue hue)
    {
        var gear = root.AddSprite(Content.Sprite("TapArrows/Gear"), at).Fitted(diameter);
        gear.Color = hue;
        return gear.Object;
    }

    /// <summary>
    /// The index is the arrow's position in Answers, not its place on the panel. With MixedShapes
    /// the opposite arrows at 5, 8 and 11 get shapes 0, 1 and 2; the bare index would give all
    /// three shape 2.
    /// </summary>
    private static Sprite Arrow(ArrowLevel level, int number, Heading heading, int index)
    {
        var hue = level.Look switch
        {
            ArrowLook.ColourHelps => (int)heading,
            ArrowLook.OneColour => number,
            _ => number + index,
        };

        // The other arrows' headings go round in threes, and their shapes must not keep step with them.
        var shape = level.Look == ArrowLook.MixedShapes ? index + index / 3 : 0;
        return Shapes[shape % Shapes.Length].Turned(90 * (int)heading).In(Hues[hue % Hues.Length]);
    }
}
