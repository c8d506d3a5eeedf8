/*
 * Drives the free-workbook form on the settings screen as a parent would, and checks what is
 * shown, what is posted and what is kept. Most of the work goes through TestApp: a test starts an
 * app with a website address, opens settings, fills in the form, sends, lets replies arrive and
 * reads the message box. A LoopbackServer plays the server where a real reply matters, and
 * SilentWeb replaces the web client where the reply must stay out until the test gives it.
 */
using static Wondertrails.Tests.Shell.Overlays.OverlayState;

namespace Wondertrails.Tests.Shell.Overlays;

public sealed class WorkbookTests
{
    private const string Unreachable = "Registration failed: the server could not be reached. Please check your "
        + "internet connection and try again.";
    private const string Thanks = "Thank you for registering with us. We have sent you the free activity book on "
        + "your Email ID. You can download and start learning right away!";

    /// <summary>
    /// Looked up again at each use, so a test reads the current instance and not one held from an
    /// app that has ended.
    /// </summary>
    private static LoginManager Workbook => LoginManager.Instance;

    /// <summary>What is typed, whether it is ticked, and whether it can be sent.</summary>
    private static (string, bool, bool) Form =>
        (Workbook.EmailField.Text, Workbook.m_checkBox.IsOn, Workbook.m_Okay.IsInteractable);

    /// <summary>
    /// The rows bound the length of the last part: "uk" and "email" pass, while the one letter of
    /// "c" and the six of "museum" do not. Null gives false and does not throw.
    /// </summary>
    [Theory]
    [InlineData("first.last-name@my-mail.co.uk", true)]
    [InlineData("zoë@example.email", true)]
    [InlineData("sam@example.c", false)]
    [InlineData("sam@example.museum", false)]
    [InlineData("sam@example", false)]
    [InlineData("sam @example.com", false)]
    [InlineData(null, false)]
    public void Which_addresses_are_valid(string? address, bool valid) =>
        Assert.Equal(valid, LoginManager.IsValidEmail(address));

    /// <summary>A server that answers with a page of bytes, or with the request again, is told apart.</summary>
    [Theory]
    [InlineData(200, "", Thanks)]
    [InlineData(200, null, Thanks)]
    [InlineData(500, "", "Registration failed: the server did not answer as expected.")]
    [InlineData(200, "\0\u00ff\u00fe{", "Registration failed: the server did not answer as expected.")]
    public void The_form_reaches_the_server_and_the_parent_is_told_how_it_went(
        int status, string? page, string message)
    {
        // A null page asks for an echo of the request, so Body then gets an empty string merely to
        // have a value.
        using var server = new LoopbackServer { Status = status, Body = page ?? "", Echoes = page is null };
        using var app = TestApp.Start(new TestSetup { Settings = { ["website"] = server.Address } });
        app.GoToSettings();
        // The spaces around the address must be gone from the posted form, which the comparison of
        // LastForm below proves.
        app.FillInWorkbookForm(" sam@example.com ");

        app.Tap(ParentRoads.Reachable("Send"));
        app.WaitForReplies();
        app.Wait(1);

        // The failure rows hold just the beginning of their message, hence a comparison by prefix.
        Assert.StartsWith(message, Workbook.m_Text.Text);
        app.Choose("OK");
        AssertOpen(Settings.Instance);
        // The parent's address must not reach the log, whether the sending succeeded or failed.
        Assert.DoesNotContain(app.Log.Lines, line => line.Contains("sam"));
        Assert.Equal("/ebook-mailchimp.php", server.LastPath);
        Assert.Equal("email=sam%40example.com&appName=Wondertrails", server.LastForm);
    }

    [Fact]
    public void A_bad_address_ends_in_a_message()
    {
        using var app = TestApp.Start(new TestSetup { Settings = { ["website"] = "https://example.com" } });
        app.GoToSettings();
        app.FillInWorkbookForm("sam@example");

        // No wait for replies follows, because the form itself turns the address down:
        // "sam@example" has no ending after a dot.
        app.Choose("Send");

        Assert.Equal("Please enter a valid email address.", Workbook.m_Text.Text);
    }

    /// <summary>A parent who is told what went wrong mends a letter or sends again, and types nothing twice.</summary>
    [Theory]
    [InlineData("sam@example", 200, ServerFault.None, "Please enter a valid email address.")]
    [InlineData("sam@example.com", 500, ServerFault.None, "Registration failed: the server did not answer")]
    [InlineData("sam@example.com", 200, ServerFault.SpeaksJunk, "Registration failed: the server did not answer")]
    [InlineData("sam@example.com", 0, ServerFault.None, Unreachable)]
    public void The_form_keeps_what_was_typed_and_ticked_until_the_book_is_sent(
        string typed, int status, ServerFault fault, string message)
    {
        using var server = new LoopbackServer { Status = status, Fault = fault };
        using var app = TestApp.Start(new TestSetup { Settings = { ["website"] = server.Address } });
        if (status == 0)
        {
            // Status 0 is this test's own mark for a server that is gone. The address was put into
            // the settings first, so the app now calls a port where nobody listens. The using
            // disposes the server a second time at the end, which Dispose has to bear.
            server.Dispose();
        }

        app.GoToSettings();
        app.FillInWorkbookForm(typed);
        app.Choose("Send");
        app.WaitForReplies();
        app.Wait(1);
        Assert.StartsWith(message, Workbook.m_Text.Text);
        app.Choose("OK");

        app.Choose("Free workbook");
        // The reopened form still holds the typed text and the tick, and can be sent at once.
        Assert.Equal((typed, true, true), Form);
        // With its server gone, this row has nobody to send to again and ends here.
        if (status == 0)
        {
            return;
        }

        (server.Status, server.Fault) = (200, ServerFault.None);
        app.Tap("Email field");
        // Typing adds to the text that was kept: "sam@example" gains ".com", while a row that
        // already ends so gains nothing. Both come to the address compared below.
        app.Type(typed.EndsWith(".com") ? "" : ".com");
        app.Choose("Send");
        app.WaitForReplies();
        app.Wait(1);
        Assert.Equal(Thanks, Workbook.m_Text.Text);
        Assert.Equal("email=sam%40example.com&appName=Wondertrails", server.LastForm);
        app.Choose("OK");
        app.Choose("Free workbook");
        // Success is what empties the form: no text, no tick, and so nothing to send.
        Assert.Equal(("", false, false), Form);
    }

    [Fact]
    public void Without_an_address_the_form_says_before_any_typing_that_it_sends_nothing()
    {
        // No website is set here, so the notice takes the place of the address field and of the
        // Send button.
        using var app = TestApp.Start();
        app.GoToSettings();
        app.Choose("Free workbook");

        Assert.True(Workbook.Notice.IsActiveInScene);
        Assert.False(Workbook.EmailField.Object.IsActiveInScene);
        Assert.Null(ParentRoads.FindReachable("Send"));
        app.Choose("OK");
        AssertOpen(Settings.Instance);
        Assert.DoesNotContain(app.Log.Lines, line => line.Contains("workbook", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void Nothing_is_sent_without_consent_and_a_silent_server_holds_the_parent_only_for_a_while()
    {
        SilentWeb web = new();
        using var app = TestApp.Start(new TestSetup
        {
            Settings = { ["website"] = "https://example.com" },
            Services = platform => platform with { Web = web },
        });
        app.GoToSettings();
        app.FillInWorkbookForm("sam@example.com");
        // Filling in the form has already ticked the box, so this first choice takes the tick away
        // and the next one puts it back.
        app.Choose("Tick box");
        app.Choose("Send");
        Assert.Equal(0, web.Posts);

        app.Choose("Tick box");
        app.Choose("Send");
        // While the request is under way, neither Escape nor Close may shut the form or send a
        // second time.
        app.Press(Key.Escape);
        app.Choose("Close");
        Assert.Equal((1, "Processing..."), (web.Posts, Workbook.m_Text.Text));
        AssertOpen(Settings.Instance, Workbook);

        // The reply is still held back, so the message that follows comes from the form's own time
        // limit, which must be shorter than this wait.
        app.Wait(12);
        Assert.Equal(Unreachable, Workbook.m_Text.Text);
        app.Choose("OK");
        // The reply comes after the parent has dismissed the failure, and must not bring the
        // message box back.
        web.Reply.SetResult(new WebReply(200, []));
        app.Wait(1);
        Assert.False(Workbook.MessageBox.IsActive);
        AssertOpen(Settings.Instance);
    }

    private sealed class SilentWeb : IWebClient
    {
        /// <summary>
        /// Stays unfinished until the test sets a result. Requests share this one task, so a single
        /// result answers them all.
        /// </summary>
        public TaskCompletionSource<WebReply> Reply { get; } = new();

        public int Posts { get; private set; }

        public Task<WebReply> Send(WebRequest request)
        {
            // Counts requests that carry a form, so that a plain fetch by another part of the app
            // does not upset the count.
            Posts += request.Form is null ? 0 : 1;
            return Reply.Task;
        }
    }
}
