using Wondertrails.Explore.Account;

namespace Wondertrails.Explore.Menu;

/// <summary>What happens when the explore menu has arrived at one of its two screens.</summary>
internal static class TransitionAnim
{
    public static void InExploreScreen()
    {
        Log.Info("In Explore Screen");
        TransitionHandler.Instance.inHomeScreen = false;
        if (PreferencesHandler.Instance.IsEmailSubscribedUser() || !NetworkHandler.Instance.IsNonceLoaded())
        {
            TouchBlockHandler.Instance.BlockTouch(false);
        }
        else
        {
            EmailSubscriptionHandler.Instance.ShowEmailPopUp(showErrorPopUp: false);
        }
    }

    public static void InHomeScreen()
    {
        Log.Info("In Home Screen");
        TransitionHandler.Instance.inHomeScreen = true;
        TransitionHandler.Instance.HideGameButtonsScroll();

        // Or the next visit would open on the list although no game was played.
        TransitionHandler.FROM_GAMES = false;
        TouchBlockHandler.Instance.BlockTouch(false);
        GameAppManager.SetBackButtonActive(true);
        ExploreData.SCROLL_POSITION = Vector2.Zero;
        ExploreHandler.Instance.ResetScrollPosition();
    }
}
