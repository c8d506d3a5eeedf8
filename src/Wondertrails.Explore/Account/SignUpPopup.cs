/*
 * Assembles the sign-up popup through AddTo, the one entry point. The two services go into the
 * scene first, then the modal with its three panels, then the EmailSubscriptionHandler that
 * receives their animators and fields, and last the buttons that call it. A panel's clips are
 * keyed by its name plus Entry or Exit, and both drive the same slide position. The clips and the
 * tick box reach back to the handler through its static Instance, so it must exist before they
 * run.
 */
using Wondertrails.Explore.Menu;
using Wondertrails.Shell.Overlays.Views;
using static Wondertrails.Explore.Account.EmailSubscriptionHandler;

namespace Wondertrails.Explore.Account;

/// <summary>Builds the sign-up popup with its three panels, and the services behind it.</summary>
internal static class SignUpPopup
{
    /// <summary>
    /// Entry and exit share this length, so a leaving and an arriving panel that start together
    /// stay one width apart: halfway they stand at -0.5 and +0.5 of Size.X.
    /// </summary>
    private const float SlideSeconds = 0.35f;

    private static readonly Vector2 Size = DialogPanel.Size;
    private static readonly Vector2 FieldSize = new(880, 104);
    private static readonly Vector2 ButtonSize = new(440, 116);

    public static void AddTo(Scene scene)
    {
        scene.Add(new PreferencesHandler());
        scene.Add(new NetworkHandler());

        var modal = new Modal(scene, "Sign-up", ExploreStage.PopupOrder, ground: Palette.Sky.Tint);
        // The release waits for the end of the entry, so a touch blocker raised earlier holds
        // until the popup is in place.
        modal.Animator[POPUP + Entry] = modal.Entry.WithEvent(1, TouchBlockHandler.Release);

        // A message or the move home always follows the exit, and lifts the touch blocker at its own end.
        modal.Animator[POPUP + Exit] = modal.Exit;
        AddCompany(modal.Sheet);
        var sheet = modal.Sheet.AddSheet("For grown-ups", Size, Palette.Grape, DialogPanel.Place);
        var window = sheet.Child("Panels");
        // The clip is 40 smaller than the sheet both ways, so a sliding panel is cut off inside
        // the sheet's edge instead of crossing the scene.
        window.Add(new ClipArea { Size = Size - new Vector2(40) });

        // The e-mail panel leaves to the left while either of the others comes in from the right,
        // so going back reverses the same movement.
        var email = AddPanel(scene, window, EMAIL_PANEL, side: -1, out var emailPanel);
        var newUser = AddPanel(scene, window, NEW_USER_PANEL, side: 1, out var newUserPanel);
        var existingUser = AddPanel(scene, window, EXISTING_USER_PANEL, side: 1, out var existingUserPanel);

        AddHeading(email, "Hello there!", "Sign up or log in with your email address to open the games.");
        AddHeading(newUser, "Choose a password", "");
        // The initializer builds the fields as it runs, so the handler has its references before
        // the scene receives it.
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
            welcomeText = AddHeading(existingUser, $"Welcome back, {NamePlaceholder}!", "Enter your password."),
            passwordInputField = AddPasswordField(existingUser, "Password", 0),
        });

        // Buttons come after the handler because their callbacks are its methods.
        AddMainButton(email, "Continue").OnClick(popup.OnEmailOkButtonPressed);
        AddMainButton(newUser, "Sign up").OnClick(popup.OnSubmitButtonClicked);
        AddMainButton(existingUser, "Log in").OnClick(popup.OnLoginButtonClicked);
        AddLink(existingUser, "Forgot your password?", new Vector2(0, -125), width: 520)
            .OnClick(popup.OnForgotPasswordClicked);

        // It covers the list's own, so that there is one back button to be seen.
        modal.Sheet.AddRoundButton(Glyphs.Back, Palette.Coral, Buttons.TopLeft, Buttons.CornerDiameter)
            .OnClick(popup.OnBackPressed).Object.Name = "Step back";
    }

    /// <summary>The robot and a parent beside the sheet, who tell a child to fetch a grown-up.</summary>
    private static void AddCompany(SceneObject sheet)
    {
        sheet.AddImage(Content.Sprite("Explore/Menu/Lawn"), new Vector2(0, -430));
        sheet.AddImage(Content.Sprite("Explore/Menu/GrownUp"), new Vector2(765, -190)).Fitted(540);
        var robot = Robot.Add(sheet.AddWorldSpot(new Vector2(-775, -450), scale: 0.9f));
        robot.PlayEvery(period: 6, "Wave", firstDelay: 0.8f);
    }

    /// <summary>Adds a panel that waits on one side of the popup; the e-mail panel begins in its middle.</summary>
    private static SceneObject AddPanel(Scene scene, SceneObject window, string name, int side, out Animator animator)
    {
        var panel = window.Child(name);
        // Sets the starting place before any clip has run: the e-mail panel at 0, the others a
        // full width away and inactive.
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
            // With side -1 and away 0.5 the panel stands half a sheet width to the left.
            panel.LocalPosition = new Vector2(side * away * Size.X, 0);
            // Only the full distance switches a panel off, so it stays visible throughout its
            // slide.
            panel.IsActive = away < 1;
        }
    }

    /// <summary>
    /// Returns the title, not the explanation, so that the handler can hold it as its welcome text.
    /// The sign-up panel passes an empty explanation, as its first field at y 120 takes that place.
    /// </summary>
    private static Label AddHeading(SceneObject panel, string title, string explanation)
    {
        panel.AddText(explanation, 42, new Vector2(0, 125), new Vector2(FieldSize.X, 130)).Color = Dialogs.QuietInk;
        return panel.AddText(title, 68, new Vector2(0, 250), new Vector2(FieldSize.X, 96));
    }

    private static TextField AddPasswordField(SceneObject panel, string hint, float y) =>
        Modal.AddField(panel, hint, new Vector2(0, y), FieldSize, isMasked: true);

    /// <summary>
    /// At 440 wide it reaches x 220, clear of the e-mail panel's spinner, which begins at 310 - 40
    /// = 270.
    /// </summary>
    private static Button AddMainButton(SceneObject panel, string text) =>
        panel.AddTextButton(text, Palette.Leaf, new Vector2(0, -280), ButtonSize);

    private static Animator AddTerms(SceneObject panel, Vector2 at)
    {
        const float linkWidth = 230;
        // Box and link together fill the field width of 880: the box is 650 wide around x -115,
        // from -440 to 210, and the link 230 wide around 325, from 210 to 440.
        var home = at - new Vector2(linkWidth / 2, 0);
        const string statement = "I am a parent or guardian, and I accept the terms.";
        var box = new TickBox(panel, statement, home, FieldSize.X - linkWidth);
        // Instance is read at the tick, not here, because the handler is still being built when
        // this runs.
        box.Changed += () => Instance.OnAcceptCheckBox(box.IsOn);
        AddLink(panel, "Read them", at.WithX((FieldSize.X - linkWidth) / 2), linkWidth)
            .OnClick(() => Links.OpenTerms());
        // The shake makes four swings that fade out. At t = 1/16 the row is about 24 to the right,
        // and at 1 the factor 1 - t brings it back to home, so repeated shakes do not drift.
        var row = box.Button.Object;
        return row.Add(new Animator
        {
            [Notify] = new Clip(0.7f, t => row.LocalPosition = home.WithX(home.X + 26 * (1 - t) * float.SinPi(8 * t))),
        });
    }

    private static Button AddLink(SceneObject panel, string text, Vector2 at, float width) =>
        panel.AddButton(text, at, face =>
        {
            // The clear image gives the link its full width and a height of 96, whatever the
            // length of its text.
            face.Add(new Image { Size = new Vector2(width, 96), Color = Color.Clear });
            face.AddLabel(text, 40).Color = Palette.Grape.Lip;
        });

    private static SceneObject AddSpinner(SceneObject panel, Vector2 at)
    {
        const string spinning = "Spinning";
        // Three quarters of a circle around the image's centre, (40, 40), so it turns without
        // wobbling; radius 32 plus half the stroke is 38, within the 80 box.
        var arc = Sprite.FromSvg("Loading", 80, 80, Svg.Stroke("M40 8A32 32 0 1 1 8 40", Palette.Grape, 12));
        var spinner = panel.AddImage(arc, at).Object;
        // One whole turn per loop, so the end angle matches the start and no jump shows.
        var spin = new Clip(0.9f, t => spinner.LocalRotation = -360 * t) { Loops = true };
        spinner.Add(new Animator { DefaultState = spinning, [spinning] = spin });
        return spinner;
    }
}
