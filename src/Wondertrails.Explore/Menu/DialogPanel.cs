using Wondertrails.Shell.Overlays.Views;

namespace Wondertrails.Explore.Menu;

/// <summary>Builds the message box.</summary>
internal static class DialogPanel
{
    public static void AddTo(Scene scene)
    {
        var modal = new Modal(scene, "Dialog", ExploreStage.DialogOrder);
        modal.Animator[DialogHandler.Entry] = modal.Entry.WithEvent(1, TouchBlockHandler.Release);
        modal.Animator[DialogHandler.Exit] = modal.Exit.WithEvent(1, TouchBlockHandler.Release);

        // Placed so that it hides all that is written on the sign-up popup.
        var sheet = modal.Sheet.Child("Box", new Vector2(0, -45));
        sheet.AddImage(Surfaces.Panel(1040, 670, Palette.Orange));
        var button = sheet.AddTextButton("OK", Palette.Leaf, new Vector2(0, -190), new Vector2(420, 116));
        var close = sheet.AddRoundButton(Glyphs.Close, Palette.Coral, new Vector2(490, 305), diameter: 110);
        var dialog = scene.Add(new DialogHandler
        {
            dialogPanelAnimator = modal.Animator,
            titleTxt = sheet.AddText("", 68, new Vector2(0, 195), new Vector2(860, 96)),
            messageTxt = sheet.AddText("", 44, new Vector2(0, 20), new Vector2(880, 220)),
            buttonTxt = button.Object.FindInChildren<Label>()!,
            button = button.Object,
            closeButton = close.Object,
        });
        dialog.messageTxt.Color = Dialogs.QuietInk;
        button.OnClick(dialog.HideDialog);
        close.OnClick(dialog.OnBackPressed);
    }
}
