/*
 * Builds a shaded overlay with a question and two buttons, and reports the choice as a bool. Open
 * makes the panel and buttons first, then the component that holds them, and returns it so that
 * the opener can set handler. Each step then moves progress on and scales the panel by it, until
 * either button destroys the overlay and calls handler.
 */
using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Shell.PlugIn.Dialogs;

/// <summary>The two-button rating prompt. It opens nothing itself: its opener decides what rating now leads to.</summary>
public sealed class RateUsDialog : Component
{
    /// <summary>How far the entry goes on each step: about fifty steps from half size to full.</summary>
    public const float EntryStep = 0.02f;

    private const int Order = 38;

    private static readonly Vector2 Size = new(960, 560);

    private float progress;

    public required SceneObject rateUsDialog { get; init; }

    public required Label okText { get; init; }

    public required Label laterText { get; init; }

    /// <summary>
    /// Gets true for "Rate now" and false for "Later"; while it is null, a tap just closes the
    /// dialog.
    /// </summary>
    public Action<bool>? handler { get; set; }

    public static RateUsDialog Open()
    {
        var canvas = Canvas.AddOverlay(Director.ActiveScene, "Plug-in rate us", Order);
        canvas.AddShade(0.6f);
        var panel = canvas.Child("Panel", new Vector2(0, -20));
        var sheet = panel.AddSheet("Rate us", Size, Palette.Sun);
        sheet.AddText("Do you enjoy Wondertrails?", 48, new Vector2(0, 60), new Vector2(820, 160));
        // Filled by the callbacks inside AddButton, which must have run before the dialog is
        // constructed below.
        Label? ok = null, later = null;
        var rateNow = AddButton(sheet, "Rate now", Palette.Leaf, new Vector2(170, -150), label => ok = label);
        var notYet = AddButton(sheet, "Later", Palette.Sky, new Vector2(-170, -150), label => later = label);
        var dialog = canvas.Add(new RateUsDialog { rateUsDialog = panel, okText = ok!, laterText = later! });
        rateNow.OnClick(dialog.RateNow);
        notYet.OnClick(dialog.Later);
        // Sets half size at once, so the panel does not wait at full size for the first step.
        panel.LocalScale = new Vector2(EaseOutElastic(0.5f, 1, 0));
        return dialog;
    }

    /// <summary>Springs from start to end and settles, over a unit of time.</summary>
    public static float EaseOutElastic(float start, float end, float value)
    {
        const float period = 0.3f;
        var change = end - start;
        // The quarter-period shift makes the curve begin exactly at start. From 0.5 to 1, value
        // 0.15 gives 1 + 0.5 * 2^-1.5, about 1.18, an overshoot.
        return value switch
        {
            <= 0 => start,
            >= 1 => end,
            _ => start + change + (change * MathF.Pow(2, -10 * value)
                * MathF.Sin((value - (period / 4)) * 2 * MathF.PI / period)),
        };
    }

    public void SetButtonText(string ok, string later) => (okText.Text, laterText.Text) = (ok, later);

    public void RateNow()
    {
        // Destroying first means the dialog goes even if the handler throws.
        Object.Destroy();
        handler?.Invoke(true);
    }

    public void Later()
    {
        Object.Destroy();
        handler?.Invoke(false);
    }

    protected override void OnStep()
    {
        if (progress < 1)
        {
            // The cap makes the last step pass exactly 1, which yields full size and ends the
            // scaling.
            progress = MathF.Min(1, progress + EntryStep);
            rateUsDialog.LocalScale = new Vector2(EaseOutElastic(0.5f, 1, progress));
        }
    }

    private static Button AddButton(SceneObject sheet, string name, Hue hue, Vector2 at, Action<Label> keep) =>
        sheet.AddButton(name, at, face =>
        {
            face.AddImage(Surfaces.Block(300, 112, hue, radius: 44));
            var label = face.AddTitle(name, 48, new Vector2(0, 4));
            (label.Outline, label.Box) = (hue.Lip, new Vector2(260, 100));
            keep(label);
        });
}
