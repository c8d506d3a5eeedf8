using Wondertrails.LevelGames.Framework.Lines;

namespace Wondertrails.LevelGames.Matching.ShapeParts;

/// <summary>Connect the shapes: in space the picture is a planet, and the shapes are the moons around it.</summary>
internal static class ConnectTheShapesScene
{
    private const string Id = "ConnectTheShapes";

    /// <summary>The chart hides the backdrop's rocket and ringed planet, which would pass for choices.</summary>
    private static readonly Vector2 ChartCenter = new(2, -0.75f);

    public static LevelGame Game => new(Id, "Find the shapes", Levels: 20, Build)
    {
        Bit = 8,
        Category = GameCategory.CreativeAndLogic,
    };

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Space);
        var board = scene.AddSprite(Content.Sprite("Lines/StarChart"), ChartCenter).Object;
        var question = AddQuestion(board);
        Connectable[] answers = [.. AddMoons(board, side: -1), .. AddMoons(board, side: 1)];

        scene.Add(new ConnectTheShapesController
        {
            currGameName = Id,
            levels = ConnectTheShapesLevels.All,
            leftConnectable = question,
            rightConnectables = answers,
            ObjectAnim = stage.AddRobot().Brings(board),
            appearAnim = scene.Add(Connectable.Appearing([question], answers)),
            Lines = scene.Add(new CTS_LineConnector
            {
                correctAnsAnim = stage.Sparkle,
                DragColor = Palette.Teal,
                KeptColors = [Palette.Sun],
            }),
            hand = stage.AddHint(),
        });
    }

    /// <summary>Its pin is hidden in its middle, so that lines come out from behind it in every direction.</summary>
    private static Connectable AddQuestion(SceneObject board)
    {
        var planet = board.Child("Start");
        planet.AddSprite(Content.Sprite("Lines/Planet"), order: CardStyle.PinOrder + 1);
        var picture = planet.AddSprite(null, order: CardStyle.PinOrder + 2);
        picture.Size = new Vector2(3.9f);
        return planet.Add(new Connectable
        {
            inverted = false,
            spriteRenderer = picture,
            pin = planet.AddSprite(null, order: CardStyle.PinOrder),
            Collider = planet.Add(new CircleCollider { Radius = 2.6f, IsEnabled = false }),
        });
    }

    private static IEnumerable<Connectable> AddMoons(SceneObject board, int side)
    {
        var moons = new CardStyle(Content.Sprite("Lines/Moon"), Size: new(2.3f), PictureSize: new(1.6f))
        {
            PinColor = Palette.Sun,
        };
        Vector2[] places = [new(5.1f, 2.7f), new(5.8f, 0.05f), new(5.1f, -2.6f)];
        return places.Select(at => moons.Add(board, at with { X = at.X * side }, new(-side, 0), inverted: true));
    }
}
