/*
 * Shows the Kit's widgets, shapes and effects in a bare scene with a meadow behind them. Walk
 * gives each layout method a fresh sheet, waits for it to come to rest or into motion, takes a
 * picture and destroys the sheet before the next.
 */
using Wondertrails.Kit.Characters;

namespace Wondertrails.Playtest.Tours;

/// <summary>Lays out what the Kit has.</summary>
public sealed class KitTour : Tour
{
    public override string Name => "Kit";

    public override TestApp Start(int seed) => TestApp.StartScene(scene => Kit.Backdrops.Backdrop.Meadow.AddTo(scene));

    public override void Walk(TestApp app, Action<string> shoot)
    {
        foreach (var lay in (Action<SceneObject>[])[Widgets, Pieces, Celebration])
        {
            var sheet = Canvas.AddOnCamera(Director.ActiveScene, "Sheet", SortingLayer.Default);
            lay(sheet);
            app.Wait(1.2f);
            // The picture takes the name of the layout method, so renaming Widgets, for one,
            // renames its picture.
            shoot(lay.Method.Name);
            sheet.Destroy();
        }
    }

    private static void Widgets(SceneObject sheet)
    {
        Sprite[] glyphs =
        [
            Glyphs.Back, Glyphs.Next, Glyphs.Close, Glyphs.Check, Glyphs.Play, Glyphs.Home, Glyphs.Undo, Glyphs.Music,
            Glyphs.Speaker, Glyphs.Mail, Glyphs.Lock, Glyphs.Hint, Glyphs.Trophy, Glyphs.Settings,
        ];
        // The step of 134 leaves 10 between buttons of diameter 124. The colours start again when
        // the rainbow runs out.
        foreach (var (i, at) in Layout.Row(glyphs.Length, 134, new Vector2(0, 440)).Index())
        {
            sheet.AddRoundButton(glyphs[i], Palette.Rainbow[i % Palette.Rainbow.Count], at, diameter: 124);
        }

        // The board's object is kept as the parent of what follows, so those positions are
        // relative to the board. Its three tiles, 200 wide at -230, 0 and 230, have gaps of 30.
        var board = sheet.AddImage(Surfaces.Board(760, 560, Palette.Grape), new Vector2(-60, 30)).Object;
        board.AddImage(Surfaces.Card(200, 200), new Vector2(-230, 120)).Object.AddImage(Shape.Star.In(Palette.Sun));
        board.AddImage(Surfaces.Slot(200, 200), new Vector2(0, 120));
        board.AddImage(Surfaces.Block(200, 200, Palette.Leaf), new Vector2(230, 120)).Object.AddTitle("7", 130);
        board.AddLabel("Wander a little, learn a lot", 50, new Vector2(0, -70)).Font = Font.Reading;
        ProgressBar.Add(board, new Vector2(0, -180), new Vector2(560, 50), Palette.Leaf).Value = 0.6f;
        sheet.AddImage(Surfaces.Tray(760, 180), new Vector2(-60, -400));
        var panel = sheet.AddImage(Surfaces.Panel(520, 560, Palette.Sky), new Vector2(640, 30)).Object;
        panel.AddTitle("Well done!", 80, new Vector2(0, 150));
        panel.AddTextButton("Play", Palette.Leaf, new Vector2(0, -130), new Vector2(340, 120));
        Hand.Add(sheet.AddWorldSpot(new Vector2(-60, 150))).IsActive = true;
        Robot.Add(sheet.AddWorldSpot(new Vector2(-720, -470)));
    }

    /// <summary>
    /// Lists each shape plain, then each pattern on a circle at an even index and on a square at an
    /// odd one.
    /// </summary>
    private static void Pieces(SceneObject sheet)
    {
        sheet.AddImage(Surfaces.Board(1840, 1000, Palette.Sky));
        (Shape Shape, Pattern? Pattern)[] pieces =
        [
            .. Shape.All.Select(shape => (shape, (Pattern?)null)),
            .. Pattern.All.Select((pattern, i) => (i % 2 == 0 ? Shape.Circle : Shape.Square, (Pattern?)pattern)),
        ];
        // The grid has 10 × 5 = 50 places, so shapes and patterns together must not exceed 50 if
        // they are all to show. Pieces fitted to 160 leave 14 across and 22 down.
        foreach (var (i, at) in Layout.Grid(10, 5, new Vector2(174, 182)).Take(pieces.Length).Index())
        {
            sheet.AddImage(pieces[i].Shape.In(Palette.Rainbow[i % 7], pieces[i].Pattern), at).Fitted(160);
        }
    }

    /// <summary>
    /// The victory effect goes into the scene and not onto the sheet, so destroying the sheet does
    /// not take it along; this layout therefore comes last.
    /// </summary>
    private static void Celebration(SceneObject sheet)
    {
        Robot.Add(sheet.AddWorldSpot(new Vector2(-720, -470))).Play("Win");
        Effects.AddVictory(Director.ActiveScene);
    }
}
