/*
 * Covers what the plug-in's UIManager offers to callers: message dialogs that report the tapped
 * button, mails, and the parental gate. Dialog tests tap a button or call DialogCallback directly
 * and check the place or text reported. Mail tests compare the complete mailto link that reaches
 * the device after the gate.
 */
using Wondertrails.Shell.PlugIn.Parentalgate;

namespace Wondertrails.Tests.Shell.PlugIn;

public sealed class UIManagerTests
{
    /// <summary>
    /// Read through the running plug-in, so a test must start its app before using it.
    /// </summary>
    private static UIManager UI => PluginManager.Instance.UI;

    /// <summary>A button may bear the title's or the message's text, and still report its own place.</summary>
    [Theory]
    [InlineData("Later", 1)]
    [InlineData("Rate us", 0)]
    [InlineData("Rate us!", 2)]
    public void A_dialog_reports_the_place_of_the_tapped_button_and_closes(string tapped, int place)
    {
        using var app = TestApp.Start();
        app.WaitForScene(SceneNames.Landing);
        List<int> told = [];

        // The first and last button repeat the title and the message. Places count the buttons
        // alone, from 0, so the last must report 2 and not be taken for the message.
        var dialog = UI.showDialog("Rate us", "Rate us!", ["Rate us", "Later", "Rate us!"], told.Add)!;
        app.Wait(0.5f);
        // The name alone is not enough here, so the search is limited to buttons directly under
        // the dialog's second child.
        app.TapAndWait(Director.FindAll<Button>().First(button => button.Object.Name == tapped && button.Object.Parent == dialog.Children[1]).Object);

        Assert.Equal([place], told);
        Assert.Null(Director.FindNamed("Plug-in dialog"));
    }

    [Fact]
    public void A_dialog_without_buttons_is_refused()
    {
        using var app = TestApp.Start();
        app.AllowsErrors = true;

        // The callback fails the test if called: a refused dialog returns null, logs an error and
        // tells nothing.
        Assert.Null(UI.showDialog("Title", "Message", [], _ => Assert.Fail("told")));
        Assert.Contains("Alert requires at least 1 button", app.Log.Errors);
        Assert.Null(Director.FindNamed("Plug-in dialog"));
    }

    [Fact]
    public void The_text_handler_hears_the_text_and_an_unknown_text_is_no_button()
    {
        List<string> texts = [];
        List<int> places = [];

        new DialogCallback(texts.Add).onButtonTapped("Yes");
        // A text that is not in the list reports -1, which no real button has.
        new DialogCallback(["T", "M", "Yes"], places.Add).onButtonTapped("No");

        Assert.Equal(["Yes"], texts);
        Assert.Equal([-1], places);
    }

    /// <summary>
    /// In the first row the body's &amp;cc= becomes %26cc%3D, so it remains text and adds no second
    /// recipient. The other rows have two addresses, a display name, nothing, and an address with a
    /// query; each is refused with false.
    /// </summary>
    [Theory]
    [InlineData("help@example.com", "Hi & bye?", "a=b\n&cc=x@y.z",
        "mailto:help@example.com?subject=Hi%20%26%20bye%3F&body=a%3Db%0A%26cc%3Dx%40y.z")]
    [InlineData("help@example.com, other@example.com", "s", "b", null)]
    [InlineData("Help <help@example.com>", "s", "b", null)]
    [InlineData("", "s", "b", null)]
    [InlineData("help@example.com?cc=other@example.com", "s", "b", null)]
    public void A_mail_is_one_plain_address_with_every_part_encoded_past_the_gate(
        string to, string subject, string body, string? link)
    {
        var setup = new TestSetup();
        using var app = TestApp.Start(setup);
        app.GoToLanding();

        // The order is body, subject, address, unlike the parameters of this test. True comes back
        // before the gate is passed, when no link has been opened yet.
        Assert.Equal(link is not null, UI.SendEmail(body, subject, to));
        Assert.Empty(setup.Device.OpenedLinks);
        if (link is not null)
        {
            app.PassGate();
        }

        Assert.Equal(link is null ? [] : [link], setup.Device.OpenedLinks);
    }

    /// <summary>
    /// Leaving the gate must give the same single false as a gate opened directly.
    /// </summary>
    [Fact]
    public void The_parental_dialog_is_the_plug_ins_gate()
    {
        using var app = TestApp.Start();
        app.WaitForScene(SceneNames.Landing);
        List<bool> told = [];

        var gate = UI.showParentalDialog(3, 4, told.Add);
        gate.Exit();
        app.Step();

        Assert.Equal([false], told);
    }
}
