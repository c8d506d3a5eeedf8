/*
 * Sets up the colour-by-number level in code: Game describes it and carries Build, which fills a
 * scene. Build puts three panels at their closed places and then adds the robot, whose entering
 * and leaving clips open and close them. AddCell, AddSwatch and AddChip are not called here but
 * handed to the level handler as templates, along with the containers for what they make.
 */
using Wondertrails.LevelGames.Colouring.Painting;
using Wondertrails.LevelGames.Framework.Dragging;
using Wondertrails.LevelGames.Framework.Mosaics;

namespace Wondertrails.LevelGames.Colouring.NumberColorMatching_18;

/// <summary>Colour by number: a grid and a tray of paints in the classroom; the robot tells the numbers.</summary>
internal static class NumberColorScene
{
    public const string Id = "18_NumberColorMatching";
    private const float SlideSeconds = 0.35f;

    /// <summary>
    /// Each read builds a new LevelGame. Build reads it again for Key, so the handler's scene name
    /// follows from the value set here.
    /// </summary>
    public static LevelGame Game => new(Id, "Color by number", Levels: 20, Build)
    {
        Key = "NumberColorMatching",
        Bit = 0,
        Category = GameCategory.CreativeAndLogic,
    };

    /// <summary>
    /// The tail starts at y 350, inside the paper box that ends at 60 + 300 = 360, so no gap shows
    /// between them. The shadow is the same box, 10 lower.
    /// </summary>
    private static Sprite Bubble => Sprite.FromSvg("Bubble", 420, 420,
        Svg.Box(0, 70, 420, 300, 56, Palette.Ink.WithAlpha(0.16f)) + Svg.Box(0, 60, 420, 300, 56, Palette.Paper)
        + Svg.Path("M230 350H310L226 416Z", Palette.Paper));

    private static void Build(Scene scene)
    {
        var stage = LevelStage.Add(scene, Backdrop.Classroom);
        var canvas = Canvas.AddOnCamera(scene, "Play area", SortingLayer.Default);
        // Turns the board's centre from world units into pixels, in which the panels on the canvas
        // are placed.
        var center = MosaicBoard.Center * Sprite.PixelsPerUnit;
        // Only x differs between the two places, so the board slides in from the right; the tray
        // comes from below and the legend from the left.
        var board = AddPanel(canvas, MosaicBoard.Frame(Palette.Leaf), center, center.WithX(1400));
        var tray = AddPanel(canvas, Surfaces.Tray(460, 794), center.WithX(-165), new(-165, -1000));
        var legend = AddPanel(canvas, Bubble, new(-690, 225), new(-1200, 225));
        var stars = Effects.AddBurst(scene);
        stars.Object.Scaled(0.6f);

        scene.Add(new NumberColorMatching_DraggableHandler());
        // The containers hang under the panels, so their contents slide along. SwatchRoom leaves a
        // margin within the 460 by 794 tray: (460 - 400) / 2 = 30 at each side, (794 - 724) / 2 =
        // 35 above and below.
        scene.Add(new NumberColorMatching_LevelHandler
        {
            _sceneName = Game.Key,
            Gamename = Id,
            levelDataContainerList = NumberColorLevels.All,
            m_CurrLvlText_0 = stage.Score,
            _mainGridLayout = board.Object.Child("Fit").Child("Cells"),
            _dragColorGridLayout = tray.Object.Child("Swatches"),
            SwatchRoom = new Vector2(400, 724),
            _robotColorParent = legend.Object.Child("Legend"),
            _colorGridSlotScriptTemplate = AddCell,
            _colorDraggerSlotScriptTemplate = AddSwatch,
            _robotColorTemplate = AddChip,
            _minCellSize = 110,
            _maxCellSize = 256,
            uiPanelTweenerList = [board, tray, legend],
            roboAnim = AddRobot(stage, [board, tray, legend]),
            correctAnsAnim = stars,
            Tutorial = stage.AddHint(leavesTrail: false),
        });
    }

    /// <summary>
    /// The image starts at the closed place, so the panel stays there until it is told to open.
    /// </summary>
    private static UIPanelTweener AddPanel(SceneObject canvas, Sprite face, Vector2 open, Vector2 closed) =>
        canvas.AddImage(face, closed).Object.Add(
            new UIPanelTweener { OpenPos = open, ClosePos = closed, Time = SlideSeconds, Easing = Ease.OutQuad });

    private static Robot AddRobot(LevelStage stage, UIPanelTweener[] panels)
    {
        var robot = stage.AddRobot();
        // The panels open from an event inside the clip, so playing the entrance under this name
        // also brings them in.
        robot["rbot_comein"] = robot.ComeIn()
            .WithEvent(0.35f, () => Array.ForEach(panels, panel => panel.OpenPanel(animate: true)));
        robot["rbot_comeout"] = robot.Leave()
            .WithEvent(0.2f, () => Array.ForEach(panels, panel => panel.ClosePanel(animate: true)));
        return robot;
    }

    private static ColorGridSlotScript AddCell(SceneObject grid)
    {
        var image = grid.AddImage(MosaicBoard.Tile(120));
        return image.Object.Add(new ColorGridSlotScript { image = image, textNumber = image.Object.AddLabel("", 60) });
    }

    /// <summary>A pot with its number. While its paint blinks, the empty pot shows.</summary>
    private static ColorDraggerSlotScript AddSwatch(SceneObject tray)
    {
        const float side = NumberColorMatching_LevelHandler.SwatchSide;
        var swatch = tray.Child("Swatch");
        // The layers over it let taps through, so this clear plate, as wide as the swatch, is what
        // catches the finger.
        swatch.AddImage(Surfaces.Plate(side, side, radius: 0, Color.Clear));
        Image AddLayer(string name, string drawing)
        {
            // Picture sets a square of 200 inside one of 280, so fitting it to 1.4 times the side
            // makes the pot's own square exactly one side wide.
            var layer = swatch.AddImage(PaintArt.Picture(name, drawing)).Fitted(side * PaintArt.Reach);
            layer.TakesTaps = false;
            return layer;
        }

        // The order of adding is the order of drawing: were the paint added before the empty pot,
        // the pot would cover it.
        var marker = AddLayer("Marker", PaintArt.Mark(Color.White));
        AddLayer("Empty pot", PaintArt.Pot(Hue.Of(Palette.Mist)));
        var paint = AddLayer("Paint", PaintArt.Pot(Hue.Of(Color.White)));
        AddLayer("Rim", PaintArt.Rim + Svg.Circle(100, 130, 36, Palette.Paper));
        // Centres the number on the rim's paper circle, which lies at y 130, 30 below the middle
        // of the 200 square: 30 / 200 = 0.15 of the side.
        swatch.AddLabel("", 26, new Vector2(0, -side * 0.15f));
        swatch.Add(new Draggable { _DragType = Draggable.DragObjectType.Button });
        return swatch.Add(new ColorDraggerSlotScript { _img = paint, Marker = marker });
    }

    private static Image AddChip(SceneObject legend)
    {
        // The outer disc is the one returned, so its colour shows as a ring (114 - 68) / 2 = 23
        // wide around the paper disc with the label.
        var chip = legend.AddImage(Surfaces.Disc(114));
        chip.Object.AddImage(Surfaces.Disc(68, Palette.Paper)).Object.AddLabel("", 56);
        return chip;
    }
}
