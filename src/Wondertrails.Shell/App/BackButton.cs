/*
 * Ends a play-all run and clears the forward-load mark on each press, then plays the tap sound;
 * the step back itself is made by GameAppSceneManager, which listens to the same button.
 */
namespace Wondertrails.Shell.App;

/// <summary>The on-screen back button that all scenes share.</summary>
public sealed class BackButton : Component
{
    public const int CanvasOrder = 20;

    public static BackButton Instance { get; private set; } = null!;

    public required Button backButton { get; init; }

    protected override void OnCreate()
    {
        Instance = this;
        // GameAppSceneManager subscribes to this button once, in its OnStart, so the button has to
        // outlive the scene it was made in.
        Object.KeepAcrossLoads();
        backButton.Clicked += ClickHandler;
    }

    private static void ClickHandler()
    {
        AppDataHandler.IsALlGameOn = false;
        AppDataHandler.IsSceneLoad = false;
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.Tap6);
    }
}
