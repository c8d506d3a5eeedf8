namespace Wondertrails.Playtest.Tours;

/// <summary>Opens every overlay that is meant for parents, on a first run.</summary>
public sealed class ParentsTour : Tour
{
    public override string Name => "Parents";

    public override TestApp Start(int seed) =>
        TestApp.Start(new TestSetup { Seed = seed, Services = platform => platform with { Web = new ObligingWeb() } });

    public override void Walk(TestApp app, Action<string> shoot)
    {
        app.WaitForScene(SceneNames.Landing);
        app.Wait(1);
        shoot("terms");
        app.Choose("Tick box");
        app.Choose("Continue");

        app.Choose("Settings");
        app.EnterDigits("19");
        app.Wait(0.3f);
        shoot("gate");
        app.EnterDigits("88");
        app.Wait(1);
        app.Choose("Music");
        shoot("settings");

        app.Choose("Privacy policy");
        shoot("info");
        app.Choose("OK");
        app.Choose("Rate us");
        shoot("rate-us");
        app.Choose("Close");

        app.Choose("Free workbook");
        shoot("workbook-empty");
        app.Choose("Close");
        app.FillInWorkbookForm("sam.taylor@example.com");
        shoot("workbook");
        app.Choose("Send");
        shoot("workbook-sent");
    }

    private sealed class ObligingWeb : IWebClient
    {
        public Task<WebReply> Send(WebRequest request) =>
            Task.FromResult(request.Form is null ? WebReply.Failure("Not found") : new WebReply(200, []));
    }
}
