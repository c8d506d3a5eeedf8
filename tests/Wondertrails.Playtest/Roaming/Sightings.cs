/*
 * Starts from a set of the names of the scenes, explore games and concrete overlays, and strikes
 * out what is current on each step of the app. The same handler follows the looping tunes, and
 * throws out of the step when there has been silence, or more than one tune, for too long.
 */
using Wondertrails.Explore;
using Wondertrails.Explore.Games;
using Wondertrails.LevelGames;
using Wondertrails.Shell.Overlays;

namespace Wondertrails.Playtest.Roaming;

/// <summary>Ticks off the app's scenes, explore games and overlays as they show, and listens to the music.</summary>
internal sealed class Sightings
{
    /// <summary>The longest gap is the explore splash, which has a jingle in place of music.</summary>
    private const float LongestSilence = 8;

    private readonly int inAll;
    /// <summary>
    /// Both hold the clock time at which their condition was last met, so the time since then is
    /// the length of the trouble.
    /// </summary>
    private double musicHeard;
    private double musicAlone;

    public Sightings(TestApp app)
    {
        // Counted before the handler is attached, so ToString can subtract from the full number.
        inAll = Unseen.Count;
        app.Stepped += () =>
        {
            Unseen.Remove(app.SceneName);
            Unseen.Remove(ExploreGames.ListName(ExploreData.TEMPLATE_NAME, ExploreData.GAME_SELECTED));
            Unseen.Remove(UIOverlayHandler.instance.currentOverlay?.GetType().Name ?? "");
            Listen(app);
        };
    }

    public HashSet<string> Unseen { get; } =
    [
        .. ShellScenes.For(LevelGameList.All).Keys,
        .. ExploreScenes.All.Keys,
        .. ExploreGames.All.Select(variant => ExploreGames.ListName(variant.TemplateName, variant.Name)),
        .. typeof(UIOverlayBase).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UIOverlayBase)) && !type.IsAbstract)
            .Select(type => type.Name),
    ];

    public override string ToString() => $"{inAll - Unseen.Count} of {inAll} scenes, explore games and overlays seen";

    private void Listen(TestApp app)
    {
        var tunes = Mixer.Voices.Count(
            voice => voice.Loops && voice.Clip.Name.Contains("BG", StringComparison.OrdinalIgnoreCase));
        // Music that is switched off counts as heard. Two tunes from second 10 leave musicAlone
        // near 10, and the failure comes once the clock passes 11.
        musicHeard = tunes > 0 || !GameStatus.isMusicEnabled ? Clock.Now : musicHeard;
        musicAlone = tunes <= 1 ? Clock.Now : musicAlone;
        if (Clock.Now - musicHeard > LongestSilence || Clock.Now - musicAlone > 1)
        {
            throw new PlaytestFailure($"{tunes} tunes play in {app.SceneName}");
        }
    }
}
