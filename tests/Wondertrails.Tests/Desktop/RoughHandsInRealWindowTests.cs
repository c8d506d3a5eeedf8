/*
 * Rehearses a walk through the app in a test app, then performs the same walk in a real window.
 * Each step on the walk acts on the test app and is kept for later, while actions given to Then
 * take the window and so run in the performance. Names, positions and the game's own player are
 * therefore looked up during the rehearsal, while the matching scene is showing. Every game is
 * entered from the list and left by the back button, so the next one starts from the same place.
 */
using Wondertrails.Explore.Games;
using Wondertrails.Explore.Menu;

namespace Wondertrails.Tests.Desktop;

/// <summary>
/// One game of each family in the real window, handled roughly with real mouse events: afterwards it still answers, and
/// nothing is logged as an error. That the game can then be won is shown in the rig, on the same input.
/// </summary>
public sealed class RoughHandsInRealWindowTests
{
    /// <summary>Narrower than the display, so that the pointer can leave the window's right edge.</summary>
    private const int NarrowWidth = 960;

    /// <summary>
    /// A family is the last but one part of the namespace that declares the template's method: for
    /// A.Maze.Levels it is Maze. A namespace of a single part would throw here.
    /// </summary>
    private static IEnumerable<ExploreVariant> OneOfEachFamily =>
        ExploreGames.All.DistinctBy(variant => variant.Template.Method.DeclaringType!.Namespace!.Split('.')[^2]);

    [RealWindowFact]
    public void Every_family_of_games_still_answers_after_instant_taps_fast_drags_a_release_outside_a_resize_and_a_minimise()
    {
        var families = OneOfEachFamily.ToList();
        using var app = TestApp.Start();
        using var walk = new Rehearsal(app);
        app.WaitForScene(SceneNames.Landing);
        walk.See("the terms");
        walk.Tap(app.Find<ToggleBtnManager>()!.ToggleBtn.Button);
        walk.Tap(app.Find<ToggleBtnManager>()!.ContinueBtn);
        walk.See("the landing screen");
        walk.Tap("Play");
        app.WaitForScene(SceneNames.Home);
        walk.See("the home screen");
        walk.Tap("Explore");
        app.WaitForExploreScene(ScenesHandler.MAIN_SCENE);
        walk.See("the explore home");
        walk.Tap("Games");
        app.Settle();
        walk.See("the list of games");
        foreach (var variant in families)
        {
            var name = ExploreGames.ListName(variant.TemplateName, variant.Name);
            walk.ScrollTo(Director.FindNamed(name)!);
            walk.TapAtRest(name);
            app.WaitForScene(ScenesHandler.GAME_SCENE);
            var player = Playtest.Commands.Roster.Players.Single(each => each.Name == name);
            player.Join(app);
            player.WaitUntilReady();
            var loaded = $"GameTemplates/{variant.TemplateName}";
            walk.Then(window =>
            {
                Eventually.True(() => window.Log.Contains(loaded), loaded);
                window.WaitUntilSettled();
            });
            // Measured while the rehearsed game is open; the action below captures both spots,
            // because by the time it runs the test app has long left this game.
            var (piece, aside) = RoughHands.Grip();
            walk.Then(window =>
            {
                HandleRoughly(window, RealWindow.PixelOf(piece), RealWindow.PixelOf(aside));
                window.WaitUntilSettled();
            });
            walk.TapAtRest("Back button");
            app.WaitForExploreScene(ScenesHandler.MAIN_SCENE);
            app.Settle();
            walk.SeeAlike($"the list after {name}");
        }

        using var window = new RealWindow();
        window.Start();
        walk.Perform(window);

        // The log is read after quitting, so an error during the shutdown fails the test too.
        Assert.Equal(0, window.Quit());
        Assert.DoesNotContain("Error:", window.Log);
    }

    private static void HandleRoughly(RealWindow window, (int X, int Y) piece, (int X, int Y) aside)
    {
        window.Click(piece.X, piece.Y);
        window.FlickDrag(piece, aside);

        // The button stays down while the window shrinks, so the move ends beyond its new right
        // edge and the release happens outside. The full size must come back before the next hold,
        // as both spots were converted to pixels for it.
        window.Hold(piece, aside);
        window.Resize(NarrowWidth, RealWindow.Height);
        window.MoveTo(RealWindow.Width - 20, aside.Y);
        window.MouseUp();
        window.Resize(RealWindow.Width, RealWindow.Height);

        window.Hold(piece, aside);
        window.Minimise();
        window.MouseUp();
        window.Restore();
    }
}
