/*
 * Shows one heading and one text in a popup that all callers share. Links calls Read when it has
 * no web address for the terms or the privacy policy, handing over the constants kept here. Read
 * fills the labels and puts the popup on the UIOverlayHandler stack, and CloseOverlay takes it off
 * again.
 */
namespace Wondertrails.Shell.Overlays;

/// <summary>The popup that shows the app's own terms or privacy statement, when no web page is set for them.</summary>
public sealed class Statement : CustomPopupBase
{
    public const string TermsHeading = "Terms of service";
    public const string PrivacyHeading = "Privacy policy";

    public const string Terms =
        "Wondertrails is a learning app for children of three to seven, to be played at home or at school.\n\n"
        + "A child can play alone, but a grown-up nearby is the best company. The settings and every link that "
        + "leaves the app sit behind a question for grown-ups.\n\n"
        + "The app is given as it is. We take care that it works well, but we cannot promise that it never fails.";

    /// <summary>
    /// Parents read this as fact, so a change to what the app stores, sends or connects to has to
    /// be matched in this text.
    /// </summary>
    public const string Privacy =
        "Wondertrails keeps your child's progress, badges and settings, a note of the games played and a log of what "
        + "went wrong, in a folder named Wondertrails on this computer. A grown-up may choose another folder for the "
        + "saved game in settings.json, the file of its settings in that folder.\n\n"
        + "It sends nothing. It has no advert network and no tracking, and it opens no connection to the internet "
        + "until a grown-up puts an address in its settings. Its only banners are its own.\n\n"
        + "The year of birth asked at the gate is only checked, never stored. Delete the folder, and everything is "
        + "gone.";

    public static Statement Instance { get; private set; } = null!;

    public required Label Heading { get; init; }

    public required Label Body { get; init; }

    /// <summary>
    /// The labels are set before the popup is shown, so it never opens with the text of an earlier
    /// call.
    /// </summary>
    public void Read(string heading, string text)
    {
        (Heading.Text, Body.Text) = (heading, text);
        UIOverlayHandler.instance.ShowOverlay(this);
    }

    public void CloseOverlay()
    {
        AudioManager.Instance.PlayOneShot(AudioManager.SFX.back_button);
        UIOverlayHandler.instance.HideOverlay(this);
    }

    /// <summary>
    /// Links reaches the popup through Instance, so it must have been created before a link to the
    /// terms or the policy is tapped.
    /// </summary>
    protected override void OnCreate() => Instance = this;
}
