/*
 * Builds two boxes in one hidden popup: the form, and the message that reports the result. The
 * form's right column holds two sets of parts in the same space, those for sending and a notice
 * with its own OK. LoginManager, on the root, receives them all and decides what is seen. Edits,
 * ticks and taps are wired to it last, because it needs the finished controls and the handlers
 * need it.
 */
namespace Wondertrails.Shell.Overlays.Views;

/// <summary>Lays out the workbook's form and the box that tells how the sign-up went.</summary>
internal static class WorkbookView
{
    /// <summary>
    /// Centre of the form's right column, which runs from -175 to 605. The picture's plate ends at
    /// -225, so 50 lies between them.
    /// </summary>
    private const float Right = 215;
    private const float FormWidth = 780;

    private static readonly Vector2 FormSize = new(1380, 820);
    private static readonly Vector2 MessageSize = new(1000, 620);

    public static void Add(SceneObject canvas)
    {
        var root = canvas.Child("Workbook");
        var popup = root.Child("Popup");
        popup.AddShade(0.88f);

        // AddBox returns the sheet, not the box around it. The sheet is scaled down by BoxScale,
        // so LoginManager has to be given the parent to scale; scaling the sheet itself would undo
        // the balance.
        var form = AddBox(popup, "Form", FormSize);
        form.AddImage(Surfaces.Plate(400, 640, 36, Palette.Sun.Tint), new Vector2(-425, -20));
        form.AddImage(Dialogs.Picture("Workbook"), new Vector2(-425, -20)).Fitted(380);
        var offer = form.AddText(
            "We will email you an activity book to print and enjoy together.",
            44, new Vector2(Right, 235), new Vector2(FormWidth, 130), TextAlignment.Left);
        // Overlaps the offer, field, tick box and Send button, so it can only be read while those
        // SendingParts are hidden.
        var notice = form.Child("Notice", new Vector2(Right, 0));
        notice.AddImage(Dialogs.Picture("Mail"), new Vector2(0, 190)).Fitted(150);
        notice.AddText(LoginManager.SendsNothing, 44, new Vector2(0, 10), new Vector2(FormWidth, 190));

        var message = AddBox(popup, "Message", MessageSize);
        message.AddImage(Dialogs.Picture("Mail"), new Vector2(0, 160)).Fitted(170);

        var email = AddField(form, new Vector2(Right, 85));
        var consent = new TickBox(
            form, "I am a parent or guardian, and I agree to join the Wondertrails mailing list.",
            new Vector2(Right, -70), FormWidth);
        var send = form.AddTextButton("Send", Palette.Leaf, new Vector2(Right, -255), new Vector2(420, 124));
        var login = root.Add(new LoginManager
        {
            m_Popup = popup,
            WorkbookBox = form.Parent!,
            MessageBox = message.Parent!,
            EmailField = email,
            m_checkBox = consent,
            m_Okay = send,
            SendingParts = [offer.Object, email.Object, consent.Button.Object, send.Object],
            Notice = notice,
            m_Text = message.AddText("", 42, new Vector2(0, -20), new Vector2(860, 190)),
            m_Ok = message.AddTextButton("OK", Palette.Leaf, new Vector2(0, -200), new Vector2(320, 116)),
        });
        // Both inputs lead to the same check, which takes no argument and so has to read the field
        // and the box itself; the lambda drops the event's value.
        login.EmailField.Changed += _ => login.OnChanValue();
        login.m_checkBox.Changed += login.OnChanValue;
        login.m_Okay.OnClick(login.SendRequestForWorkbook);
        login.m_Ok.OnClick(login.OnCLickOk);
        notice.AddTextButton("OK", Palette.Leaf, new Vector2(0, -210), new Vector2(320, 116))
            .OnClick(login.OnCLickOk);
        form.AddCloseButton(FormSize).OnClick(login.OnClickClose);
        message.AddCloseButton(MessageSize).OnClick(login.OnClickClose);
        popup.IsActive = false;
    }

    /// <summary>A sheet that shows at its drawn size once the box around it has opened.</summary>
    private static SceneObject AddBox(SceneObject popup, string name, Vector2 size) => popup
        .Child(name, new Vector2(0, -20))
        .AddSheet("Free workbook", size, Palette.Orange)
        .Scaled(1 / LoginManager.BoxScale);

    /// <summary>
    /// The plate's own object becomes the field, with a white plate 5 smaller on each side as its
    /// inside. The typed text and the placeholder come from the same local function, so they line
    /// up exactly.
    /// </summary>
    private static TextField AddField(SceneObject form, Vector2 at)
    {
        var field = form.AddImage(Surfaces.Plate(FormWidth, 116, 32, Palette.Grape), at).Object;
        field.Name = "Email field";
        field.AddImage(Surfaces.Plate(FormWidth - 10, 106, 27, Color.White));
        field.AddImage(Glyphs.Mail, new Vector2(62 - FormWidth / 2, 0)).Fitted(60).Color = Palette.Grape;
        var placeholder = Line("Your email address");
        placeholder.Alpha = 0.5f;
        return field.Add(new TextField { Label = Line(""), Placeholder = placeholder });

        // Text runs from -278 to 362, which starts it 20 after the mail picture's space, ending at
        // -298.
        Label Line(string text) =>
            field.AddText(text, 40, new Vector2(42, 0), new Vector2(FormWidth - 140, 70), TextAlignment.Left);
    }
}
