/*
 * Builds a rating prompt over the active scene and turns the parent's taps into a call to the
 * opener's handler. Open makes the stars and buttons and wires them up, but leaves the title blank
 * and the handler unset, so SetButtonText should follow it. Star keeps the rating and enables
 * Submit and Not now. Each way out destroys the prompt's object, and only submitting a rating or
 * choosing feedback reaches the handler.
 */
using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Shell.PlugIn.Dialogs;

/// <summary>
/// The five-star prompt: a tap on a star fills it and those before it; any rating leads to the store page, past the
/// parental gate, and feedback to the feedback form.
/// </summary>
public sealed class RateUs : Component
{
    private const int Order = 38;
    private const int StarCount = 5;

    private static readonly Vector2 Size = new(1100, 680);

    public static readonly Color ratedStar = Palette.Sun.Face;
    public static readonly Color hollowStar = Palette.Haze;

    /// <summary>
    /// Null until SetButtonText runs; it gets true for a submitted rating and false for feedback.
    /// </summary>
    private Action<bool>? handler;

    public required Image[] stars { get; init; }

    public required Button submitButton { get; init; }

    public required Button laterButton { get; init; }

    public required Label title { get; init; }

    public required Label submitText { get; set; }

    public required Label laterText { get; set; }

    /// <summary>
    /// Stays 0 until a star is tapped, then runs from 1 to the number of stars.
    /// </summary>
    public int starsGiven { get; private set; }

    private static Sprite StarShape => Sprite.FromSvg("Star", 100, 100,
        """<path d="M50 6 63 36 95 38 70 59 78 91 50 74 22 91 30 59 5 38 37 36Z" fill="#fff" stroke="#fff" stroke-width="6" stroke-linejoin="round"/>""");

    public static RateUs Open()
    {
        var canvas = Canvas.AddOverlay(Director.ActiveScene, "Plug-in rating", Order);
        var shade = canvas.AddShade(0.6f);
        var sheet = canvas.AddSheet("Rate us", Size, Palette.Sun, new Vector2(0, -20));
        var places = Layout.Row(StarCount, 170, new Vector2(0, 20));
        var starImages = new Image[StarCount];
        // ToArray runs the lazy Select once; enumerating it again would add another set of star
        // buttons to the sheet.
        var starButtons = places.Select((at, i) => sheet.AddButton($"Star {i + 1}", at, face =>
        {
            starImages[i] = face.AddImage(StarShape).Fitted(150);
            starImages[i].Color = hollowStar;
        })).ToArray();
        // AddButton returns only the button, so these locals catch the labels made inside the face
        // callbacks. The required label properties start as null and are filled right after the
        // dialog exists.
        Label? submitText = null, laterText = null;
        var dialog = canvas.Add(new RateUs
        {
            stars = starImages,
            title = sheet.AddText("", 46, new Vector2(0, 190), new Vector2(900, 80)),
            submitButton = AddButton(sheet, "Submit", Palette.Leaf, new Vector2(160, -210), label => submitText = label),
            laterButton = AddButton(sheet, "Not now", Palette.Sky, new Vector2(-160, -210), label => laterText = label),
            submitText = null!,
            laterText = null!,
        });
        (dialog.submitText, dialog.laterText) = (submitText!, laterText!);
        for (var i = 0; i < StarCount; i++)
        {
            // The handlers would otherwise share the loop's one variable, which ends at 5, and
            // Star would ignore every tap.
            var index = i;
            starButtons[i].OnClick(() => dialog.Star(index));
        }

        dialog.submitButton.OnClick(dialog.Submit);
        dialog.laterButton.OnClick(dialog.NotNow);
        (dialog.submitButton.IsInteractable, dialog.laterButton.IsInteractable) = (false, false);
        sheet.AddTextButton("Write to us", Palette.Teal, new Vector2(0, -90), new Vector2(320, 90)).OnClick(dialog.Feedback);
        // A tap on the shade closes the prompt even before a star is chosen, while Not now is
        // still disabled.
        shade.Object.Add(new Button()).OnClick(dialog.Background);
        return dialog;
    }

    public void SetButtonText(string title, string submitText, string notNowText, Action<bool>? handler)
    {
        this.handler = handler;
        this.title.Text = title;
        this.submitText.Text = submitText;
        laterText.Text = notNowText;
    }

    private static Button AddButton(SceneObject sheet, string name, Hue hue, Vector2 at, Action<Label> keep) =>
        sheet.AddButton(name, at, face =>
        {
            face.AddImage(Surfaces.Block(280, 112, hue, radius: 44));
            var label = face.AddTitle(name, 48, new Vector2(0, 4));
            (label.Outline, label.Box) = (hue.Lip, new Vector2(240, 100));
            keep(label);
        });

    /// <summary>
    /// Takes a place counted from 0: index 2 gives a rating of 3, fills stars 0 to 2 and hollows 3
    /// and 4. A later tap on a lower star reduces the rating.
    /// </summary>
    public void Star(int index)
    {
        if (index < 0 || index >= stars.Length)
        {
            return;
        }

        (submitButton.IsInteractable, laterButton.IsInteractable) = (true, true);
        starsGiven = index + 1;
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Color = i <= index ? ratedStar : hollowStar;
        }
    }

    /// <summary>With a rating, opens the store page once a parent has passed the gate, and tells the opener yes.</summary>
    public void Submit()
    {
        Log.Info($"submit called starsGiven = {starsGiven}");
        if (starsGiven > 0)
        {
            // No result is looked at here, so true reports a submitted rating, not that the page
            // was opened.
            Links.Open(Links.StorePage, "the store page");
            handler?.Invoke(true);
        }

        Object.Destroy();
    }

    public void Feedback()
    {
        PluginManager.Instance.UI.ShowFeedbackDialog();
        handler?.Invoke(false);
        Object.Destroy();
    }

    /// <summary>
    /// The handler is not called, so the opener hears nothing of a dismissal.
    /// </summary>
    public void NotNow() => Object.Destroy();

    public void Background() => Object.Destroy();
}
