/*
 * Checks the doors that close and open between scenes: their timing, sounds and events, and what
 * input does meanwhile. TransitionControl raises start, scene change and end in that order. Taps,
 * keys and scene calls are dropped while the doors close, but accepted again once they begin to
 * open.
 */
namespace Wondertrails.Tests.Shell.App;

public class DoorTests
{
    private const string Game = "MatchTheShapes";

    [Fact]
    public void Each_kind_of_door_keeps_its_wait_its_sounds_and_the_order_of_events()
    {
        using var app = TestApp.Start();
        app.GoToLanding();
        var doors = TransitionControl.Instance;
        List<(string Name, double At)> events = [];
        doors.OnTransitionStart += () => events.Add(("start", Clock.Now));
        doors.OnSceneChanged += scene => events.Add((scene, Clock.Now));
        doors.OnTransitionEnd += () => events.Add(("end", Clock.Now));

        HashSet<int> seen = [];
        // The kind of door is chosen anew per transition. Eight rounds give both kinds a chance to
        // turn up, which the count after the loop demands.
        for (var round = 0; round < 8; round++)
        {
            events.Clear();
            app.Sounds.Clear();
            GameAppManager.LoadSceneForAll(SceneNames.Home);
            // Requested during the transition and expected to stay unheard: the sound list below
            // has no entry for it.
            AudioManager.Instance.PlayOneShot(AudioManager.SFX.Tap3);
            app.WaitForScene(SceneNames.Home);

            seen.Add(doors.r_value);
            // Kind 0 waits 3 seconds and plays "DoorOpen" and "DoorClose". The other waits 1
            // second and plays "DoorOpen1" and "DoorClose1".
            var (wait, suffix) = doors.r_value == 0 ? (3, "") : (1, "1");
            Assert.Equal(["start", SceneNames.Home, "end"], events.Select(raised => raised.Name));
            Assert.Equal(wait, events[1].At - events[0].At, tolerance: 0.05);
            Assert.Equal(
                [$"Audio/DoorOpen{suffix}", $"Audio/{AudioManager.CurrentMusic}", $"Audio/DoorClose{suffix}"],
                app.Sounds);
            Assert.All(doors.transition, door => Assert.False(door.Object.IsActive));
        }

        Assert.Equal(2, seen.Count);
    }

    [Fact]
    public void Taps_keys_and_scene_operations_are_ignored_while_the_doors_close()
    {
        using var app = TestApp.Start();
        app.PickGame(Game);
        app.WaitForScene(SceneNames.Levels);

        // Only this tap may count; the ones after it, the key and the three scene calls arrive
        // while the doors close.
        app.Tap("Level 7");
        app.Tap("Level 8");
        app.Tap("Back button");
        app.Press(Key.Escape);
        GameAppManager.LoadScene(SceneNames.Home);
        GameAppManager.LoadSceneForAll(SceneNames.Home);
        GameAppManager.GoBackToPreviousScene();
        app.WaitForScene(Game);

        // A stored 7 and not 8 shows that the second tap was dropped, and the scene list shows
        // that none of the calls added or removed a scene.
        Assert.Equal(7, Preferences.GetInt(Game));
        Assert.Equal(
            [SceneNames.Landing, SceneNames.Home, SceneNames.Grid, SceneNames.Levels, Game],
            GameAppSceneManager.instance.sceneNames);
    }

    [Fact]
    public void A_tap_while_the_doors_open_starts_the_next_transition_cleanly()
    {
        using var app = TestApp.Start();
        app.GoToLanding();
        app.Tap("Play");
        // This flag drops when the doors begin to open, while isInTransition stays set until they
        // have cleared. The tap below falls between the two.
        app.WaitUntil(() => !AppDataHandler.IsTransationON, "the doors to begin to open");

        app.Tap("Games");
        app.WaitUntil(() => !TransitionControl.Instance.isInTransition, "the doors to clear");

        Assert.Equal(SceneNames.Grid, app.SceneName);
    }
}
