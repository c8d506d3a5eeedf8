namespace Wondertrails.Kit.Characters;

/// <summary>The host of the level games. It stands on its origin, and turns to a board on its right.</summary>
public sealed partial class Robot : Character
{
    /// <summary>From the ground to the tip of its antenna, in units.</summary>
    public const float Height = 4.65f;

    private const float WheelRadius = 0.3f;

    private readonly Sprite happyEyes = Picture("EyesHappy");
    private readonly Sprite sadEyes = Picture("EyesSad");
    private readonly Sprite laugh = Picture("MouthLaugh");
    private readonly Sprite oh = Picture("MouthOh");
    private readonly Sprite frown = Picture("MouthSad");
    private readonly SceneObject shadow;
    private readonly BodyPart[] wheels;
    private readonly BodyPart body;
    private readonly BodyPart star;
    private readonly BodyPart head;
    private readonly BodyPart antenna;
    private readonly BodyPart eyes;
    private readonly BodyPart mouth;
    private readonly RobotArm leftArm;
    private readonly RobotArm rightArm;
    private readonly List<(SceneObject Board, Vector2 Home)> boards = [];
    private float boardsAway = 1;

    private Robot(SceneObject root)
        : base(root, canvas: new Vector2(300, Height * Sprite.PixelsPerUnit), feet: Vector2.Zero)
    {
        shadow = Ground.Child("Shadow");
        shadow.Add(new SpriteRenderer { Sprite = Picture("Shadow"), SortingOrder = -1 });

        var tracks = Whole.Add("Tracks", Picture("Tracks"), pivot: new(100, 84), at: Vector2.Zero);
        wheels = [.. Enumerable.Range(0, 4).Select(i => AddWheel(tracks, i))];
        body = tracks.Add("Body", Picture("Body"), pivot: new(92, 152), at: new(100, 16));
        star = body.Add("Star", Picture("Star"), pivot: new(32, 32), at: new(92, 86));
        head = body.Add("Head", Picture("Head"), pivot: new(140, 182), at: new(92, 14));
        antenna = head.Add("Antenna", Picture("Antenna"), pivot: new(28, 92), at: new(140, 6), order: -1);
        eyes = head.Add("Eyes", Picture("EyesOpen"), pivot: new(68, 34), at: new(140, 82));
        eyes.Blink = Picture("EyesClosed");
        mouth = head.Add("Mouth", Picture("MouthSmile"), pivot: new(28, 18), at: new(140, 124));
        leftArm = new RobotArm(body, ScreenSide.Left);
        rightArm = new RobotArm(body, ScreenSide.Right);

        BindUsualStates();
        Bind(ComeIn(), "rbot_comein", "robot_come in");
        Bind(Leave(), "rbot_comeout", "robot_come_out");
        Bind(LookAround(), "LookAround");
        Bind(Present(), "Present");
        Bind(Greet(), "Wave");
    }

    public static Robot Add(SceneObject parent, Vector2 at = default)
    {
        var root = parent.Child("Robot", at);
        return root.Add(new Robot(root));
    }

    /// <summary>Keeps a board beyond the right edge, to slide in as the robot comes and out as it leaves.</summary>
    public Robot Brings(SceneObject board)
    {
        boards.Add((board, board.LocalPosition));
        PlaceBoards();
        return this;
    }

    protected override void BeginPose(float time)
    {
        base.BeginPose(time);
        shadow.Scaled(1);
        leftArm.Hang();
        rightArm.Hang();

        // A move that cuts an entrance short must not strand the board halfway.
        if (time == 0 && boardsAway is not (0 or 1))
        {
            SlideBoards(0);
        }
    }

    private static Sprite Picture(string name) => Content.Sprite($"Robot/{name}");

    private static BodyPart AddWheel(BodyPart tracks, int index) =>
        tracks.Add($"Wheel{index + 1}", Picture("Wheel"), pivot: new(20, 20), at: new(35.5f + 43 * index, 54));

    /// <summary>Once they have arrived the boards are left alone, for the game to shake or move.</summary>
    private void SlideBoards(float away)
    {
        if (away != boardsAway)
        {
            boardsAway = away;
            PlaceBoards();
        }
    }

    private void PlaceBoards()
    {
        foreach (var (board, home) in boards)
        {
            var screenWidth = Screen.ToWorld(Screen.Size, board).X - Screen.ToWorld(Vector2.Zero, board).X;
            board.LocalPosition = home + new Vector2(boardsAway * screenWidth / board.Parent!.Scale.X, 0);
        }
    }
}
