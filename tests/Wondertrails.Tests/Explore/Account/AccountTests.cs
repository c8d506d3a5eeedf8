/*
 * Takes the running app through signing up, logging in and resetting a password, against a
 * LoopbackServer whose status, body and faults each test sets. Start launches the app and goes to
 * the list of games; it must come first, since the app field is null until then. Tests then fill
 * in forms, change the server's next answer and submit, and check the dialog, the last path asked
 * for and the stored preferences. A user who has not signed up meets the popup, the wall, when
 * picking a game, provided that the server gave a nonce.
 */
using Wondertrails.Explore.Account;
using Wondertrails.Explore.Games;
using Wondertrails.Explore.Menu;
using Wondertrails.Playtest.Doubles;

namespace Wondertrails.Tests.Explore.Account;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// A space, an ampersand, an equals sign and an accented letter must each be escaped in a
    /// query; the accented letter becomes two bytes of UTF-8.
    /// </summary>
    private const string Password = "s3 cr&t=é";
    private const string EscapedPassword = "s3%20cr%26t%3D%C3%A9";

    /// <summary>
    /// The nonce holds an ampersand, so a request that fails to escape it would split it in two.
    /// </summary>
    private readonly LoopbackServer server = new() { Body = """{"status":"ok","nonce":"n&1"}""" };
    private TestApp app = null!;

    private static EmailSubscriptionHandler Popup => EmailSubscriptionHandler.Instance;

    private static DialogHandler Dialog => DialogHandler.Instance;

    /// <summary>
    /// Null means that no dialog is shown, so a text left over from an earlier one does not count.
    /// </summary>
    private static string? Message => Dialog.isDialogShown ? Dialog.messageTxt.Text : null;

    public void Dispose()
    {
        // The tests of the plain checks never start the app, so it may be null here. Some tests
        // have already disposed of the server.
        app?.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// The last part of the domain may not have one letter or five, and there must be a dot before
    /// it.
    /// </summary>
    [Theory]
    [InlineData("a.b-c@mail-box.co.uk", true)]
    [InlineData("a@b", false)]
    [InlineData("a@b.c", false)]
    [InlineData("a@b.cdefg", false)]
    [InlineData("a b@c.de", false)]
    public void Addresses_are_checked(string address, bool isValid) =>
        Assert.Equal(isValid, EmailSubscriptionHandler.IsValidEmail(address));

    /// <summary>
    /// The limits are 4 and 49, both included.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(49, true)]
    [InlineData(50, false)]
    public void A_password_is_neither_short_nor_long(int length, bool isValid) =>
        Assert.Equal(isValid, EmailSubscriptionHandler.IsValidPasssword(new string('x', length)));

    [Fact]
    public void A_new_user_signs_up_past_the_forms_checks_and_is_not_asked_again()
    {
        Start(server.Address);
        EnterAddress("sam@example.org", answer: "no such user");
        Assert.Equal("/appfiles/user_exist.php?email=sam%40example.org", server.LastPath);

        Fill("New password", Password[..3]);
        // Until the box is ticked the button does nothing, and not even a complaint about the
        // short password appears.
        app.TapAndSettle("Sign up");
        Assert.Null(Message);
        app.Tap("Tick box");
        SubmitAndDismiss("Sign up", "Password should be at least 4 characters.");
        // Typing adds to what the field holds, so the rest of the password completes the three
        // characters already there. The second field is still empty, so the two differ.
        Fill("New password", Password[3..]);
        SubmitAndDismiss("Sign up", "Both passwords do not match.");

        Fill("Confirm password", Password);
        // The cookie begins as the password does, so the search for secrets at the end finds
        // either of them.
        server.Body = """{"status":"ok","user_id":7,"cookie":"s3cookie"}""";
        SubmitAndDismiss("Sign up", "Thank you for signing up with Wondertrails.");

        // The user name is the part of the address before the at sign.
        Assert.Equal(
            $"/api/user/register/?username=sam&email=sam%40example.org&nonce=n%261&user_pass={EscapedPassword}",
            server.LastPath);
        Assert.Equal(1, app.Setup.Preferences[Prefs.EMAIL_SUBSCRIPTION]);
        AssertNoSecretIsKept();

        // The popup is gone, so the back key is not spent on its panels.
        app.Press(Key.Escape);
        app.Settle();
        Assert.True(TransitionHandler.Instance.inHomeScreen);
        app.TapAndSettle("Games");
        AssertGamesOpen();
    }

    /// <summary>
    /// The answer with status 500 repeats the password, which must not reach the log. Status 0 is
    /// this test's own sign for a server that is gone.
    /// </summary>
    [Theory]
    [InlineData(200, """{"status":"error"}""", "Something went wrong.")]
    [InlineData(200, "<html>", "Something went wrong.")]
    [InlineData(200, "", "Something went wrong.")]
    [InlineData(500, $"Cannot GET /?user_pass={EscapedPassword}", "Something went wrong.")]
    [InlineData(0, "", "Looks like there is no internet.")]
    public void A_registration_that_fails_says_so_and_frees_the_screen(int status, string body, string message)
    {
        Start(server.Address);
        EnterAddress("sam@example.org", answer: "");
        Fill("New password", Password);
        Fill("Confirm password", Password);
        app.Tap("Tick box");
        (server.Status, server.Body) = (status, body);
        if (status == 0)
        {
            // The server goes away only now, since the address had to be checked with it first.
            server.Dispose();
        }

        SubmitAndDismiss("Sign up", message);

        // The form stays open for another try, and the user is not stored as signed up.
        Assert.True(Popup.IsEmailSubscriptionShown);
        Assert.False(PreferencesHandler.Instance.IsEmailSubscribedUser());
        AssertNoSecretIsKept();
    }

    [Fact]
    public void An_address_that_cannot_be_checked_says_so_and_frees_the_screen()
    {
        Start(server.Address);
        Fill("Email address", "sam@example.org");
        // The app has started and the field is filled, so the address check is the first request
        // to fail.
        server.Dispose();

        SubmitAndDismiss("Continue", "Looks like there is no internet.");

        Assert.False(Popup.loading.IsActive);
        Assert.Equal(EmailSubscriptionHandler.EMAIL_PANEL, Popup.CURRENT_PANEL);
    }

    [Fact]
    public void A_known_user_is_greeted_by_name_and_logs_in_with_the_right_password_only()
    {
        Start(server.Address);
        EnterAddress("sam@example.org", answer: "user exist");
        Fill("Password", "only for sam");
        app.Press(Key.Escape);
        app.Settle();
        // Fill adds to a field and does not replace its text, so the old address is cleared by
        // hand.
        Popup.emailInputField.Text = "";
        EnterAddress("kim@example.org", answer: "user exist");
        Assert.Equal("Welcome back, kim!", Popup.welcomeText.Text);

        app.TapAndSettle("Log in");
        // No login is sent: the password typed for the first user did not stay behind for the
        // second.
        Assert.DoesNotContain("login", server.LastPath);

        Fill("Password", "wrong");
        (server.Status, server.Body) = (403, """{"code":"incorrect_password"}""");
        SubmitAndDismiss("Log in", "The password you entered is incorrect.");

        Fill("Password", Password);
        (server.Status, server.Body) = (200, """{"data":{"user_activation_key":""}}""");
        SubmitAndDismiss("Log in", "Thank you for signing up");
        // The path holds the right password alone, so the field was emptied after the wrong one;
        // otherwise the two would be joined.
        Assert.Equal($"/wp-json/custom-plugin/login?username=kim&password={EscapedPassword}", server.LastPath);
        AssertNoSecretIsKept();
        AssertGamesOpen();
    }

    [Theory]
    [InlineData(500, ServerFault.None)]
    [InlineData(200, ServerFault.SpeaksJunk)]
    [InlineData(302, ServerFault.None)]
    public void A_server_that_answers_wrongly_is_not_taken_for_a_lost_connection(int status, ServerFault fault)
    {
        // The server behaves well until the list is open, because the popup needs the nonce that
        // is fetched on the way.
        Start(server.Address);
        (server.Status, server.Fault, server.Location) = (status, fault, server.Address + "/moved");

        Fill("Email address", "sam@example.org");
        SubmitAndDismiss("Continue", "The server did not answer as expected.");

        Assert.Equal(EmailSubscriptionHandler.EMAIL_PANEL, Popup.CURRENT_PANEL);
    }

    [Fact]
    public void No_request_follows_a_redirect_and_a_login_answered_elsewhere_is_refused()
    {
        // This second server would accept the login if it were asked, so a followed redirect would
        // sign the user in.
        using var elsewhere = new LoopbackServer("127.0.0.2") { Body = """{"data":{"user_activation_key":""}}""" };
        Start(server.Address);
        EnterAddress("sam@example.org", answer: "user exist");
        (server.Status, server.Location) = (302, elsewhere.Address + "/login");

        Fill("Password", Password);
        SubmitAndDismiss("Log in", "The server did not answer as expected.");

        // The redirect is not followed at all, so the password does not travel to the other
        // server.
        Assert.Equal(0, elsewhere.Requests);
        Assert.False(PreferencesHandler.Instance.IsEmailSubscribedUser());
    }

    [Theory]
    [InlineData(ServerFault.None, "Something went wrong.")]
    [InlineData(ServerFault.SpeaksJunk, "The server did not answer as expected.")]
    public void A_server_that_echoes_the_request_puts_nothing_of_it_in_the_log(ServerFault fault, string message)
    {
        Start(server.Address);
        EnterAddress("sam@example.org", answer: "");
        (server.Echoes, server.Fault) = (true, fault);
        Fill("New password", Password);
        Fill("Confirm password", Password);
        app.Tap("Tick box");
        SubmitAndDismiss("Sign up", message);

        // The server sends back the request, which holds the address; neither a failed parse nor a
        // broken reply may copy it to the log.
        Assert.DoesNotContain(app.Log.Lines, line => line.Contains("sam") || line.Contains("asked"));
        AssertNoSecretIsKept();
    }

    [Theory]
    [InlineData("""{"status":"ok"}""", "Please check your email inbox.")]
    [InlineData("<html>", "The server did not answer as expected.")]
    public void A_reset_is_sent_on_yes_and_not_on_back(string reply, string message)
    {
        Start(server.Address);
        EnterAddress("sam@example.org", answer: "user exist");
        app.TapAndSettle("Forgot your password?");
        // Back closes the question without an answer, so no request for a reset has gone out.
        app.Press(Key.Escape);
        app.Settle();
        Assert.Null(Message);
        Assert.DoesNotContain("retrieve_password", server.LastPath);

        server.Body = reply;
        app.TapAndSettle("Forgot your password?");
        SubmitAndDismiss("OK", message);
        Assert.Equal("/api/user/retrieve_password/?user_login=sam", server.LastPath);
    }

    [Fact]
    public void Back_on_the_address_panel_leads_home_and_the_wall_stands_again()
    {
        Start(server.Address);
        app.Press(Key.Escape);

        // An eager tap, after the popup has gone and before the list follows it.
        app.Wait(0.38f);
        app.Tap(ExploreGames.All[0].Name);
        app.Wait(2);
        // The tap came while the screen was on its way home, and it opens neither a game nor the
        // popup.
        Assert.True(TransitionHandler.Instance.inHomeScreen);
        Assert.False(Popup.IsEmailSubscriptionShown);

        app.TapAndSettle("Games");
        Assert.True(Popup.IsEmailSubscriptionShown);
    }

    [Theory]
    [InlineData("""{"status":"ok","nonce":""}""")]
    [InlineData("<html>")]
    public void Games_open_when_the_server_gives_no_nonce(string reply)
    {
        // The reply is set before the start, because the nonce is asked for on the way to the
        // list.
        server.Body = reply;
        Start(server.Address);
        AssertGamesOpen();
    }

    /// <summary>The nonce is used, but what the server said in it or beside it is never logged.</summary>
    [Fact]
    public void A_nonce_comes_and_nothing_that_the_server_said_is_logged()
    {
        // In a raw string the backslashes stay as they are, so they reach the app as JSON escapes.
        // Once parsed they become a line break, and the text after it would look like a log entry
        // of its own.
        server.Body = """
            {"status":"ok\r\n2026-01-01 00:00:00.000 Error: password=hunter2","controller":"kid@example.org",
             "method":"user","nonce":"n&1"}
            """;
        Start(server.Address);
        app.TapAndSettle(ExploreGames.All[0].Name);

        // The popup shows that the nonce was taken from this reply, so the check of the log is not
        // met merely by a reply that was ignored.
        Assert.True(Popup.IsEmailSubscriptionShown);
        Assert.DoesNotContain(app.Log.Lines, line => line.Contains("hunter2") || line.Contains("kid@"));
        AssertNoSecretIsKept();
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://accounts.example")]
    public void Without_a_safe_server_nothing_is_sent_and_games_open_even_offline(string address)
    {
        // Any request throws, so a test that passes has sent nothing.
        var web = new ScriptedWeb(request => throw new InvalidOperationException($"{request} was sent"));
        Start(address, platform =>
            platform with { Web = web, Network = new ScriptedNetworkStatus { IsReachable = false } });
        AssertGamesOpen();
        // Goes back and opens a game again, since the rule must hold on later visits too.
        app.Tap("Back button");
        app.WaitForExploreScene(ScenesHandler.MAIN_SCENE);
        AssertGamesOpen();

        Assert.DoesNotContain(app.Log.Warnings, line => line.Contains("Server connection failed"));
        // A missing address is logged once, not once per visit; a plain http address is refused
        // without this line.
        Assert.Equal(
            address == "" ? 1 : 0, app.Log.Lines.Count(line => line.Contains("There is no account server")));
    }

    [Fact]
    public void Offline_the_wall_offers_a_retry_and_then_the_popup()
    {
        // The start fails to get a nonce, and the server recovers before the first tap. The
        // network is reported as unreachable throughout, so the popup on the second tap comes from
        // the server's answer and not from that report.
        server.Status = 503;
        Start(server.Address, platform =>
            platform with { Network = new ScriptedNetworkStatus { IsReachable = false } });
        server.Status = 200;
        SubmitAndDismiss(ExploreGames.All[0].Name, "Looks like there is no internet.");

        app.TapAndSettle(ExploreGames.All[0].Name);
        Assert.True(Popup.IsEmailSubscriptionShown);
    }

    /// <summary>
    /// Stores the server's address as a setting and lets a test replace platform services, such as
    /// the web or the network status, before the app starts.
    /// </summary>
    private void Start(string address, Func<PlatformServices, PlatformServices>? services = null)
    {
        app = TestApp.Start(new TestSetup
        {
            Settings = { [NetworkHandler.ServerSetting] = address },
            Services = services ?? (platform => platform),
        });
        app.GoToExploreList();
    }

    /// <summary>
    /// Adds the text at the end of what the field already holds.
    /// </summary>
    private void Fill(string field, string text)
    {
        app.Tap(field);
        app.Type(text);
    }

    /// <summary>
    /// The answer must be in place before Continue, as it decides whether the login or the sign-up
    /// form comes next. It stays the server's reply until a test sets another.
    /// </summary>
    private void EnterAddress(string address, string answer)
    {
        server.Body = answer;
        Fill("Email address", address);
        app.TapAndSettle("Continue");
    }

    /// <summary>
    /// Compares only the beginning of the message. The dialog must be closed and gone before the
    /// test goes on, or it would still cover the form.
    /// </summary>
    private void SubmitAndDismiss(string button, string expectedMessage)
    {
        app.TapAndSettle(button);
        Assert.StartsWith(expectedMessage, Message);
        app.Tap(Dialog.button);
        app.Settle();
        Assert.Null(Message);
    }

    /// <summary>
    /// Picks the first game and waits for its scene, which is not reached if the popup steps in.
    /// </summary>
    private void AssertGamesOpen()
    {
        app.PickExploreGame(ExploreGames.All[0].Name);
        app.WaitForScene(ScenesHandler.GAME_SCENE);
    }

    /// <summary>
    /// Searches the log and the stored text preferences for the beginning of the password, which
    /// the cookie shares, and for the nonce both as sent and as escaped.
    /// </summary>
    private void AssertNoSecretIsKept() => Assert.DoesNotContain(
        app.Log.Lines.Concat(app.Setup.Preferences.Values.OfType<string>()),
        text => text.Contains("s3") || text.Contains("n&1") || text.Contains("n%261"));
}
