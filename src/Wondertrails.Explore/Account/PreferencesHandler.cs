/*
 * Keeps the sign-up flag as a stored 1: NetworkHandler sets it after a successful login or
 * registration and, once it is set, asks for no more nonces.
 */
namespace Wondertrails.Explore.Account;

/// <summary>Remembers for good that the parent has signed up or logged in.</summary>
public sealed class PreferencesHandler : Component
{
    public static PreferencesHandler Instance { get; private set; } = null!;

    public bool IsEmailSubscribedUser() => Preferences.GetInt(Prefs.EMAIL_SUBSCRIPTION) == 1;

    public void SetEmailSubscribedUser()
    {
        Preferences.SetInt(Prefs.EMAIL_SUBSCRIPTION, 1);
        Preferences.Save();
    }

    protected override void OnCreate()
    {
        Instance = this;
        // Written only when absent, so a stored count survives later starts.
        if (!Preferences.Has(Prefs.NO_OF_TIMES_RATING_COMES))
        {
            Log.Info("setRatingCounter call");
            Preferences.SetInt(Prefs.NO_OF_TIMES_RATING_COMES, 0);
            Preferences.Save();
        }
    }
}
