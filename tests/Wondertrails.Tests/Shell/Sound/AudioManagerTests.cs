/*
 * Checks the audio manager by the voices it leaves in the mixer: which clips exist, which are
 * heard, and what switches, scene changes and adverts do to them. Audible lists just the voices
 * with some volume, so a muted one is missing from it even while it still runs. StartWithoutMusic
 * turns the music off before launch, so that the lists hold only what a test has started.
 */
using static Wondertrails.Shell.Sound.AudioManager;

namespace Wondertrails.Tests.Shell.Sound;

public class AudioManagerTests
{
    /// <summary>
    /// Cuts off the "Audio/" prefix, which leaves names that match the enum members.
    /// </summary>
    private static string[] Audible =>
        [.. Mixer.Voices.Where(voice => voice.Volume > 0).Select(voice => voice.Clip.Name["Audio/".Length..])];

    [Fact]
    public void Every_named_sound_has_its_clip()
    {
        using var app = TestApp.Start();
        string[] names =
        [
            .. Enum.GetNames<SFX>(), .. Enum.GetNames<BG>(),
            .. Enum.GetNames<RightWrongSFX>(), .. Enum.GetNames<VoiceOver>(),
        ];

        // The member's name is the clip's name, so a member added or renamed without its clip
        // fails here.
        Assert.DoesNotContain(names, name => Content.FindSound($"Audio/{name}") is null);
    }

    [Fact]
    public void One_track_plays_from_the_landing_screen_on_and_outlives_a_direct_load()
    {
        using var app = TestApp.Start();
        app.GoToLanding();
        var track = Assert.Single(Mixer.Voices, voice => voice.Loops);

        // Loads past the GameAppManager, which leaves the voice playing. Its own LoadScene,
        // further down, brings a new track.
        Director.Load(SceneNames.Grid);
        app.Wait(1);
        Assert.Same(track, Assert.Single(Mixer.Voices));

        GameAppManager.LoadScene(SceneNames.Home);
        app.WaitForScene(SceneNames.Home);
        Assert.NotSame(track, Assert.Single(Mixer.Voices, voice => voice.Loops));
    }

    [Fact]
    public void With_effects_off_speech_is_silent_too_and_cuts_off_what_still_sounds()
    {
        using var app = StartWithoutMusic();
        Instance.PlayOneShot(SFX.VictoryOption1);
        // Adds nothing audible while the effect is still sounding.
        Instance.PlayOneShotNotRepeat(VoiceOver.connect_the_dots);
        Assert.Equal(["VictoryOption1"], Audible);

        // Turning effects off mutes new sounds but lets a running one finish.
        Instance.playSFX = false;
        Instance.PlayOneShot(RightWrongSFX.Right1);
        Instance.PlayLoop(SFX.MachineAndWheels);
        Assert.Equal(["VictoryOption1"], Audible);

        // The line is not heard itself, yet it still ends the effect, so nothing is left.
        Instance.PlayOneShot(VoiceOver.connect_the_dots);
        Assert.Empty(Audible);
    }

    [Fact]
    public void Loops_stop_by_value_and_by_kind()
    {
        using var app = StartWithoutMusic();
        Cue[] cues = [SFX.Tap3, SFX.Tap3, SFX.Tap6, SFX.Apper, RightWrongSFX.Right1];
        Array.ForEach(cues, Instance.PlayLoop);

        // Stops both copies of Tap3, while StopType below clears the rest of that enum and spares
        // the other.
        Instance.StopSound(SFX.Tap3);
        Assert.Equal(["Tap6", "Apper", "Right1"], Audible);

        Instance.StopType<SFX>();
        Assert.Equal(["Right1"], Audible);

        Instance.StopAll();
        Assert.Empty(Audible);
    }

    [Fact]
    public void An_advert_silences_the_app_without_touching_the_parents_switches()
    {
        using var app = StartWithoutMusic();
        Instance.PlayLoop(SFX.MachineAndWheels);

        MiniGameManager.Instance.disableSound();
        Assert.Empty(Audible);
        Assert.True(GameStatus.isSFXEnabled);

        MiniGameManager.Instance.enableSound();
        // The loop is heard again without a new call, so the advert muted it and did not stop it.
        // The music was off beforehand and must stay off.
        Assert.Equal(["MachineAndWheels"], Audible);
        Assert.False(GameStatus.isMusicEnabled);
    }

    private static TestApp StartWithoutMusic()
    {
        var app = TestApp.Start(new TestSetup { Preferences = { [GameStatus.BGMUSIC_KEY] = 0 } });
        app.GoToLanding();
        // Getting to the landing screen makes sounds of its own, which would otherwise turn up in
        // the lists.
        app.WaitUntil(() => Audible.Length == 0, "the way there to fall silent");
        return app;
    }
}
