/*
 * Builds the feedback panel around a FeedbackHandler, whose Entry and Exit clips it registers. The
 * form appears only if there is a support address; otherwise a notice takes its place. Typed text
 * flows from the field into the handler's static userMessage, from which OnSendClick reads it, so
 * the handler needs no reference to the field.
 */
using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Explore.Menu;

/// <summary>Builds the panel on which a parent writes to us.</summary>
internal static class FeedbackPanel
{
    private const int LongestMessage = 600;

    public static FeedbackHandler AddTo(Scene scene)
    {
        var modal = new Modal(scene, "Feedback", ExploreStage.PopupOrder);
        var feedback = scene.Add(new FeedbackHandler { feedbackPanelAnimator = modal.Animator });
        // The end of each clip records whether the panel is open and lifts the touch block that
        // the handler set when the move began.
        modal.Animator[FeedbackHandler.Entry] = modal.Entry.WithEvent(1, () => feedback.OnCompleteAnimation(true));
        modal.Animator[FeedbackHandler.Exit] = modal.Exit.WithEvent(1, () => feedback.OnCompleteAnimation(false));

        var sheet = modal.Sheet;
        sheet.AddImage(Surfaces.Panel(1200, 800, Palette.Sky), new Vector2(0, -20));
        sheet.AddImage(Content.Sprite("Explore/Menu/Letter"), new Vector2(0, 385)).Fitted(190);
        sheet.AddLabel("Tell us what you think", 66, new Vector2(0, 235));
        if (!Links.HasSupportEmail)
        {
            // Nobody is asked to write a message that cannot go anywhere.
            sheet.AddImage(Dialogs.Picture("Mail"), new Vector2(0, 40)).Fitted(150);
            sheet.AddText(FeedbackHandler.SendsNothing, 42, new Vector2(0, -170), new Vector2(1000, 200));
        }
        else
        {
            sheet.AddText("For grown-ups. Send opens your mail app.", 36, new Vector2(0, 160), new Vector2(1000, 56))
                .Color = Dialogs.QuietInk;
            var field = Modal.AddField(
                sheet, "Your message", new Vector2(0, -50), new Vector2(1040, 310), maxLength: LongestMessage);
            // Restores an unsent message from an earlier visit. It is set before Changed is
            // attached, so that restoring does not count as typing.
            field.Text = FeedbackHandler.userMessage;
            field.Changed += FeedbackHandler.SaveUserMessage;
            sheet.AddTextButton("Send", Palette.Leaf, new Vector2(0, -305), new Vector2(420, 116))
                .OnClick(feedback.OnSendClick);
        }

        // Stands outside the branch, since the notice must be closable too.
        sheet.AddRoundButton(Glyphs.Close, Palette.Coral, new Vector2(570, 350), diameter: 110)
            .OnClick(() => feedback.HideFeedbackPanel(playAudio: true));
        return feedback;
    }
}
