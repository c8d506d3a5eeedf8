/*
 * Checks that a parent's feedback is posted once per sending, survives a failure and closes its
 * form on success. The first test walks one form through an empty message, a double send, a failed
 * reply and a second try against a LoopbackServer. The second puts RefusingWeb in place of the web
 * client, so that a request made by mistake ends in an exception.
 */
using Wondertrails.Shell.PlugIn.Dialogs;

namespace Wondertrails.Tests.Shell.PlugIn;

public sealed class FeedbackTests
{
    [Fact]
    public void A_failed_post_keeps_the_form_and_its_text_and_the_parent_can_send_again()
    {
        using var server = new LoopbackServer { Status = 500 };
        var setup = new TestSetup { Settings = { ["feedbackAddress"] = server.Address + "/feedback", ["supportEmail"] = "help@example.com" } };
        using var app = TestApp.Start(setup);
        app.WaitForScene(SceneNames.Landing);
        var form = PluginManager.Instance.UI.ShowFeedbackDialog()!;

        // An empty message is not sent, as the count of zero shows.
        form.Send();
        Assert.Equal(0, server.Requests);
        form.messageField.Text = "The music is lovely";
        form.Send();
        // A second send while the first is under way must be ignored, which leaves the count at
        // one.
        form.Send();
        app.WaitForReplies();

        Assert.Equal(1, server.Requests);
        Assert.Equal((Feedback.Failed, "The music is lovely"), (form.status.Text, form.messageField.Text));
        Assert.True(form.sendButton.IsInteractable);
        // Form encoding writes a space as "+" and a line break as "%0A". The comparison stops
        // before the device model, which differs between machines.
        Assert.StartsWith("message=The+music+is+lovely%0A%0A%0AApp+Name+-+Wondertrails%0ADevice+Model+-+", server.LastForm);
        Assert.EndsWith("&mail=help%40example.com", server.LastForm);

        server.Status = 200;
        form.Send();
        app.WaitForReplies();
        // The form is gone after one more step.
        app.Step();
        Assert.Equal(("/feedback", 2), (server.LastPath, server.Requests));
        Assert.Null(Director.FindNamed("Plug-in feedback"));
    }

    [Fact]
    public void Offline_or_without_an_address_nothing_is_sent()
    {
        var setup = new TestSetup { Services = platform => platform with { Web = new RefusingWeb() } };
        using var app = TestApp.Start(setup);
        app.WaitForScene(SceneNames.Landing);

        var form = PluginManager.Instance.UI.ShowFeedbackDialog()!;
        form.messageField.Text = "Hello";
        // No feedback address is set, so this must return without asking the web.
        form.Send();
        setup.Network.IsReachable = false;

        // Offline, a new form is not opened at all, while the one already open can still be used.
        Assert.Null(PluginManager.Instance.UI.ShowFeedbackDialog());
        Assert.True(form.sendButton.IsInteractable);
    }
}

/// <summary>A web that fails the test if it is asked anything.</summary>
file sealed class RefusingWeb : IWebClient
{
    /// <summary>
    /// Throws from the call itself and not through the task, so the caller meets the exception even
    /// if it does not await the reply.
    /// </summary>
    public Task<WebReply> Send(WebRequest request) => throw new InvalidOperationException($"asked for {request.Address}");
}
