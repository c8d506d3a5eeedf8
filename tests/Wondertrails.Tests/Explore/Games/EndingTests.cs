/*
 * Plays whole games to their end in windows of several sizes and measures what the ending draws.
 * PlayToTheEnd wins the levels and returns the running app with the ending's scene object, whose
 * first children are the stars and whose remaining ones are medals or one made thing. The tests
 * compare the bounds of those sprites with each other, with the stars, with a character's face and
 * with the visible part of the scene. The pretend window is set before the app starts and outlives
 * it.
 */
using Wondertrails.Explore.Games.Patterns.ShapeBeads;
using Wondertrails.Playtest.Commands;

namespace Wondertrails.Tests.Explore.Games;

/// <summary>The ending shows what the child found or made, each thing whole, apart and within the window.</summary>
public sealed class EndingTests
{
    /// <summary>
    /// The ending's first three children are its stars; the tests skip or take this many to part
    /// them from the rest.
    /// </summary>
    private const int Stars = 3;

    [Theory]
    [InlineData("Picture_Comprehension", 1024, 768)]
    [InlineData("Picture_Comprehension", 2560, 1080)]
    [InlineData("Picture_Negation", 1280, 720)]
    [InlineData("AllVehicleOnAir", 1024, 768)]
    [InlineData("foodSortingWithCharacter", 1024, 768)]
    public void The_medals_of_what_was_found_keep_apart_and_within_the_window(string variant, int width, int height)
    {
        using var window = TestApp.PretendWindow(width, height);
        var (app, ending) = PlayToTheEnd(variant);
        // Declared after the window, so the app is disposed first and the window after it.
        using var _ = app;
        var medals = ending.Children.Skip(Stars).Select(medal => medal.Find<SpriteRenderer>()!.Bounds).ToList();

        Assert.NotEmpty(medals);
        Assert.All(medals, medal => AssertWithinWindow(medal, variant));
        // Pairs each medal with the later ones only: three medals give (0, 1), (0, 2) and (1, 2).
        foreach (var (a, b) in medals.SelectMany((a, i) => medals.Skip(i + 1).Select(b => (a, b))))
        {
            // Medals are treated as circles whose radius is half the width, so widths of 2 and 1
            // need centres at least 1.5 apart.
            Assert.True(Vector2.Distance(a.Center, b.Center) >= (a.Width + b.Width) / 2, $"{variant}: medals overlap");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_medals_keep_clear_of_the_face_of_a_character_that_stays_in_the_middle(int width, int height)
    {
        using var window = TestApp.PretendWindow(width, height);
        var (app, ending) = PlayToTheEnd("EyeDirection_complicated");
        using var _ = app;
        var medals = ending.Children.Skip(Stars).Select(medal => medal.Find<SpriteRenderer>()!.Bounds).ToList();

        // The head is drawn on the boy's whole canvas, 420 by 820; his face and ears take this part of it.
        var canvas = Director.FindNamed("Head")!.FindAllInChildren<SpriteRenderer>().First().Bounds;
        // World units for one pixel of the canvas, taken separately across and down.
        var perPixel = canvas.Size / new Vector2(420, 820);
        // Pixel rows count down from the top while world Y grows upward, so the rows are
        // subtracted from Max.Y: row 334 gives the lower edge and row 62 the upper. The face is
        // 292 by 272 pixels.
        var face = new Rect(
            new Vector2(canvas.Min.X + 64 * perPixel.X, canvas.Max.Y - 334 * perPixel.Y),
            new Vector2(canvas.Min.X + 356 * perPixel.X, canvas.Max.Y - 62 * perPixel.Y));

        Assert.NotEmpty(medals);
        Assert.All(medals, medal => Assert.False(medal.Overlaps(face), $"a medal at {medal} covers the face {face}"));
        Assert.All(medals, medal => AssertWithinWindow(medal, "EyeDirection_complicated"));
    }

    [Theory]
    [InlineData("BeadPattern/BeadsPattern1", 1280, 720)]
    [InlineData("BeadNecklacePattern/BeadsPattern2", 1024, 768)]
    [InlineData("BeadPattern2", 1024, 768)]
    [InlineData("TractorPattern", 2560, 1080)]
    [InlineData("GameHandler_SizeSeriation", 1024, 768)]
    public void A_made_thing_is_shown_whole_under_the_stars_in_place_of_its_parts(string variant, int width, int height)
    {
        using var window = TestApp.PretendWindow(width, height);
        var (app, ending) = PlayToTheEnd(variant);
        using var _ = app;

        var made = Assert.Single(ending.Children.Skip(Stars));
        // Joins the bounds of the visible sprites into one rectangle; with none visible, Aggregate
        // throws and the test fails.
        var extent = made.FindAllInChildren<SpriteRenderer>().Where(part => part.Sprite is not null && part.Alpha > 0)
            .Select(part => part.Bounds)
            .Aggregate((all, part) => new Rect(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));
        // The lowest edge among the stars, which the top of the made thing must not pass.
        var starsFoot = ending.Children.Take(Stars).Min(star => star.Find<SpriteRenderer>()!.Bounds.Min.Y);
        AssertWithinWindow(extent, variant);
        Assert.True(extent.Max.Y <= starsFoot, $"{variant}: the work runs into the stars");
        Assert.True(extent.Width > Camera.Main.Shown.Width / 3, $"{variant}: the work is shown small");
    }

    [Fact]
    public void The_shape_bead_ending_shows_the_beads_put_in_place_and_no_board_or_empty_socket()
    {
        using var window = TestApp.PretendWindow(1280, 720);
        var (app, ending) = PlayToTheEnd("BeadPattern2");
        using var _ = app;

        var shown = Assert.Single(ending.Children.Skip(Stars)).FindAllInChildren<SpriteRenderer>()
            .Where(part => part.Sprite is not null && part.Alpha > 0).ToList();
        var beads = Director.Find<BeadPattern2>()!.AllPatternImages;
        Assert.NotEmpty(shown);
        Assert.All(shown, part => Assert.Contains(part.Sprite, beads));
    }

    private static (TestApp App, SceneObject Ending) PlayToTheEnd(string variant)
    {
        var player = Roster.Players.Single(each => each.Name == variant);
        var app = player.Start();
        while (player.Wins < player.Levels)
        {
            player.WinLevel();
        }

        player.WaitForVictory();
        app.Wait(2);
        return (app, Director.FindNamed("Curtain call") ?? throw new InvalidOperationException("no curtain call"));
    }

    private static void AssertWithinWindow(Rect thing, string variant)
    {
        var shown = Camera.Main.Shown;
        // Two opposite corners are enough, because both rectangles lie along the axes.
        Assert.True(shown.Contains(thing.Min) && shown.Contains(thing.Max), $"{variant}: {thing} leaves {shown}");
    }
}
