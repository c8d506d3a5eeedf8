/*
 * Drives the two rating prompts that the plug-in's UI offers: the one with stars and a feedback
 * form, and the plain one with two buttons. Each test opens a prompt with a callback that collects
 * answers, acts on it, and then checks the answers, what is left on screen and, for the stars, the
 * links opened. The aliases bind RateUs and RateUsDialog to the types in Dialogs, because an alias
 * takes precedence over names brought in by a namespace import.
 */
using Wondertrails.Shell.PlugIn.Dialogs;
using RateUs = Wondertrails.Shell.PlugIn.Dialogs.RateUs;
using RateUsDialog = Wondertrails.Shell.PlugIn.Dialogs.RateUsDialog;

namespace Wondertrails.Tests.Shell.PlugIn;

public sealed class RateUsTests
{
    /// <summary>
    /// The submit button leads to this address; each test gets its own setup.
    /// </summary>
    private readonly TestSetup setup = new() { Settings = { ["storePage"] = "https://example.com/store" } };
    private readonly List<bool> told = [];

    [Fact]
    public void Any_rating_leads_to_the_store_page_past_the_gate()
    {
        using var app = TestApp.Start(setup);
        app.GoToLanding();
        var dialog = PluginManager.Instance.UI.ShowRateUsWithFeedback(told.Add);
        app.Wait(0.3f);

        Assert.Equal(("Enjoying Wondertrails ?", "OK"), (dialog.title.Text, dialog.submitText.Text));
        // Before a star is chosen neither button can be used.
        Assert.False(dialog.submitButton.IsInteractable || dialog.laterButton.IsInteractable);
        app.TapAndWait(Director.FindNamed("Star 3")!);
        // A later, lower tap replaces the earlier one: 3 then 1 leaves one star in the rated
        // colour and four hollow.
        app.TapAndWait(Director.FindNamed("Star 1")!);
        Assert.Equal(1, dialog.starsGiven);
        Assert.Equal([RateUs.ratedStar, .. Enumerable.Repeat(RateUs.hollowStar, 4)], dialog.stars.Select(star => star.Color));

        app.TapAndWait(dialog.submitButton.Object);
        // The callback hears true at once, while the link waits for the gate. One star is enough
        // to get there.
        Assert.Equal([true], told);
        Assert.Empty(setup.Device.OpenedLinks);
        app.Wait(1);
        app.PassGate();
        Assert.Equal(["https://example.com/store"], setup.Device.OpenedLinks);
        Assert.Null(Director.FindNamed("Plug-in rating"));
        Assert.False(UIOverlayHandler.instance.Dimmer.isShowing);
    }

    /// <summary>
    /// An empty array means that the callback must not be called at all, which is different from
    /// being told false.
    /// </summary>
    [Theory]
    [InlineData("not now", new bool[0])]
    [InlineData("background", new bool[0])]
    [InlineData("feedback", new[] { false })]
    public void Closing_tells_nothing_and_writing_instead_says_no_and_opens_the_form(string how, bool[] answers)
    {
        using var app = TestApp.Start(setup);
        app.GoToLanding();
        var dialog = PluginManager.Instance.UI.ShowRateUsWithFeedback(told.Add);
        dialog.Star(4);
        // The calls with 4 and then 7 must leave five stars given, since there are no more than
        // five.
        dialog.Star(7);

        (how switch { "not now" => dialog.NotNow, "background" => dialog.Background, _ => (Action)dialog.Feedback })();
        app.Step();

        Assert.Equal(5, dialog.starsGiven);
        Assert.Equal(answers, told);
        Assert.Null(Director.FindNamed("Plug-in rating"));
        Assert.Equal(how == "feedback", Director.FindNamed("Plug-in feedback") is not null);
        Assert.Empty(setup.Device.OpenedLinks);
    }
}

public sealed class RateUsDialogTests
{
    /// <summary>
    /// The rows hold the objects' names, not the texts they show: the button named Rate now reads
    /// OK.
    /// </summary>
    [Theory]
    [InlineData("Rate now", true)]
    [InlineData("Later", false)]
    public void The_two_button_prompt_springs_open_and_tells_the_choice(string button, bool choice)
    {
        using var app = TestApp.Start();
        app.GoToLanding();
        List<bool> told = [];

        var dialog = PluginManager.Instance.UI.ShowRateUsDialog(told.Add, requestNative: true);
        Assert.Equal(0.5f, dialog.rateUsDialog.LocalScale.X);
        Assert.Equal(("OK", "Later"), (dialog.okText.Text, dialog.laterText.Text));
        app.Wait(0.2f);
        // At 0.2 seconds the spring is still moving; by 0.9 in all it must rest at exactly 1.
        Assert.NotEqual(1f, dialog.rateUsDialog.LocalScale.X);
        app.Wait(0.7f);
        Assert.Equal(1f, dialog.rateUsDialog.LocalScale.X);

        app.TapAndWait(Director.FindNamed(button)!);

        Assert.Equal([choice], told);
        Assert.Null(Director.FindNamed("Plug-in rate us"));
    }

    [Fact]
    public void The_spring_starts_and_ends_where_it_is_told_and_overshoots_between()
    {
        // Samples the curve at 51 points, from 0 to 1 in steps of 0.02.
        var path = Enumerable.Range(0, 51).Select(step => RateUsDialog.EaseOutElastic(0.5f, 1, step / 50f)).ToList();

        // Both ends are compared without tolerance, so the curve must return its start and end
        // values exactly.
        Assert.Equal((0.5f, 1f), (path[0], path[^1]));
        Assert.True(path.Max() > 1.1f);
    }
}
