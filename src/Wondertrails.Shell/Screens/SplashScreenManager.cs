namespace Wondertrails.Shell.Screens;

/// <summary>Plays the opening film, then loads the landing screen behind its last frame and hands over.</summary>
public sealed class SplashScreenManager : Component
{
    private const float m_CurtainCameraDepth = 100;

    private bool m_HasProceeded;

    public static event Action? SplashCurtainRemoved;

    /// <summary>The landing screen is being prepared behind the splash.</summary>
    public static bool IsCurtainActive { get; private set; }

    public required VideoPlayer m_VideoPlayer { get; init; }

    public required Button m_TapToSkipButton { get; init; }

    public required Camera m_SplashCamera { get; init; }

    public void SkipSplash() => ProceedFromSplash();

    protected override void OnCreate()
    {
        Object.KeepAcrossLoads();
        m_VideoPlayer.Ended += ProceedFromSplash;
        m_TapToSkipButton.Clicked += SkipSplash;
    }

    private void ProceedFromSplash()
    {
        if (m_HasProceeded)
        {
            return;
        }

        m_HasProceeded = true;
        m_VideoPlayer.Pause();
        m_SplashCamera.Depth = m_CurtainCameraDepth;
        StartRoutine(LoadLandingUnderCurtain());
    }

    private Routine LoadLandingUnderCurtain()
    {
        IsCurtainActive = true;
        GameAppSceneManager.instance.Push(SceneNames.Landing);
        var load = Director.LoadAdditive(SceneNames.Landing);
        yield return Wait.Until(() => load.IsDone);

        TransitionControl.Instance.Announce(SceneNames.Landing);
        yield return Wait.NextStep;

        PlayGame.TryFireHomeSceneShown();
        Director.Unload(m_SplashCamera.Object.Scene).Completed += RemoveCurtain;
    }

    // With the splash gone, the landing screen is the only scene, and so the active one.
    private static void RemoveCurtain()
    {
        IsCurtainActive = false;
        SplashCurtainRemoved?.Invoke();
    }
}
