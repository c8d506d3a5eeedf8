using Wondertrails.Explore.Account;

namespace Wondertrails.Explore.Menu;

/// <summary>A button of the explore list: past the sign-up wall, it launches its game.</summary>
public sealed class ButtonClick : Component
{
    private const float LaunchDelay = 0.25f;

    /// <summary>The account server failed when this button was tapped; the child is not made to wait for it.</summary>
    private bool serverIssue;

    public required string templateName { get; init; }

    public required string gameName { get; init; }

    public void OnClick()
    {
        if (!PassesSignUpWall())
        {
            EmailSubscriptionHandler.Instance.ShowEmailPopUp(showErrorPopUp: true);
            return;
        }

        AudioHandler.Instance.PlaySound(AudioDatabase.GAME_CLICK);
        (ExploreData.TEMPLATE_NAME, ExploreData.GAME_SELECTED) = (templateName, gameName);
        ExploreData.CLICKED_POSITION = Position;
        NavigationHandler.LAST_SCENE = ScenesHandler.MAIN_SCENE;
        TouchBlockHandler.Instance.BlockTouch(true);
        After(LaunchDelay, OpenScene);
    }

    private bool PassesSignUpWall()
    {
        if (PreferencesHandler.Instance.IsEmailSubscribedUser())
        {
            return true;
        }

        var network = NetworkHandler.Instance;
        if (!network.HasServer)
        {
            return true;
        }

        if (!network.IsNonceLoaded() && Runtime.Platform.Network.IsReachable)
        {
            serverIssue = true;
            network.LoadNonce();
            Log.Warning("Server connection failed...");
        }

        return serverIssue;
    }

    private void OpenScene() => ExploreHandler.Instance.OnGameClicked(Position);
}
