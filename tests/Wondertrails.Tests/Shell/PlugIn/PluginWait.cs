namespace Wondertrails.Tests.Shell.PlugIn;

/// <summary>Steps the app in real time while a web request of the plug-in is under way.</summary>
internal static class PluginWait
{
    public static void StepUntil(this TestApp app, Func<bool> condition, string what, int patienceMs = 20_000)
    {
        var deadline = Environment.TickCount64 + patienceMs;
        while (!condition())
        {
            PlaytestFailure.Unless(Environment.TickCount64 < deadline, $"{what} never came");
            Thread.Sleep(1);
            app.Step();
        }
    }
}
