using Wondertrails.Explore.Menu;
using static System.Uri;
using static Wondertrails.Explore.Account.EmailSubscriptionConst;

namespace Wondertrails.Explore.Account;

/// <summary>Sends the five requests to the account server, and tells the parent how each of them ended.</summary>
/// <remarks>
/// The server wants passwords in the query. So it is only spoken to over https, its requests follow no redirect, and
/// neither an address nor a reply is logged: error pages like to repeat what was asked for.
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

    /// <summary>The last request for a nonce reached the server, which answered wrongly.</summary>
    public bool IsServerAtFault { get; private set; }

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
            ShowFailure(reply);
            return;
        }

        var exists = reply.Text == USER_EXISTS;
        Log.Info($"NetworkHandler => CheckForUserExistance: {(exists ? "a known user" : "a new user")}");
        if (exists)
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
        // The server refuses a login with an error status, so any answer but a redirect is read.
        if (reply.Status is 0 or (>= 300 and < 400))
        {
            ShowFailure(reply);
        }
        else if (reply.Succeeded && AccountJson.IsJson(reply)
            && reply.Text.Contains(LOGIN_RESULT, StringComparison.Ordinal))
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
            ShowFailure(reply);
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
            ShowFailure(reply.Succeeded ? WebReply.Wrong("The reply was not the expected one.", reply.Status) : reply);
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

    /// <summary>Tells the parent whether the server answered wrongly or could not be reached.</summary>
    /// <remarks>Like every dialog, it lifts the touch blocker when it has come in.</remarks>
    private static void ShowFailure(WebReply reply)
    {
        Warn(reply);
        if (reply.IsServerFault)
        {
            Dialog.ShowDialog(ERROR_SERVER_TITLE, ERROR_SERVER_MSG, RETRY);
        }
        else
        {
            Dialog.ShowDialog(ERROR_NO_INTERNET_TITLE, ERROR_NO_INTERNET_MSG, RETRY);
        }
    }

    private static void Warn(WebReply reply) =>
        Log.Warning("NetworkHandler => Request Error: " + (reply.Error ?? "the reply was not the expected one"));

    private void OnNonceLoaded(WebReply reply)
    {
        IsServerAtFault = reply.IsServerFault
            || (reply.Succeeded && AccountJson.Read(reply, AccountJson.Default.Nonce) is null);
        if (reply.Succeeded && AccountJson.Read(reply, AccountJson.Default.Nonce) is { nonce.Length: > 0 } loaded)
        {
            nonceData = loaded;
            // Its fields came from the server, so the log says only that it came.
            Log.Info("NetworkHandler => Nonce: a nonce came.");
        }
        else
        {
            Warn(reply);
        }
    }

    /// <summary>Every request is answered, if only by its time-out. One that outlives the scene is dropped.</summary>
    private void Send(string pathAndQuery, Action<WebReply> onReply) =>
        Runtime.Platform.Web.Send(new WebRequest(server + pathAndQuery) { CarriesSecret = true }).Then(reply =>
        {
            if (!IsDestroyed)
            {
                onReply(reply);
            }
        });
}
