namespace Wondertrails.Shell.Screens;

/// <summary>The first scene: the opening film, and everything that lives for the whole run.</summary>
internal static class SplashScene
{
    private const float FilmSeconds = 3;

    public static void Build(Scene scene, IReadOnlyList<LevelGame> games)
    {
        var canvas = scene.SetStage(backdrop: null);
        AddResidents(scene, games);
        scene.Add(new SplashScreenManager
        {
            m_VideoPlayer = AddFilm(canvas),
            m_TapToSkipButton = canvas.AddVeil(Color.Clear).Object.Add(new Button()),
            m_SplashCamera = scene.Camera!,
        });
    }

    // The order counts: the registry listens to the doors, and the app manager writes the settings that others read.
    private static void AddResidents(Scene scene, IReadOnlyList<LevelGame> games)
    {
        RunLongServices.AddTo(scene);
        scene.Add(new AudioManager());
        Doors.Add(scene);
        scene.Add(new MiniGameManager { Games = games });

        var backCanvas = Canvas.AddOverlay(scene, "Back canvas", BackButton.CanvasOrder);
        backCanvas.Add(new BackButton { backButton = backCanvas.AddBackButton() });

        scene.Add(new GameAppManager());
        ExitPopup.Add(scene);
        ParentOverlays.AddTo(scene);
    }

    private static VideoPlayer AddFilm(SceneObject canvas)
    {
        canvas.AddImage(Content.Sprite("Shell/Splash/Sky"));
        var rays = AddRays(canvas);
        var shapes = AddShapes(canvas);
        // The sky and the hill carry on beyond the stage, as far as the widest and the tallest window show.
        canvas.AddImage(Content.Sprite("Shell/Splash/Hill"), new Vector2(0, -510));
        var logo = new Logo(canvas, new Vector2(0, 290));
        logo.Root.Scaled(1.15f);

        var robot = Robot.Add(canvas.AddWorldSpot(new Vector2(0, -450)));
        robot.DefaultState = "Arrive";
        robot["Arrive"] = robot.ComeIn().WithEvent(0.55f, () => robot.Play("Wave"));

        var jingle = canvas.Add(new SoundSource { Clip = Content.Sound("Audio/MainApp/glimmerlylogosound") });
        jingle.After(0.3f, PlayJingle);
        return canvas.Add(new VideoPlayer { Seconds = FilmSeconds, Script = Pose });

        void PlayJingle()
        {
            if (GameStatus.isSFXEnabled)
            {
                jingle.Play();
            }
        }

        void Pose(float seconds)
        {
            rays.LocalRotation = seconds * -6;
            logo.Reveal(Keys.Between(seconds, 0.2f, 1.9f));
            foreach (var (i, (shape, home)) in shapes.Index())
            {
                var flight = Ease.OutBack(Keys.Between(seconds, 1 + i * 0.06f, 1.7f + i * 0.06f));
                shape.Scaled(flight).LocalPosition = Vector2.Lerp(new Vector2(0, -250), home, flight);
                shape.LocalRotation = 14 * Clips.Wave(seconds / FilmSeconds + i * 0.37f, 1);
            }
        }
    }

    /// <summary>One ray many times over: the whole wheel as a picture would be larger than three screens.</summary>
    private static SceneObject AddRays(SceneObject canvas)
    {
        const int Count = 14;
        var rays = canvas.Child("Rays", new Vector2(0, -260));
        var ray = Content.Sprite("Shell/Splash/Ray") with { Pivot = new Vector2(0, 0.5f) };
        for (var i = 0; i < Count; i++)
        {
            rays.AddImage(ray).Object.LocalRotation = 360f * i / Count;
        }

        return rays;
    }

    /// <summary>The shapes that burst out from behind the robot, each with the place where it comes to rest.</summary>
    private static (SceneObject Shape, Vector2 Home)[] AddShapes(SceneObject canvas)
    {
        return
        [
            Add(Shape.Heart.In(Palette.Coral), 150, -350, -70),
            Add(Shape.Star.In(Palette.Sun), 160, 350, -60),
            Add(Shape.Triangle.In(Palette.Leaf), 130, -540, -230),
            Add(Shape.Flower.In(Palette.Rose), 140, 550, -220),
            Add(Shape.Moon.In(Palette.Sun), 120, -690, -60),
            Add(Shape.Square.In(Palette.Orange), 105, 700, -80),
            Add(Shape.Ring.In(Palette.Rose), 100, -810, -260),
            Add(Shape.Diamond.In(Palette.Teal), 120, 810, -260),
        ];

        (SceneObject, Vector2) Add(Sprite sprite, float side, float x, float y) =>
            (canvas.AddImage(sprite).Fitted(side).Object, new Vector2(x, y));
    }
}
