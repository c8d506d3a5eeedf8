namespace Wondertrails.LevelGames.Words.Search;

/// <summary>The curtain between the word search's screens, which are loaded past the shell's doors and stack.</summary>
public sealed class LevelTransition : Component
{
    public const float OpeningSeconds = 0.5f;

    private const string Start = "Start";
    private const string End = "End";
    private const float transitionTime = 1;

    private bool isLeaving;

    public required Animator transition { get; init; }

    /// <param name="scene">The scene to cover.</param>
    /// <param name="arrivesCovered">Whether the scene is reached behind this curtain, which then opens.</param>
    public static LevelTransition Add(Scene scene, bool arrivesCovered)
    {
        var canvas = Canvas.AddOverlay(scene, "Curtain");
        var veil = canvas.Child("Veil");
        Fill.Window(veil.Add(new Image { Size = Screen.Size, Color = Palette.Leaf.Tint }));
        var flower = veil.AddImage(Shape.Flower.In(Palette.Rose)).Fitted(380).Object;
        flower.AddImage(Surfaces.Disc(120, Palette.Sun));
        Cover(arrivesCovered ? 1 : 0);
        var transition = canvas.Add(new Animator
        {
            DefaultState = arrivesCovered ? End : null,
            [Start] = new Clip(transitionTime, t => Cover(Keys.Between(t, 0.3f, 0.9f))),
            [End] = new Clip(OpeningSeconds, t => Cover(1 - t)),
        });
        return canvas.Add(new LevelTransition { transition = transition });

        void Cover(float share)
        {
            (veil.IsActive, veil.Opacity) = (share > 0, share);
            flower.Scaled(share).LocalRotation = 120 * share;
        }
    }

    public void SceneTransition(string sceneName)
    {
        if (!isLeaving)
        {
            isLeaving = true;
            transition.SetTrigger(Start);
            After(transitionTime, () => Load(sceneName));
        }
    }

    private static void Load(string sceneName)
    {
        // The back button wins: its doors are already closing.
        if (!GameAppManager.IsLeavingScene)
        {
            Director.Load(sceneName);
        }
    }
}
