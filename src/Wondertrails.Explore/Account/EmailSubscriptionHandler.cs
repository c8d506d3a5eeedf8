using System.Text.RegularExpressions;
using Wondertrails.Explore.Menu;
using static Wondertrails.Explore.Account.EmailSubscriptionConst;

namespace Wondertrails.Explore.Account;

/// <summary>The sign-up popup: it asks for an address, and then for a new password or for the account's own.</summary>
public sealed partial class EmailSubscriptionHandler : Component
{
    public const string EMAIL_PANEL = "EmailPanel";
    public const string NEW_USER_PANEL = "NewUser";
    public const string EXISTING_USER_PANEL = "ExistingUser";

    internal const string POPUP = "EmailSubscriptionPanel";
    internal const string Entry = nameof(Entry);
    internal const string Exit = nameof(Exit);
    internal const string Notify = nameof(Notify);

    /// <summary>The word in the welcome text that stands for the user's name.</summary>
    internal const string NamePlaceholder = "vyx";

    private const float HomeDelay = 0.5f;

    private string welcomeTemplate = "";
    private bool userAgreementStatus;

    public static EmailSubscriptionHandler Instance { get; private set; } = null!;

    public required Animator emailSubscriptionPanelAnimator { get; init; }

    public required Animator emailPanelAnimator { get; init; }

    public required Animator newUserPanelAnimator { get; init; }

    public required Animator existingUserPanelAnimator { get; init; }

    public required Animator userAgreeCheckBoxAnimator { get; init; }

    public required Label welcomeText { get; init; }

    public required TextField emailInputField { get; init; }

    public required TextField passwordInputField { get; init; }

    public required TextField newPasswordInputField { get; init; }

    public required TextField confirmPasswordInputField { get; init; }

    public required SceneObject loading { get; init; }

    public bool IsEmailSubscriptionShown { get; private set; }

    /// <summary>The panel that came in last.</summary>
    public string CURRENT_PANEL { get; private set; } = EMAIL_PANEL;

    [GeneratedRegex(@"^([\w\.\-]+)@([\w\-]+)((\.(\w){2,4})+)$")]
    private static partial Regex AddressPattern { get; }

    private string emailId => emailInputField.Text;

    /// <summary>The account is named after the part of the address before its "@".</summary>
    private string UserName => emailId.Split('@')[0];

    public static bool IsValidEmail(string address) => AddressPattern.IsMatch(address);

    public static bool IsValidPasssword(string password) => password.Length is >= 4 and < 50;

    public void ShowEmailPopUp(bool showErrorPopUp)
    {
        if (NetworkHandler.Instance.IsNonceLoaded())
        {
            TouchBlockHandler.Instance.BlockTouch(true);
            emailSubscriptionPanelAnimator.Play(POPUP + Entry);
            IsEmailSubscriptionShown = true;
        }
        else if (showErrorPopUp && NetworkHandler.Instance.IsServerAtFault && Runtime.Platform.Network.IsReachable)
        {
            DialogHandler.Instance.ShowDialog(
                ERROR_SERVER_TITLE, ERROR_SERVER_MSG, "RETRY", hideButton: false, RequestNonce);
        }
        else if (showErrorPopUp)
        {
            DialogHandler.Instance.ShowDialog(
                ERROR_NO_INTERNET_TITLE, ERROR_NO_INTERNET_MSG, "RETRY", hideButton: false, RequestNonce);
        }
    }

    public void HideEmailPopUp()
    {
        ForgetPasswords();
        if (IsEmailSubscriptionShown)
        {
            IsEmailSubscriptionShown = false;
            emailSubscriptionPanelAnimator.Play(POPUP + Exit);
        }
    }

    public void OnBackPressed()
    {
        if (CURRENT_PANEL == EMAIL_PANEL)
        {
            HideAndGoToHomeScreen();
        }
        else
        {
            GoToEmailPanel();
        }
    }

    public void GoToNewUserPanel()
    {
        Log.Info("Transition - > Email to New User Panel");
        GoTo(NEW_USER_PANEL);
    }

    public void GoToExistingUserPanel()
    {
        welcomeText.Text = welcomeTemplate.Replace(NamePlaceholder, UserName, StringComparison.Ordinal);
        Log.Info("Transition - > Email to Existing User Panel");
        GoTo(EXISTING_USER_PANEL);
    }

    public void OnAcceptCheckBox(bool accepted) => userAgreementStatus = accepted;

    public void OnEmailOkButtonPressed()
    {
        if (!IsValidEmail(emailId))
        {
            ShowMessage(ERROR_TITLE, ERROR_EMAIL);
            return;
        }

        NetworkHandler.Instance.CheckForExistance(emailId);
        ShowLoading(true);
        TouchBlockHandler.Instance.BlockTouch(true);
    }

    public void OnSubmitButtonClicked()
    {
        var newPassword = newPasswordInputField.Text;
        if (!userAgreementStatus)
        {
            userAgreeCheckBoxAnimator.Play(Notify);
        }
        else if (!IsValidPasssword(newPassword))
        {
            ShowMessage(ERROR_TITLE, ERROR_PASSWORD_LENGTH);
        }
        else if (newPassword != confirmPasswordInputField.Text)
        {
            ShowMessage(ERROR_TITLE, ERROR_PASSWORD_MISMATCH);
        }
        else
        {
            Log.Info("Registering email id...");
            ShowMessage(MESSAGE_ALMOST_THERE, MESSAGE_PLEASE_WAIT_VERIFYING, hideButton: true);
            NetworkHandler.Instance.RegisterUser(UserName, emailId, newPassword);
        }
    }

    public void OnLoginButtonClicked()
    {
        if (passwordInputField.Text != "")
        {
            ShowMessage(MESSAGE_ALMOST_THERE, MESSAGE_PLEASE_WAIT_VERIFYING, hideButton: true);
            NetworkHandler.Instance.LoginUser(UserName, passwordInputField.Text);
        }
    }

    public void OnForgotPasswordClicked() => DialogHandler.Instance.ShowQuestion(
        MESSAGE_CONFIRM_REQUEST, MESSAGE_RESET_CONFIRMATION, YES, OnConfirmForgotPassword);

    public void ShowLoading(bool isShown) => loading.IsActive = isShown;

    public void ClearPasswordField() => passwordInputField.Text = "";

    internal void OnPanelAnimComplete(string panel)
    {
        CURRENT_PANEL = panel;
        TouchBlockHandler.Release();
    }

    protected override void OnCreate() => (Instance, welcomeTemplate) = (this, welcomeText.Text);

    protected override void OnStart()
    {
        RequestNonce();
        ShowLoading(false);
    }

    private static void RequestNonce() => NetworkHandler.Instance.LoadNonce();

    private static void GoToHomeScreen() => TransitionHandler.Instance.GoToHomeScreen();

    private static void ShowMessage(string title, string message, bool hideButton = false) =>
        DialogHandler.Instance.ShowDialog(title, message, OK, hideButton);

    private void HideAndGoToHomeScreen()
    {
        // Or a tap on a game could call the popup back, and it would stand over the home screen.
        TouchBlockHandler.Instance.BlockTouch(true);
        HideEmailPopUp();
        After(HomeDelay, GoToHomeScreen);
    }

    private void GoToEmailPanel()
    {
        ShowLoading(false);
        ForgetPasswords();
        GoTo(EMAIL_PANEL);
    }

    private void GoTo(string panel)
    {
        TouchBlockHandler.Instance.BlockTouch(true);
        AnimatorOf(CURRENT_PANEL).Play(CURRENT_PANEL + Exit);
        AnimatorOf(panel).Play(panel + Entry);
    }

    private Animator AnimatorOf(string panel) => panel switch
    {
        NEW_USER_PANEL => newUserPanelAnimator,
        EXISTING_USER_PANEL => existingUserPanelAnimator,
        _ => emailPanelAnimator,
    };

    private void OnConfirmForgotPassword()
    {
        Log.Info("Start resetting password...!");
        ShowMessage(MESSAGE_PLEASE_WAIT, MESSAGE_PROCESSING, hideButton: true);
        NetworkHandler.Instance.InitiateResetPassword(UserName);
    }

    /// <summary>What was typed for one address must not be sent for the next.</summary>
    private void ForgetPasswords() =>
        passwordInputField.Text = newPasswordInputField.Text = confirmPasswordInputField.Text = "";
}
