using SkiaSharp;
using Wondertrails.Desktop.Rendering;
using Wondertrails.Explore.Games;
using Wondertrails.Kit.Backdrops;

namespace Wondertrails.Tests.Desktop;

/// <summary>
/// A window of any usual shape is drawn to every edge with no line between its pictures, and its corner buttons keep to
/// its corners.
/// </summary>
public sealed class WindowShapeTests
{
    /// <summary>More than this share of an outermost row or column in the colour of nothing makes a bar.</summary>
    private const double MostOfAnEdge = 0.5;

    /// <summary>How much two pixels may differ, in all three channels together, and still run on into each other.</summary>
    private const int RunsOn = 60;

    /// <summary>More than this share of a row where the picture jumps to the next makes a straight cut.</summary>
    private const double StraightCut = 0.1;

    private static readonly SKColor Nothing = SKColor.Parse(Palette.Ink.ToString());

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1200, 900)]
    [InlineData(1366, 768)]
    [InlineData(2560, 1080)]
    public void No_screen_shows_a_bar(int width, int height)
    {
        using var shape = TestApp.PretendWindow(width, height);
        using var display = new OffscreenDisplay(width, height, new RecordedLog());
        using var app = TestApp.Start();
        void Look(string moment) => AssertNoBar(display, moment);

        app.GoToLanding();
        Look("the landing screen");
        app.Choose("Settings");
        Look("the gate over the dimmer");
        app.CloseOverlays();

        app.Tap("Play");
        app.Wait(0.5f);
        Look("the doors");
        app.WaitForScene(SceneNames.Home);
        app.Tap("Games");
        app.WaitForScene(SceneNames.Grid);
        Look("the grid of games");

        app.Tap(MiniGameManager.BtnName[0]);
        app.WaitForScene(SceneNames.Levels);
        app.Tap("Level 1");
        app.WaitUntil(() => app.SceneName != SceneNames.Levels, "the level game");
        app.Wait(3);
        Look("a level game");
        AssertKeepsToTheCorner("Back button", Buttons.TopLeft);
        AssertKeepsToTheCorner("Level label", new Vector2(0, 470));

        // Beyond the stage, by the window's own corner.
        app.Tap(new Spot(new Vector2(-Screen.Shown.Width / 2 + 80, Screen.Shown.Height / 2 - 70)));
        app.WaitForScene(SceneNames.Levels);

        app.BackOutToLanding();
        app.OpenExploreGame(ExploreGames.All[0].Name);
        app.Wait(2);
        Look("an explore game");
    }

    [Theory]
    [InlineData("Meadow")]
    [InlineData("Jungle")]
    public void A_near_strip_goes_on_below_the_stage_in_a_tall_window(string name)
    {
        const int Width = 1024, Height = 768;
        using var shape = TestApp.PretendWindow(Width, Height);
        using var display = new OffscreenDisplay(Width, Height, new RecordedLog());
        using var app = TestApp.StartScene(scene => Backdrop.All.Single(b => b.Name == name).AddTo(scene));
        app.Step();
        var list = new DrawList();
        list.Capture();
        using var frame = display.Draw(list);
        var shot = new Screenshot(frame.Width, frame.Pixels);

        var edge = (int)MathF.Round((Height + Screen.Height * Width / Screen.Width) / 2);
        var jumps = Enumerable.Range(0, Width).Count(x =>
        {
            var (above, below) = (shot[x, edge - 1], shot[x, edge + 1]);
            return Math.Abs(above.Red - below.Red) + Math.Abs(above.Green - below.Green)
                + Math.Abs(above.Blue - below.Blue) > RunsOn;
        });
        Assert.True(jumps < StraightCut * Width, $"{jumps} of {Width} pixels jump across the stage's bottom edge");
    }

    /// <summary>
    /// The grid's shelf keeps as far below the heading in a taller window, and shows more of its rows there, as it does
    /// again when the window is made wider while it shows.
    /// </summary>
    [Fact]
    public void The_grid_s_shelf_reaches_up_as_far_as_the_heading_goes()
    {
        using var shape = TestApp.PretendWindow(1024, 768);
        using var app = TestApp.Start();
        app.GoToGrid();
        static (float Gap, float Height) Shelf()
        {
            var shelf = Director.Find<ScrollView>()!;
            var heading = Director.FindAll<Label>().Single(label => label.Text == "Pick a game").Object;
            var top = Screen.FromWorld(shelf.Object.Position, shelf.Object).Y + shelf.Size.Y / 2;
            return (Screen.FromWorld(heading.Position, heading).Y - top, shelf.Size.Y);
        }

        var tall = Shelf();
        Screen.Reshape(1280, 720);
        app.Step();
        var usual = Shelf();

        Assert.Equal(usual.Gap, tall.Gap, 1);
        Assert.Equal(usual.Height + ((Screen.ShownIn(new Vector2(1024, 768)).Height - Screen.Height) / 2), tall.Height, 1);
    }

    /// <summary>It stands as far from the window's edge or corner as it would from the stage's.</summary>
    private static void AssertKeepsToTheCorner(string name, Vector2 onStage)
    {
        var element = Director.FindNamed(name) ?? throw new PlaytestFailure($"there is no {name}");
        var corner = new Vector2(MathF.Sign(MathF.Round(onStage.X / 500)), MathF.Sign(onStage.Y));
        var onScreen = Screen.FromWorld(element.Position, element);
        Assert.Equal(
            Vector2.Round(onStage - corner * Screen.Size / 2),
            Vector2.Round(onScreen - corner * Screen.Shown.Size / 2));
    }

    private static void AssertNoBar(OffscreenDisplay display, string moment)
    {
        var list = new DrawList();
        list.Capture();
        using var frame = display.Draw(list);
        var shot = new Screenshot(frame.Width, frame.Pixels);
        var (right, bottom) = (frame.Width - 1, frame.Height - 1);
        SKRectI[] edges =
        [
            SKRectI.Create(0, 0, frame.Width, 1), SKRectI.Create(0, bottom, frame.Width, 1),
            SKRectI.Create(0, 0, 1, frame.Height), SKRectI.Create(right, 0, 1, frame.Height),
        ];
        Assert.All(edges, edge =>
            Assert.True(shot.ShareOf(Nothing, edge) < MostOfAnEdge, $"{moment} has a bar at {edge}"));
        var line = Seams.In(frame);
        Assert.True(line is null, $"{moment} shows {line}");
    }
}
