/*
 * Plays the main road of the app in a real window, from the splash to a won level and then through
 * a second launch. Each visit is first rehearsed in a test app, which records what to tap and what
 * should be seen, and the record is then performed on the window. Stored preferences, the log and
 * the recorded sound show whether the window did the same as the rehearsal.
 */
using Wondertrails.LevelGames.Framework.Lines;
using Wondertrails.Shell.Overlays;
using Wondertrails.Tests.Desktop;

namespace Wondertrails.Tests.Shell.App;

public sealed class MainRoadInRealWindowTests
{
    private const string Game = "MatchTheShapes";

    [RealWindowFact]
    public void A_child_clicks_from_the_splash_to_a_win_hears_music_and_voice_and_finds_the_level_kept()
    {
        var setup = new TestSetup();
        // The rehearsals share `setup` and must run in this order: the second expects the terms to
        // be accepted already, as the first leaves them.
        using var firstVisit = RehearseFirstVisit(setup, out var lines);
        using var secondVisit = RehearseSecondVisit(setup);
        using var window = new RealWindow();

        window.Start();
        // Ends on the open level. Winning it is left to the loop below.
        firstVisit.Perform(window);

        // The window deals the shapes in its own order, and a wrong line costs nothing, so every line is tried.
        Eventually.True(() =>
        {
            lines.ForEach(line => window.Drag(line.From, line.To));
            // The stored number is the level reached, so 2 means that level 1 has been won.
            return window.Preferences.Contains($"\"{Game}\": 2");
        });
        Assert.Equal(0, window.Quit());
        Assert.DoesNotContain("Error:", window.Log);

        var sound = new Recording(window.RecordedSound());
        Assert.Contains(Enum.GetValues<AudioManager.BG>(), music => sound.Holds(music));
        Assert.True(sound.Holds(AudioManager.VoiceOver.match_the_same_shapes));
        // A voice this road is not expected to play. Without this check, a matcher that said yes
        // to everything would pass the two above.
        Assert.False(sound.Holds(Enum.GetValues<AudioManager.VoiceOver>()[^1]));

        window.Start();
        secondVisit.Perform(window);
        Assert.Equal(0, window.Quit());
        Assert.Contains($"\"{Game}\": 2", window.Preferences);
    }

    private static Rehearsal RehearseFirstVisit(TestSetup setup, out List<((int, int) From, (int, int) To)> lines)
    {
        using var app = TestApp.Start(setup);
        var walk = new Rehearsal(app);
        app.WaitForScene(SceneNames.Landing);
        walk.See("the terms");
        walk.Tap(app.Find<ToggleBtnManager>().ToggleBtn.Button);
        walk.Tap(app.Find<ToggleBtnManager>().ContinueBtn);
        WalkToLevels(app, walk);
        Visit(app, walk, "Level 1", Game);

        var player = new Playtest.Players.Matching.MatchTheShapesPlayer();
        player.Join(app);
        player.WaitUntilReady();
        var pieces = Director.FindAll<Connectable>()
            .ToLookup(piece => piece.inverted, piece => RealWindow.PixelOf(piece));
        // Pairs each upright piece with each inverted one, as pixel positions. Three of either
        // kind would give nine lines, of which three are right. They are read before the player
        // wins the level, while the pieces are still there to be joined.
        lines = [.. from start in pieces[false] from end in pieces[true] select (start, end)];
        player.WinLevel();
        app.Wait(8);
        return walk;
    }

    /// <summary>
    /// Goes from the landing scene straight to the menus, with no step for the terms, so it fails
    /// if the first visit's consent was not kept.
    /// </summary>
    private static Rehearsal RehearseSecondVisit(TestSetup setup)
    {
        using var app = TestApp.Start(setup);
        var walk = new Rehearsal(app);
        app.WaitForScene(SceneNames.Landing);
        WalkToLevels(app, walk);
        return walk;
    }

    private static void WalkToLevels(TestApp app, Rehearsal walk)
    {
        walk.See("the landing screen");
        Visit(app, walk, "Play", SceneNames.Home);
        Visit(app, walk, "Games", SceneNames.Grid);
        Visit(app, walk, MiniGameManager.BtnName[0], SceneNames.Levels);
    }

    /// <summary>
    /// The picture is taken only after the scene has arrived, so it never shows the closing doors
    /// of the tap before it.
    /// </summary>
    private static void Visit(TestApp app, Rehearsal walk, string button, string scene)
    {
        walk.Tap(button);
        app.WaitForScene(scene);
        walk.See(scene);
    }
}
