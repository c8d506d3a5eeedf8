/*
 * Walks the parents' side of a first run in one long sequence: terms, gate, settings, privacy,
 * rating and workbook. Each step starts from the overlay that the one before left open, so a step
 * taken out or moved breaks those after it. The app starts without a website address and is given
 * one midway, which shows the same buttons in both states.
 */
namespace Wondertrails.Playtest.Tours;

/// <summary>Opens every overlay that is meant for parents, on a first run.</summary>
public sealed class ParentsTour : Tour
{
    public override string Name => "Parents";

    public override TestApp Start(int seed) =>
        TestApp.Start(new TestSetup
        {
            Seed = seed,
            Settings = { ["storePage"] = "https://example.org/app", ["supportEmail"] = "help@example.org" },
            Services = platform => platform with { Web = new ObligingWeb() },
        });

    public override void Walk(TestApp app, Action<string> shoot)
    {
        app.WaitForScene(SceneNames.Landing);
        app.Wait(1);
        shoot("terms");
        // With no website set, the terms open as a statement inside the app, and OK closes it.
        app.Choose("Terms of service");
        shoot("terms-statement");
        app.Choose("OK");
        app.Choose("Tick box");
        app.Choose("Continue");

        app.Choose("Settings");
        app.EnterDigits("19");
        app.Wait(0.3f);
        shoot("gate");
        // Completes 1920 after the 19 above, and the short wait catches the refusal. With 2020 and
        // 2021 that makes three wrong entries, after which the gate rests.
        app.EnterDigits("20");
        app.Wait(0.12f);
        shoot("gate-refused");
        app.Wait(1);
        app.EnterDigits("2020");
        app.Wait(1);
        app.EnterDigits("2021");
        app.Wait(1);
        shoot("gate-resting");
        // The rest has to run out before digits are entered again.
        app.Wait((float)GateRest.FirstRestSeconds);
        // Erase takes the 7 off 197, and 88 then makes 1988, which lets the tour through.
        app.EnterDigits("197");
        app.Choose("Erase");
        app.EnterDigits("88");
        app.Wait(1);
        app.Choose("Music");
        shoot("settings");

        app.Choose("Privacy policy");
        shoot("privacy");
        app.Choose("OK");
        app.Choose("Rate us");
        shoot("rate-us");
        app.Choose("Rate");
        shoot("rate-us-gate");
        // The first Close is for the gate and the second for the rating overlay under it.
        app.Choose("Close");
        app.Choose("Close");

        // This copy has no address for the form, and says so; then it is given one.
        app.Choose("Free workbook");
        shoot("workbook-sends-nothing");
        app.Choose("OK");
        app.Setup.Settings["website"] = "https://example.org";
        app.Choose("Free workbook");
        shoot("workbook-empty");
        app.Choose("Close");
        app.FillInWorkbookForm("sam.taylor@example.com");
        shoot("workbook");
        app.Choose("Send");
        shoot("workbook-sent");

        // With an address, a link asks the gate, which the settings step aside for.
        app.Choose("OK");
        app.Choose("Terms of service");
        shoot("settings-gate");
    }

    /// <summary>
    /// Accepts a request that carries a form, with an empty 200, and fails the others, so the
    /// workbook can be sent while fetches find nothing.
    /// </summary>
    private sealed class ObligingWeb : IWebClient
    {
        public Task<WebReply> Send(WebRequest request) =>
            Task.FromResult(request.Form is null ? WebReply.Failure("Not found") : new WebReply(200, []));
    }
}
