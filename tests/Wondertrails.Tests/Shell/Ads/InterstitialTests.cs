/*
 * Checks when full-screen adverts are loaded, shown and retried, both through the advert network
 * and through the mediation route. Tests advance the app's clock with AskAfter and then look at
 * the scripted adverts or at the times of the requests.
 */
namespace Wondertrails.Tests.Shell.Ads;

public sealed class InterstitialTests
{
    private const float Gap = 90;

    private readonly TestSetup setup = new();

    private List<ScriptedAd> Loaded => setup.AdNetwork.Interstitials;

    [Theory]
    [InlineData(AdEventKind.Closed)]
    [InlineData(AdEventKind.FailedToOpen)]
    public void An_advert_shows_in_silence_and_never_sooner_than_the_gap(AdEventKind ending)
    {
        setup.AdNetwork.HasAdverts = true;
        using var app = TestApp.Start(setup);
        // The second round shows that the gap is counted anew after an advert ends: asking at 89
        // seconds is refused, and asking 2 seconds later, at 91, succeeds.
        for (var round = 0; round < 2; round++)
        {
            AskAfter(app, Gap - 1);
            Assert.False(Loaded[round].IsVisible);

            AskAfter(app, 2);
            Assert.Equal((true, true), (Loaded[round].IsVisible, Mixer.IsMuted));

            Loaded[round].Report(ending);
            Assert.False(Mixer.IsMuted);
        }
    }

    [Fact]
    public void An_expired_advert_is_replaced()
    {
        setup.AdNetwork.HasAdverts = true;
        using var app = TestApp.Start(setup);
        app.Wait(Gap);
        // The advert is loaded but can no longer be shown. The first request finds that out and
        // leads to a new load, and the one 3 seconds later shows the replacement.
        Loaded[0].CanShow = false;

        AskAfter(app, 1);
        AskAfter(app, 3);

        Assert.Equal([false, true], Loaded.Select(ad => ad.IsVisible));
    }

    [Fact]
    public void Failed_loads_back_off_and_stop_after_twenty_retries_until_an_advert_is_asked_for()
    {
        using var app = TestApp.Start(setup);
        var requests = setup.AdNetwork.InterstitialRequests;

        app.Wait(1700);
        // Twenty gaps mean 21 requests: four gaps of 10 seconds, then 10, 20 and so on up to 160.
        // They add up to 1400 seconds, so the last 300 of the wait pass without a request.
        Assert.Equal(
            [10, 10, 10, 10, .. Enumerable.Range(1, 16).Select(step => step * 10)],
            requests.Zip(requests.Skip(1), (earlier, later) => (int)Math.Round(later - earlier)));

        // Asking brings one more request, the 22nd, and 200 seconds later no retry has followed
        // it.
        AskAfter(app, 0);
        app.Wait(200);
        Assert.Equal(22, requests.Count);
    }

    [Fact]
    public void The_mediation_route_serves_both_kinds_of_advert_and_leaves_the_network_alone()
    {
        var mediation = new ScriptedAdMediation();
        setup.RemoteConfig.Answer = Task.FromResult(ScriptedRemoteConfig.MediationRoute);
        using var app = TestApp.Start(setup with { Services = platform => platform with { AdMediation = mediation } });
        app.GoToGrid();
        Assert.True(mediation.IsBannerVisible);

        app.Press(Key.Escape);
        // The first request is due and shows. The next comes 89 seconds later and is refused, the
        // last at 91 and shows, which makes two.
        AskAfter(app, Gap);
        AskAfter(app, Gap - 1);
        AskAfter(app, 2);

        Assert.Equal((false, 2), (mediation.IsBannerVisible, mediation.InterstitialsShown));
        Assert.Empty(setup.AdNetwork.Banners);
        Assert.Empty(setup.AdNetwork.InterstitialRequests);
    }

    /// <summary>
    /// Waits first and asks afterwards, so consecutive calls add up their seconds.
    /// </summary>
    private static void AskAfter(TestApp app, float seconds)
    {
        app.Wait(seconds);
        AdsHandler.Instance.ShowInterstitialAd();
    }
}
