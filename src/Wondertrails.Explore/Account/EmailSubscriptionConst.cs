namespace Wondertrails.Explore.Account;

/// <summary>The account server's paths and reply markers, and the texts of the account messages.</summary>
internal static class EmailSubscriptionConst
{
    public const string NONCE_LINK = "/api/get_nonce/?controller=user&method=register";
    public const string EXISTANCE_LINK = "/appfiles/user_exist.php?email=";
    public const string LOGIN_LINK_1 = "/wp-json/custom-plugin/login?username=";
    public const string LOGIN_LINK_2 = "&password=";
    public const string REGISTRATION_LINK_PART_1 = "/api/user/register/?username=";
    public const string REGISTRATION_LINK_PART_2 = "&email=";
    public const string REGISTRATION_LINK_PART_3 = "&nonce=";
    public const string REGISTRATION_LINK_PART_4 = "&user_pass=";
    public const string RESET_LINK = "/api/user/retrieve_password/?user_login=";

    public const string USER_EXISTS = "user exist";
    public const string LOGIN_RESULT = "user_activation_key";
    public const string LOGIN_INCORRECT_PASSWORD = "\"code\":\"incorrect_password\"";
    public const string REGISTRATION_RESULT = "ok";
    public const string RESET_RESULT = "ok";

    public const string MESSAGE_ALMOST_THERE = "Almost there...";
    public const string MESSAGE_PLEASE_WAIT_VERIFYING = "Please wait while we are verifying your credentials.";
    public const string MESSAGE_CONFIRM_REQUEST = "Confirm Request";
    public const string MESSAGE_PLEASE_WAIT = "Please wait...";
    public const string MESSAGE_PROCESSING = "We are processing your request.";
    public const string MESSAGE_RESET_CONFIRMATION =
        "Are you sure you want to reset your password? Confirm below to receive a reset link in your email inbox.";

    public const string ERROR_TITLE = "Error";
    public const string ERROR_PASSWORD_MISMATCH = "Both passwords do not match.";
    public const string ERROR_EMAIL = "Email address you entered is invalid. Please enter a valid email address.";
    public const string ERROR_PASSWORD_LENGTH =
        "Password should be at least 4 characters. Try again with letters, numbers and symbols.";
    public const string ERROR_NO_INTERNET_TITLE = "No Internet Connection";
    public const string ERROR_NO_INTERNET_MSG =
        "Looks like there is no internet. Please check your connection and try again.";
    public const string ERROR_SERVER_TITLE = "Server Error";
    public const string ERROR_SERVER_MSG = "The server did not answer as expected. Please try again later.";
    public const string ERROR_LOGIN_FAILED_TITLE = "Login Failed";
    public const string ERROR_LOGIN_FAILED_MSG = "Incorrect Username or Password.";
    public const string ERROR_INCORRECT_PASSWORD_MSG = "The password you entered is incorrect.";
    public const string ERROR_REGISTRATION_TITLE = "Registration Failed";
    public const string ERROR_REGISTRATION_MSG = "Something went wrong. Please try again after some time.";

    public const string SUCCESS_EMAIL_SUBSCRIPTION_TITLE = "You're all set!";
    public const string SUCCESS_EMAIL_SUBSCRIPTION_MSG = "Thank you for signing up with Wondertrails.";
    public const string SUCCESS_RESET_LINK_TITLE = "Reset Link Sent";
    public const string SUCCESS_RESET_LINK_MSG =
        "Please check your email inbox. Follow the instructions given in the email to reset your password.";

    public const string RETRY = "Retry";
    public const string OK = "OK";
    public const string YES = "YES";
    public const string TRY_AGAIN = "TRY AGAIN";
    public const string PLAY_NOW = "PLAY NOW";
}
