/*
 * Checks that music fades in from silence at every place in Starts. The test records the volume of
 * each music voice frame by frame, runs the action that belongs to the name, and judges the last
 * track which that action started. The recording is hooked up before the action, or the first and
 * quietest frames would be missed.
 */
using Wondertrails.Playtest.Players.Words;

namespace Wondertrails.Tests.Shell.Sound;

/// <summary>Each place where music starts: the shell's screens, the word search, the explore scenes, the switch.</summary>
public class MusicStartTests
{
    /// <summary>
    /// A new name needs its own arm in the test's switch expression, because a name without one
    /// runs the settings switch, as "switch" does.
    /// </summary>
    public static TheoryData<string> Starts =>
        ["landing", "grid", "word search", "word search switch", "explore menu", "explore game", "switch"];

    [Theory]
    [MemberData(nameof(Starts))]
    public void Music_rises_from_silence_wherever_it_starts(string start)
    {
        using var app = TestApp.Start();
        List<(Voice Track, List<float> Levels)> tracks = [];
        Mixer.VoiceStarted += voice => tracks.AddRange(voice.Kind == SoundKind.Music ? [(voice, [])] : []);

        // What a speaker is given after each frame, leaving out the duck under the voice.
        app.Stepped += () => tracks.ForEach(track => track.Levels.Add(track.Track.Volume / Mixer.MusicGain));
        Action go = start switch
        {
            "landing" => app.GoToLanding,
            "grid" => app.GoToGrid,
            "word search" => () => app.PickGame("WordSearch"),
            "word search switch" => SwitchWordSearchMusicOffAndOn,
            "explore menu" => app.GoToExploreHome,
            "explore game" => () => app.OpenExploreGame("Fruits"),
            _ => SwitchMusicOffAndOn,
        };
        go();
        // Counted before the wait, so a track that starts during the fade is not the one judged.
        var heard = tracks.Count;
        app.Wait(Mixer.FadeInSeconds + 0.1f);

        Assert.True(heard > 0, "no music started");
        var (track, levels) = tracks[heard - 1];
        Assert.False(track.WasStopped);
        Assert.InRange(levels[0], 0, 0.01f);
        // Equal to its own sorted copy means that the volume did not drop in any frame.
        Assert.Equal(levels.Order(), levels);
        Assert.Equal(1, levels[^1], 0.001f);

        // The first choice turns the music off and the second on again, which makes the restarted
        // track the last one recorded.
        void SwitchMusicOffAndOn()
        {
            app.GoToSettings();
            app.Choose("Music");
            app.Choose("Music");
        }

        void SwitchWordSearchMusicOffAndOn()
        {
            var player = new WordSearchPlayer();
            app.PickGame("WordSearch");
            player.Join(app);
            player.WaitUntilReady();
            app.Tap("Settings");
            app.Wait(0.5f);
            app.Tap("volume_on");
            // Forgets the tracks heard so far, so that only one started by the second tap can
            // pass.
            tracks.Clear();
            app.Tap("volume_on");
        }
    }
}
