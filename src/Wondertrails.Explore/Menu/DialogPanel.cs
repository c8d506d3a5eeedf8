/*
 * Assembles the box once, with empty texts, and hands its parts to a DialogHandler, which fills
 * them in whenever a message is shown. The handler plays the two clips registered here under its
 * Entry and Exit names.
 */
using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Explore.Menu;

/// <summary>Builds the message box.</summary>
internal static class DialogPanel
{
    /// <summary>The sign-up popup has the same size and place, so that a message covers it like a next page.</summary>
    public static readonly Vector2 Size = new(1140, 820);

    public static readonly Vector2 Place = new(0, -30);

    private const float TabWidth = 800;

    public static void AddTo(Scene scene)
    {
        var modal = new Modal(scene, "Dialog", ExploreStage.DialogOrder);
        // ShowDialog and HideDialog block touches before they play a clip. This event at the
        // clip's end lifts the block; without it the menu would stay dead.
        modal.Animator[DialogHandler.Entry] = modal.Entry.WithEvent(1, TouchBlockHandler.Release);
        modal.Animator[DialogHandler.Exit] = modal.Exit.WithEvent(1, TouchBlockHandler.Release);

        var sheet = modal.Sheet.Child("Box", Place);
        sheet.AddImage(Surfaces.Panel(Size.X, Size.Y, Palette.Orange));
        var title = sheet.AddTab("", TabWidth, Size, Palette.Orange);
        sheet.AddImage(Surfaces.Disc(230, Palette.Sky.Tint), new Vector2(0, 195));
        sheet.AddImage(Dialogs.Picture("Idea"), new Vector2(0, 195)).Fitted(170);
        var button = sheet.AddTextButton("OK", Palette.Leaf, new Vector2(0, -280), new Vector2(440, 116));
        var close = sheet.AddCloseButton(Size);
        var dialog = scene.Add(new DialogHandler
        {
            dialogPanelAnimator = modal.Animator,
            titleTxt = title,
            messageTxt = sheet.AddText("", 50, new Vector2(0, -65), new Vector2(960, 250)),
            buttonTxt = button.Object.FindInChildren<Label>()!,
            button = button.Object,
            closeButton = close.Object,
        });
        button.OnClick(dialog.HideDialog);
        // Closing goes through OnBackPressed, which drops a question's action before hiding the
        // box. The main button goes straight to HideDialog, which runs the action.
        close.OnClick(dialog.OnBackPressed);
    }
}
