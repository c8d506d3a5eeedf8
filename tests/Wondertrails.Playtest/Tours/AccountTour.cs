/*
 * Starts the app with an account server set and a scripted web in its place, then walks the
 * sign-up popup through an error, a new user and an existing one. The script picks its reply by
 * the end of the address asked for, so the email typed decides the branch.
 */
using Wondertrails.Explore.Account;
using Wondertrails.Playtest.Doubles;

namespace Wondertrails.Playtest.Tours;

/// <summary>The sign-up popup and its messages, which show only when an account server is set.</summary>
public sealed class AccountTour : Tour
{
    public override string Name => "Account";

    public override TestApp Start(int seed) => TestApp.Start(new TestSetup
    {
        Seed = seed,
        Settings = { [NetworkHandler.ServerSetting] = "https://accounts.example" },
        Services = platform => platform with
        {
            Web = new ScriptedWeb(
                address => address.EndsWith(".uk") ? "user exist" : """{"status":"ok","nonce":"1"}"""),
        },
    });

    public override void Walk(TestApp app, Action<string> shoot)
    {
        app.GoToExploreList();
        shoot("email");
        // Nothing has been typed yet, which is what brings up the error.
        app.TapAndSettle("Continue");
        shoot("error");
        app.TapAndSettle("OK");

        app.Tap("Email address");
        app.Type("sam@example.co");
        app.TapAndSettle("Continue");
        app.Tap("New password");
        app.Type("secret");
        app.Tap("Tick box");
        shoot("new-user");

        app.TapAndSettle("Step back");
        app.Tap("Email address");
        app.Type(".uk");
        app.TapAndSettle("Continue");
        shoot("existing-user");
        app.TapAndSettle("Forgot your password?");
        shoot("question");
    }
}
