/*
 * Checks how consent gates the advert network's start and the privacy button in the settings. A
 * scripted consent service is swapped into the app's services, and the tests read the forms it
 * showed and the starts the network recorded.
 */
namespace Wondertrails.Tests.Shell.Ads;

public sealed class ConsentTests
{
    private readonly ScriptedConsent consent = new();
    private readonly TestSetup setup;

    /// <summary>
    /// Built in the constructor because a field initializer cannot refer to `consent`, another
    /// instance field.
    /// </summary>
    public ConsentTests() => setup = new TestSetup { Services = platform => platform with { Consent = consent } };

    [Theory]
    [InlineData(null, 1)]
    [InlineData("The consent server is down.", 0)]
    public void A_launch_asks_once_and_starts_the_network_once_for_children(string? error, int forms)
    {
        consent.UpdateError = error;
        using var app = TestApp.Start(setup);

        // Runs past the 15 and 30 second marks, where a network that had not answered would be
        // started again.
        app.Wait(40);

        Assert.Equal(forms, consent.FormsShown.Count);
        Assert.True(Assert.Single(setup.AdNetwork.Starts).ChildDirected);
    }

    [Fact]
    public void A_silent_network_is_started_again_every_fifteen_seconds_while_online()
    {
        var answer = new TaskCompletionSource<IReadOnlyDictionary<string, bool>>();
        setup.AdNetwork.StartAnswer = answer.Task;
        using var app = TestApp.Start(setup);

        app.Wait(35);
        setup.Network.IsReachable = false;
        app.Wait(25);
        setup.Network.IsReachable = true;
        app.Wait(1);
        answer.SetResult(new Dictionary<string, bool>());
        app.Wait(40);

        // Starts come at 0, 15 and 30. Being offline from 35 to 60 skips the one due at 45, and
        // the return brings one at 60. The answer then ends the series, so 75 and 90 stay empty.
        Assert.Equal([0, 15, 30, 60], setup.AdNetwork.Starts.Select(start => (int)start.Time));
    }

    /// <summary>
    /// While the requirement is unknown (null) the button shows but opens nothing, and the same
    /// goes for being offline. Only a definite false hides it.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true)]
    [InlineData(null, true, true, false)]
    [InlineData(false, true, false, false)]
    [InlineData(true, false, false, false)]
    public void The_settings_offer_privacy_options_only_where_they_are_required(
        bool? required, bool online, bool shown, bool opens)
    {
        (consent.ArePrivacyOptionsRequired, setup.Network.IsReachable) = (required, online);
        using var app = TestApp.Start(setup);
        app.GoToSettings();

        var button = Director.FindNamed("Privacy options");
        if (button is not null)
        {
            app.Tap(button);
        }

        Assert.Equal((shown, opens), (button is not null, consent.FormsShown.Contains("privacy options")));
    }
}
