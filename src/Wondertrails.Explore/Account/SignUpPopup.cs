using Wondertrails.Explore.Menu;
using static Wondertrails.Explore.Account.EmailSubscriptionHandler;

namespace Wondertrails.Explore.Account;

/// <summary>Builds the sign-up popup with its three panels, and the services behind it.</summary>
internal static class SignUpPopup
{
    private const float SlideSeconds = 0.35f;

    private static readonly Vector2 Size = new(1140, 820);
    private static readonly Vector2 FieldSize = new(880, 104);
    private static readonly Vector2 ButtonSize = new(440, 116);

    public static void AddTo(Scene scene)
    {
        scene.Add(new PreferencesHandler());
        scene.Add(new NetworkHandler());

        var modal = new Modal(scene, "Sign-up", ExploreStage.PopupOrder);
        modal.Animator[POPUP + Entry] = modal.Entry.WithEvent(1, TouchBlockHandler.Release);
        modal.Animator[POPUP + Exit] = modal.Exit.WithEvent(1, TouchBlockHandler.Release);
        var sheet = modal.Sheet.Child("Popup", new Vector2(0, -30));
        sheet.AddImage(Surfaces.Panel(Size.X, Size.Y, Palette.Grape));
        sheet.AddImage(Content.Sprite("Explore/Menu/Letter"), new Vector2(0, Size.Y / 2)).Fitted(190);
        var window = sheet.Child("Panels");
        window.Add(new ClipArea { Size = Size - new Vector2(40) });

        var email = AddPanel(scene, window, EMAIL_PANEL, side: -1, out var emailPanel);
        var newUser = AddPanel(scene, window, NEW_USER_PANEL, side: 1, out var newUserPanel);
        var existingUser = AddPanel(scene, window, EXISTING_USER_PANEL, side: 1, out var existingUserPanel);

        AddHeading(email, "Hello, grown-up!", "Sign up or log in with your email address to open the games.");
        AddHeading(newUser, "Choose a password", "");
        var popup = scene.Add(new EmailSubscriptionHandler
        {
            emailSubscriptionPanelAnimator = modal.Animator,
            emailPanelAnimator = emailPanel,
            newUserPanelAnimator = newUserPanel,
            existingUserPanelAnimator = existingUserPanel,
            emailInputField = Modal.AddField(email, "Email address", new Vector2(0, -50), FieldSize),
            loading = AddSpinner(email, new Vector2(310, -270)),
            newPasswordInputField = AddPasswordField(newUser, "New password", 120),
            confirmPasswordInputField = AddPasswordField(newUser, "Confirm password", -5),
            userAgreeCheckBoxAnimator = AddTerms(newUser, new Vector2(0, -135)),
            welcomeText = AddHeading(existingUser, $"Welcome back, {NamePlaceholder}!", "Enter your password to log in."),
            passwordInputField = AddPasswordField(existingUser, "Password", 0),
        });

        AddMainButton(email, "Continue").OnClick(popup.OnEmailOkButtonPressed);
        AddMainButton(newUser, "Sign up").OnClick(popup.OnSubmitButtonClicked);
        AddMainButton(existingUser, "Log in").OnClick(popup.OnLoginButtonClicked);
        existingUser.AddButton("Forgot password", new Vector2(0, -125), face =>
        {
            face.Add(new Image { Size = new Vector2(520, 96), Color = Color.Clear });
            face.AddLabel("Forgot your password?", 42).Color = Palette.Grape.Lip;
        }).OnClick(popup.OnForgotPasswordClicked);
        sheet.AddRoundButton(Glyphs.Back, Palette.Coral, new Vector2(30 - Size.X / 2, Size.Y / 2 - 30), diameter: 110)
            .OnClick(popup.OnBackPressed);
    }

    /// <summary>Adds a panel that waits on one side of the popup; the e-mail panel begins in its middle.</summary>
    private static SceneObject AddPanel(Scene scene, SceneObject window, string name, int side, out Animator animator)
    {
        var panel = window.Child(name);
        Slide(name == EMAIL_PANEL ? 0 : 1);

        // The animator lives outside the popup, so that a move is finished even when the popup closes over it.
        animator = scene.Child(name + "Animator").Add(new Animator
        {
            [name + Entry] = new Clip(SlideSeconds, t => Slide(1 - Ease.InOutSine(t)))
                .WithEvent(1, () => Instance.OnPanelAnimComplete(name)),
            [name + Exit] = new Clip(SlideSeconds, t => Slide(Ease.InOutSine(t))),
        });
        return panel;

        void Slide(float away)
        {
            panel.LocalPosition = new Vector2(side * away * Size.X, 0);
            panel.IsActive = away < 1;
        }
    }

    private static Label AddHeading(SceneObject panel, string title, string explanation)
    {
        Modal.AddText(panel, explanation, 42, new Vector2(0, 125), new Vector2(FieldSize.X, 130)).Font = Font.Reading;
        return Modal.AddText(panel, title, 68, new Vector2(0, 250), new Vector2(FieldSize.X, 96));
    }

    private static TextField AddPasswordField(SceneObject panel, string hint, float y) =>
        Modal.AddField(panel, hint, new Vector2(0, y), FieldSize, isMasked: true);

    private static Button AddMainButton(SceneObject panel, string text) =>
        panel.AddTextButton(text, Palette.Leaf, new Vector2(0, -280), ButtonSize);

    private static Animator AddTerms(SceneObject panel, Vector2 at)
    {
        var row = panel.Child("Terms", at);
        row.Add(new Image { Size = FieldSize, Color = Color.Clear });
        var box = row.Child("Check box", new Vector2(44 - FieldSize.X / 2, 0));
        var rim = box.AddImage(Surfaces.Plate(80, 80, 22));
        rim.Color = Palette.Grape;
        box.AddImage(Surfaces.Plate(66, 66, 16, Palette.Paper));
        var tick = box.AddImage(Glyphs.Check).Fitted(64);
        (tick.Color, tick.IsEnabled) = (Palette.Leaf.Lip, false);
        var terms = Modal.AddText(
            row, "I am a parent or guardian, and I accept the terms of use.", 34, new Vector2(55, 0), new Vector2(770, 96));
        (terms.Font, terms.Alignment) = (Font.Reading, TextAlignment.Left);
        row.Add(new Button()).OnClick(() => Instance.OnAcceptCheckBox(tick.IsEnabled = !tick.IsEnabled));
        return box.Add(new Animator
        {
            [Notify] = new Clip(0.7f, t =>
            {
                box.Scaled(1 + 0.35f * float.SinPi(t)).LocalRotation = 14 * float.SinPi(6 * t);
                rim.Color = Color.Lerp(Palette.Grape, Palette.Coral, float.SinPi(t));
            }),
        });
    }

    private static SceneObject AddSpinner(SceneObject panel, Vector2 at)
    {
        const string spinning = "Spinning";
        var arc = Sprite.FromSvg("Loading", 80, 80, Svg.Stroke("M40 8A32 32 0 1 1 8 40", Palette.Grape, 12));
        var spinner = panel.AddImage(arc, at).Object;
        var spin = new Clip(0.9f, t => spinner.LocalRotation = -360 * t) { Loops = true };
        spinner.Add(new Animator { DefaultState = spinning, [spinning] = spin });
        return spinner;
    }
}
