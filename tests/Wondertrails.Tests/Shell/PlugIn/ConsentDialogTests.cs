/*
 * Checks the consent dialog: what it needs before it can be confirmed, what confirming does, how
 * its links pass the parental gate and how its two advert choices exclude each other. Each test
 * goes to the landing screen, opens the dialog through PluginManager and waits for it to appear
 * before tapping. Outcomes are read from the dialog's fields, the scripted advert library and the
 * links the device was asked to open.
 */
using Wondertrails.Shell.PlugIn.Dialogs;

namespace Wondertrails.Tests.Shell.PlugIn;

public sealed class ConsentDialogTests
{
    private readonly TestSetup setup = new() { Settings = { ["website"] = "https://example.com" } };

    [Fact]
    public void Agreeing_is_recorded_takes_back_personal_adverts_tells_the_opener_and_closes()
    {
        using var app = TestApp.Start(setup);
        app.GoToLanding();
        var agreed = 0;

        var dialog = PluginManager.Instance.UI.showConsentDialog(() => agreed++);
        app.Wait(0.5f);
        Assert.Equal(
            ("Privacy Policy", "Please read our Terms of Service and Privacy Policy.", "Confirm"),
            (dialog.privacyPolicyText.Text, dialog.termsConditions.Text, dialog.confirm.Text));
        // Nothing is agreed yet, and Confirm stays disabled until the policy box is ticked.
        Assert.False(dialog.privacyPolicy.IsOn || dialog.confirmButton.IsInteractable || ConsentDialog.IsConsentAgreed);

        app.TapAndWait(dialog.privacyPolicy.Button.Object);
        app.TapAndWait(dialog.confirmButton.Object);

        Assert.Equal(1, agreed);
        Assert.True(ConsentDialog.IsConsentAgreed);
        // The advert choice was left as it opens, not personalised, so confirming takes consent
        // back, and does so once.
        Assert.Equal(["revoke consent"], setup.MobileAds.Calls.Where(call => call.StartsWith("revoke")));
        // The panel is hidden at once, but the dialog's object lives on until Linger has passed.
        Assert.False(dialog.panel.IsActive);
        app.Wait(ConsentDialog.Linger);
        Assert.Null(Director.FindNamed("Consent PrivacyPolicy"));

        // The agreement is remembered, so a new dialog opens ticked and ready; null means that no
        // opener wants to be told.
        var again = PluginManager.Instance.UI.showConsentDialog(null);
        app.Step();
        Assert.True(again.privacyPolicy.IsOn && again.confirmButton.IsInteractable);
    }

    [Theory]
    [InlineData("Privacy policy", "privacypolicy.php")]
    [InlineData("Terms of Service", "terms_of_service.php")]
    public void The_pages_open_past_the_gate_and_the_dimmer_goes_with_it(string link, string page)
    {
        using var app = TestApp.Start(setup);
        app.GoToLanding();
        PluginManager.Instance.UI.showConsentDialog(null);
        app.Wait(0.5f);

        app.Choose(link);
        // Choosing a link opens just the gate; the page follows when it is passed.
        Assert.Empty(setup.Device.OpenedLinks);
        app.PassGate();

        Assert.Equal(["https://example.com/" + page], setup.Device.OpenedLinks);
        Assert.False(UIOverlayHandler.instance.Dimmer.isShowing);
        Assert.NotNull(Director.FindNamed("Consent PrivacyPolicy"));
    }

    [Fact]
    public void Exactly_one_advert_choice_stays_ticked()
    {
        using var app = TestApp.Start(setup);
        app.GoToLanding();
        var dialog = PluginManager.Instance.UI.showConsentDialog(null);
        app.Wait(0.5f);
        // A function and not a stored array, so each comparison reads the boxes afresh, the
        // personalised one first.
        bool[] Ticks() => [dialog.personalized.IsOn, dialog.nonPersonalized.IsOn];

        Assert.Equal([false, true], Ticks());
        // Tapping the choice that is already ticked must not clear it, or neither would be left.
        app.TapAndWait(dialog.nonPersonalized.Button.Object);
        Assert.Equal([false, true], Ticks());
        app.TapAndWait(dialog.personalized.Button.Object);
        Assert.Equal([true, false], Ticks());
        Assert.Same(dialog.personalized, dialog.currentOn);
        app.TapAndWait(dialog.nonPersonalized.Button.Object);
        Assert.Equal([false, true], Ticks());
    }
}
