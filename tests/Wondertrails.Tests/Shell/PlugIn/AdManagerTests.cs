/*
 * Checks when adverts are shown and in which order their callers hear of it. ScriptedMobileAds
 * stands in for the advert library: a test marks adverts as ready, calls AdManager, then
 * completes, skips or closes the advert by hand. Ends are delivered on a later step of the app, so
 * a test has to step before it reads the outcome. The rewarded tests gather events and callback in
 * one list, which makes their order part of the check.
 */
using Wondertrails.Shell.PlugIn.Ads;

namespace Wondertrails.Tests.Shell.PlugIn;

public sealed class AdManagerTests
{
    private readonly TestSetup setup = new();
    private readonly List<string> heard = [];

    private ScriptedMobileAds Ads => setup.MobileAds;

    /// <summary>Both forms are gated: the one by placement too.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("Character")]
    public void A_rewarded_advert_shows_only_after_a_parent_passed_the_gate_and_its_end_comes_a_step_later(string? placement)
    {
        // An advert without a placement is listed as ready under the empty name.
        Ads.ReadyRewarded.Add(placement ?? "");
        using var app = TestApp.Start(setup);
        app.GoToLanding();
        var manager = Listen(new AdManager());

        Assert.True(placement is null ? manager.ShowRewardAd(Told) : manager.ShowRewardAd(placement, Told));
        // The result of true has so far opened just the gate; the advert library is not called
        // until the parent passes it.
        Assert.DoesNotContain($"show rewarded {placement}", Ads.Calls);
        app.Wait(1);
        app.PassGate();
        Assert.Contains($"show rewarded {placement}", Ads.Calls);
        Assert.False(UIOverlayHandler.instance.Dimmer.isShowing);

        Ads.Complete(placement);
        // The end is held back until the next step, when the callback comes before the completed
        // event.
        Assert.Equal(["shown"], heard);
        app.Step();
        Assert.Equal(["shown", "True", "completed"], heard);
    }

    [Fact]
    public void A_closed_gate_shows_nothing_and_tells_nothing_and_no_advert_ready_asks_no_gate()
    {
        Ads.ReadyRewarded.Add("");
        using var app = TestApp.Start(setup);
        app.GoToLanding();
        var manager = Listen(new AdManager());

        manager.ShowRewardAd(Told);
        app.Wait(1);
        ParentalGateHandler.Instance.OnCloseClick();
        app.Wait(1);
        // With nothing ready, the second request must return false and leave the gate and its
        // dimmer alone.
        Ads.ReadyRewarded.Clear();

        Assert.False(manager.ShowRewardAd(Told));
        Assert.Empty(heard);
        Assert.DoesNotContain(Ads.Calls, call => call.StartsWith("show"));
        Assert.False(UIOverlayHandler.instance.Dimmer.isShowing);
        // Told was handed over in calls that showed nothing, yet it is still registered and hears
        // of this skip.
        Ads.Skip(null);
        app.Step();
        Assert.Equal(["False", "skipped"], heard);
    }

    [Fact]
    public void A_full_screen_advert_calls_back_when_it_closes_and_every_status_sees_each_close()
    {
        using var app = TestApp.Start(setup);
        var manager = new AdManager();
        List<string> closed = [];

        // With no advert ready there is no status to return, and the callback given here must not
        // run later.
        Assert.Null(manager.ShowInterstitialAd(() => closed.Add("none")));
        Ads.IsInterstitialReady = true;
        var first = manager.ShowInterstitialAd(() => closed.Add("first"))!;
        Ads.CloseInterstitial();
        app.Step();
        var second = manager.ShowInterstitialAd(() => closed.Add("second"))!;
        Ads.CloseInterstitial();
        app.Step();

        Assert.Equal(["first", "second"], closed);
        Assert.True(first.Closed && second.Closed);
        // Five calls reach as far as the load that follows the first show; those of the second
        // advert are left out.
        Assert.Equal(["load interstitial", "load rewarded ", "load interstitial", "show interstitial", "load interstitial"], Ads.Calls.Take(5));
    }

    private void Told(bool earned) => heard.Add($"{earned}");

    /// <summary>
    /// Subscribes before an advert is asked for, so that no event is missed, and returns the same
    /// manager.
    /// </summary>
    private AdManager Listen(AdManager manager)
    {
        manager.RewardedAdShowEvent += () => heard.Add("shown");
        manager.RewardedAdCompletedEvent += () => heard.Add("completed");
        manager.RewardedAdSkippedEvent += () => heard.Add("skipped");
        return manager;
    }
}
