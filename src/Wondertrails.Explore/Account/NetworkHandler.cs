using Wondertrails.Explore.Menu;
using static System.Uri;
using static Wondertrails.Explore.Account.EmailSubscriptionConst;

namespace Wondertrails.Explore.Account;

/// <summary>Sends the five requests to the account server, and tells the parent how each of them ended.</summary>
/// <remarks>
/// The server wants passwords in the query. So it is only spoken to over https, and neither an address nor the reply
/// to one that holds a password is logged: error pages like to repeat what was asked for.
/// </remarks>
public sealed class NetworkHandler : Component
{
    public const string ServerSetting = "accountServer";

    /// <summary>Whether this run has said that there is no server, which needs saying only once.</summary>
    private static bool toldOfNoServer;

    private string server = "";
    private Nonce? nonceData;

    public static NetworkHandler Instance { get; private set; } = null!;

    public bool HasServer => server != "";

    private static EmailSubscriptionHandler Popup => EmailSubscriptionHandler.Instance;

    private static DialogHandler Dialog => DialogHandler.Instance;

    public bool IsNonceLoaded() => nonceData is not null;

    public void LoadNonce()
    {
        if (HasServer && !PreferencesHandler.Instance.IsEmailSubscribedUser())
        {
            Send(NONCE_LINK, OnNonceLoaded);
        }
    }

    public void CheckForExistance(string email) =>
        Send(EXISTANCE_LINK + EscapeDataString(email), OnUserExistanceResult);

    public void LoginUser(string username, string password) =>
        Send(LOGIN_LINK_1 + EscapeDataString(username) + LOGIN_LINK_2 + EscapeDataString(password), OnLoginResult);

    public void RegisterUser(string username, string email, string password)
    {
        TouchBlockHandler.Instance.BlockTouch(true);
        Send(
            REGISTRATION_LINK_PART_1 + EscapeDataString(username)
            + REGISTRATION_LINK_PART_2 + EscapeDataString(email)
            + REGISTRATION_LINK_PART_3 + EscapeDataString(nonceData?.nonce ?? "")
            + REGISTRATION_LINK_PART_4 + EscapeDataString(password),
            OnRegistrationComplete);
    }

    public void InitiateResetPassword(string username) =>
        Send(RESET_LINK + EscapeDataString(username), OnResetPasswordResult);

    protected override void OnCreate()
    {
        Instance = this;
        var address = Runtime.Platform.Setting(ServerSetting);
        if (TryCreate(address, UriKind.Absolute, out var uri)
            && (uri.Scheme == UriSchemeHttps || (uri.Scheme == UriSchemeHttp && uri.IsLoopback)))
        {
            server = $"{uri.Scheme}://{uri.Authority}";
        }
        else if (address != "")
        {
            Log.Warning($"The setting \"{ServerSetting}\" is ignored: it must be an https address.");
        }
        else if (!toldOfNoServer)
        {
            toldOfNoServer = true;
            Log.Info("There is no account server: every explore game opens without an account.");
        }
    }

    private static void OnUserExistanceResult(WebReply reply)
    {
        Popup.ShowLoading(false);
        if (!reply.Succeeded)
        {
            ShowNoInternet(reply);
            return;
        }

        Log.Info("NetworkHandler => CheckForUserExistance message from server: " + reply.Text);
        if (reply.Text == USER_EXISTS)
        {
            Popup.GoToExistingUserPanel();
        }
        else
        {
            Popup.GoToNewUserPanel();
        }
    }

    private static void OnLoginResult(WebReply reply)
    {
        // The server refuses a login with an error status, so any answer at all is read.
        if (reply.Status == 0)
        {
            ShowNoInternet(reply);
        }
        else if (reply.Text.Contains(LOGIN_RESULT, StringComparison.Ordinal))
        {
            OnRegistrationSuccess();
        }
        else
        {
            var isPassword = reply.Text.Contains(LOGIN_INCORRECT_PASSWORD, StringComparison.Ordinal);
            Dialog.ShowDialog(
                ERROR_LOGIN_FAILED_TITLE, isPassword ? ERROR_INCORRECT_PASSWORD_MSG : ERROR_LOGIN_FAILED_MSG, OK);
            Popup.ClearPasswordField();
        }
    }

    private static void OnRegistrationComplete(WebReply reply)
    {
        if (reply.Status == 0)
        {
            ShowNoInternet(reply);
        }
        else if (StatusOf(reply) == REGISTRATION_RESULT)
        {
            OnRegistrationSuccess();
        }
        else
        {
            Log.Info($"NetworkHandler => Registration Failed: HTTP {reply.Status}");
            Dialog.ShowDialog(ERROR_REGISTRATION_TITLE, ERROR_REGISTRATION_MSG, TRY_AGAIN);
        }
    }

    private static void OnResetPasswordResult(WebReply reply)
    {
        if (StatusOf(reply) == RESET_RESULT)
        {
            Dialog.ShowDialog(SUCCESS_RESET_LINK_TITLE, SUCCESS_RESET_LINK_MSG, OK);
        }
        else
        {
            ShowNoInternet(reply);
        }
    }

    private static void OnRegistrationSuccess()
    {
        PreferencesHandler.Instance.SetEmailSubscribedUser();
        Dialog.ShowDialog(SUCCESS_EMAIL_SUBSCRIPTION_TITLE, SUCCESS_EMAIL_SUBSCRIPTION_MSG, PLAY_NOW);
        Popup.HideEmailPopUp();
    }

    private static string? StatusOf(WebReply reply) =>
        reply.Succeeded ? AccountJson.Read(reply, AccountJson.Default.ServerResult)?.status : null;

    // Like every dialog, it lifts the touch blocker when it has come in.
    private static void ShowNoInternet(WebReply reply)
    {
        Warn(reply);
        Dialog.ShowDialog(ERROR_NO_INTERNET_TITLE, ERROR_NO_INTERNET_MSG, RETRY);
    }

    private static void Warn(WebReply reply) =>
        Log.Warning("NetworkHandler => Request Error: " + (reply.Error ?? "the reply was not the expected one"));

    private void OnNonceLoaded(WebReply reply)
    {
        if (reply.Succeeded && AccountJson.Read(reply, AccountJson.Default.Nonce) is { nonce.Length: > 0 } loaded)
        {
            nonceData = loaded;
            Log.Info($"NetworkHandler => Nonce: {loaded.status}, {loaded.controller}, {loaded.method}");
        }
        else
        {
            Warn(reply);
        }
    }

    /// <summary>Every request is answered, if only by its time-out. One that outlives the scene is dropped.</summary>
    private void Send(string pathAndQuery, Action<WebReply> onReply) =>
        Runtime.Platform.Web.Send(new WebRequest(server + pathAndQuery)).Then(reply =>
        {
            if (!IsDestroyed)
            {
                onReply(reply);
            }
        });
}
