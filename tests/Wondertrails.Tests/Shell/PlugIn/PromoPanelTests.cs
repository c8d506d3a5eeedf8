/*
 * Opens the promo panel over the landing scene and follows its film, its ways of closing and its
 * download button. The waits are built from the panel's own FilmDelay and Duration and the film's
 * Length, so they follow when those change. Music is judged by the looping voices in the mixer.
 */
using Wondertrails.Shell.Film;

namespace Wondertrails.Tests.Shell.PlugIn;

public sealed class PromoPanelTests
{
    private readonly TestSetup setup = new() { Settings = { [JqPromoVideoHandler.StorePageSetting] = "https://store.example.com/sibling" } };

    /// <summary>
    /// Counted afresh at each read, so it tells how many loops run at that moment.
    /// </summary>
    private static int MusicLoops => Mixer.Voices.Count(voice => voice.Loops);

    [Fact]
    public void The_film_plays_to_its_end_and_leaves_the_close_button_which_starts_the_music_once()
    {
        using var app = TestApp.Start(setup);
        app.GoToLanding();
        app.Wait(1);
        Assert.Equal(1, MusicLoops);

        var panel = JqPromoVideoHandler.Open();
        app.Wait(JqPromoVideoHandler.FilmDelay + 0.1f);
        Assert.True(panel.m_videoPlayer.isPlaying);
        // The film has already run for up to 0.1 seconds, so waiting its full length goes just
        // past its end.
        app.Wait(IntroFilm.Length);
        Assert.False(panel.m_videoPlayer.isPlaying);
        Assert.False(panel.m_downloadButton.Object.IsActive);
        Assert.NotNull(ParentRoads.FindReachable("Close"));

        app.TapAndWait(panel.m_closeButton);
        app.Wait(JqPromoVideoHandler.Duration);

        Assert.False(panel.IsAlive());
        // One loop, not two: closing must not start a second copy of the music.
        Assert.Equal(1, MusicLoops);
    }

    [Fact]
    public void A_tap_beside_the_panel_closes_it_and_with_music_off_none_starts()
    {
        using var app = TestApp.Start(setup);
        app.GoToLanding();
        // The setting is turned off and the loop that already runs is stopped as well, so a voice
        // found later can only have been started by the closing panel.
        AudioManager.Instance.playBG = false;
        AudioManager.Instance.StopSound(AudioManager.CurrentMusic);

        var panel = JqPromoVideoHandler.Open();
        app.Wait(1);
        app.TapAndWait(new Spot(new Vector2(-900, -500)));
        // The first tap has set the panel sliding. This second one arrives on the way and must not
        // start the closing over, so the panel is still gone within Duration.
        app.TapAndWait(panel.m_closeButton);
        // Between the hidden position and -100 means under way but not yet judged finished.
        Assert.InRange(panel.m_PromoPanel.LocalPosition.Y, JqPromoVideoHandler.HiddenPos, -100);
        Assert.False(panel.m_videoPlayer.isPlaying);
        app.Wait(JqPromoVideoHandler.Duration);

        Assert.False(panel.IsAlive());
        Assert.Equal(0, MusicLoops);
    }

    [Fact]
    public void The_download_button_opens_the_other_apps_page_past_the_gate()
    {
        using var app = TestApp.Start(setup);
        app.GoToLanding();
        var panel = JqPromoVideoHandler.Open();
        app.Wait(1);

        app.Choose("Get the app");
        Assert.Empty(setup.Device.OpenedLinks);
        app.PassGate();

        Assert.Equal(["https://store.example.com/sibling"], setup.Device.OpenedLinks);
        // Going through the gate leaves the panel open with its film running, and the gate's shade
        // is taken away.
        Assert.True(panel.m_videoPlayer.isPlaying);
        Assert.False(UIOverlayHandler.instance.Dimmer.isShowing);
    }
}
