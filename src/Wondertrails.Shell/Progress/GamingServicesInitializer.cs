/*
 * Tries a sign-in without a prompt when created and, if it succeeds, sends unconfirmed unlocks
 * again before raising OnSignedIn, which starts the first cloud sync.
 */
namespace Wondertrails.Shell.Progress;

/// <summary>Signs the player in at start-up, without asking.</summary>
public sealed class GamingServicesInitializer : Component
{
    /// <summary>Raised once a run, if that sign-in succeeds.</summary>
    public static event Action? OnSignedIn;

    protected override void OnCreate() => Runtime.Platform.Games.SignIn(interactive: false).Then(ProcessAuth);

    private static void ProcessAuth(SignInStatus status)
    {
        if (status != SignInStatus.Success)
        {
            Log.Warning($"[GamingServices] Authentication failed: {status}");
            return;
        }

        Log.Info("[GamingServices] Authentication successful.");
        try
        {
            AchievementsTracker.RetryPendingUnlocks();
            // Not raised again later, so handlers must subscribe before the sign-in completes;
            // what one throws is logged below.
            OnSignedIn?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Error($"[GamingServices] OnSignedIn handler threw: {exception}");
        }
    }
}
