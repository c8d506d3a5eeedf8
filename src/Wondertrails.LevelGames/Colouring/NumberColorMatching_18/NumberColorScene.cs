using Wondertrails.LevelGames.Framework.Dragging;

namespace Wondertrails.LevelGames.Colouring.NumberColorMatching_18;

/// <summary>Colour by number: a grid and a tray of paints in the classroom; the robot tells the numbers.</summary>
internal static class NumberColorScene
{
    private const string Id = "18_NumberColorMatching";
    private const float SlideSeconds = 0.35f;
    private const float SwatchScale = 1.5f;

    public static LevelGame Game => new(Id, "Color by number", Levels: 20, Build);

    private static Sprite Bubble => Sprite.FromSvg("Bubble", 420, 420,
        Svg.Box(0, 70, 420, 300, 56, Palette.Ink.WithAlpha(0.16f)) + Svg.Box(0, 60, 420, 300, 56, Palette.Paper)
        + Svg.Path("M230 350H310L226 416Z", Palette.Paper));

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Classroom);
        var canvas = Canvas.AddOnCamera(scene, "Play area", SortingLayer.Default);
        var board = AddPanel(canvas, Surfaces.Board(880, 880, Palette.Leaf, Palette.Haze), new(0, -50), new(0, -1050));
        var tray = AddPanel(canvas, Surfaces.Tray(200, 840), new(620, -50), new(1100, -50));
        var legend = AddPanel(canvas, Bubble, new(-700, 200), new(-1200, 200));
        var stars = Effects.AddBurst(scene);
        stars.Object.Scaled(0.6f);

        scene.Add(new NumberColorMatching_DraggableHandler());
        scene.Add(new NumberColorMatching_LevelHandler
        {
            _sceneName = "NumberColorMatching",
            Gamename = Id,
            levelDataContainerList = NumberColorLevels.All,
            m_CurrLvlText_0 = stage.Score,
            _mainGridLayout = board.Object.Child("Cells"),
            _dragColorGridLayout = tray.Object.Child("Swatches").Scaled(SwatchScale),
            _robotColorParent = legend.Object.Child("Legend"),
            _colorGridSlotScriptTemplate = AddCell,
            _colorDraggerSlotScriptTemplate = AddSwatch,
            _robotColorTemplate = AddChip,
            _minCellSize = 110,
            _maxCellSize = 256,
            uiPanelTweenerList = [board, tray, legend],
            roboAnim = AddRobot(stage, [board, tray, legend]),
            correctAnsAnim = stars,
            Tutorial = stage.AddHint(),
        });
    }

    private static UIPanelTweener AddPanel(SceneObject canvas, Sprite face, Vector2 open, Vector2 closed) =>
        canvas.AddImage(face, closed).Object.Add(
            new UIPanelTweener { OpenPos = open, ClosePos = closed, Time = SlideSeconds, Easing = Ease.OutQuad });

    private static Robot AddRobot(LevelStage stage, UIPanelTweener[] panels)
    {
        var robot = stage.AddRobot();
        robot["rbot_comein"] = robot.ComeIn()
            .WithEvent(0.35f, () => Array.ForEach(panels, panel => panel.OpenPanel(animate: true)));
        robot["rbot_comeout"] = robot.Leave()
            .WithEvent(0.2f, () => Array.ForEach(panels, panel => panel.ClosePanel(animate: true)));
        return robot;
    }

    private static ColorGridSlotScript AddCell(SceneObject grid)
    {
        var image = grid.AddImage(Surfaces.Plate(100, 100, radius: 10));
        image.Color = Palette.Paper;
        return image.Object.Add(new ColorGridSlotScript { image = image, textNumber = image.Object.AddLabel("", 60) });
    }

    private static ColorDraggerSlotScript AddSwatch(SceneObject tray)
    {
        const float side = NumberColorMatching_LevelHandler.SwatchSide;
        const float middle = side / 2;
        var swatch = tray.Child("Swatch");
        swatch.AddImage(Surfaces.Disc(side - 12, Palette.Wood.Face.WithAlpha(0.45f)));
        var marker = swatch.AddImage(Sprite.FromSvg("Marker", side, side,
            Svg.Circle(middle, middle, middle, Palette.Ink) + Svg.Circle(middle, middle, middle - 5, Palette.Paper)));
        var paint = swatch.AddImage(Surfaces.Disc(side - 19));
        paint.Object.AddImage(Sprite.FromSvg("Gleam", side, side,
            Svg.Stroke("M22 36Q26 23 39 20", Color.White.WithAlpha(0.55f), 6)));
        swatch.Add(new Draggable { _DragType = Draggable.DragObjectType.Button });
        return swatch.Add(new ColorDraggerSlotScript { _img = paint, Marker = marker });
    }

    private static Image AddChip(SceneObject legend)
    {
        var chip = legend.AddImage(Surfaces.Disc(114));
        chip.Object.AddTitle("", 72);
        return chip;
    }
}
