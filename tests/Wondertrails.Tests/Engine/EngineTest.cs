namespace Wondertrails.Tests.Engine;

/// <summary>The engine alone on an empty scene, and a journal in which call-backs note what happened.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float StepSeconds = TestApp.FrameSeconds;

    private readonly TestApp app;

    protected EngineTest()
    {
        app = TestApp.StartScenes(Scenes);
        app.AllowsErrors = true;
    }

    protected static Scene Root => Director.ActiveScene;

    /// <summary>One world unit across.</summary>
    protected static Sprite Square => Sprite.FromSvg("Square", 100, 100, "");

    protected SceneList Scenes { get; } = new() { ["Empty"] = scene => Camera.AddTo(scene, halfHeight: 5.4f) };

    protected List<string> Journal { get; } = [];

    public void Dispose()
    {
        app.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(TakeErrors());
    }

    protected static void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Runtime.Advance(StepSeconds);
        }
    }

    protected static void Pass(float seconds) => Step((int)MathF.Round(seconds / StepSeconds));

    protected static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.001f, $"Expected {expected}, but it is {actual}.");

    protected void Load(Action<Scene> build)
    {
        Scenes["Next"] = build;
        Director.Load("Next");
        Step();
    }

    /// <summary>Asserts what has been noted since the last look.</summary>
    protected void Saw(string entries)
    {
        Assert.Equal(entries, string.Join(' ', Journal));
        Journal.Clear();
    }

    /// <summary>The errors logged so far. Any that a test does not take fail it.</summary>
    protected string[] TakeErrors()
    {
        string[] errors = [.. app.Log.Errors];
        app.Log.Errors.Clear();
        return errors;
    }
}
