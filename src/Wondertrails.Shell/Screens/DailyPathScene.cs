/*
 * Assembles the daily path's objects and leaves their behaviour to components. Build lays out the
 * map, makes the stops with AddStop and a hidden dialog with AddFinishDialog, and hands both to
 * DailyPath. That component draws or keeps the day's games, fills the stops through DailyStop.Show
 * and decides whether the dialog appears.
 */
namespace Wondertrails.Shell.Screens;

/// <summary>The daily path: five stops on a treasure map, and the dialog that opens the chest.</summary>
internal static class DailyPathScene
{
    private const float StopWidth = 330;

    /// <summary>Where the trail on the map's picture turns.</summary>
    private static readonly Vector2[] Stops =
        [new(-600, 110), new(-320, -190), new(-40, 110), new(240, -190), new(520, 110)];

    public static void Build(Scene scene)
    {
        var canvas = scene.SetStage(Backdrop.Beach);
        canvas.AddHeading("Daily path");
        var map = canvas.AddImage(Content.Sprite("Shell/Daily/Map"), new Vector2(0, -75)).Object;
        map.AddHost(new Vector2(-700, -335), 0.52f, "Present");
        // DailyPath indexes the stops by a game's place in the stored path, so there must be one
        // for each of its numberOfGames.
        scene.Add(new DailyPath
        {
            DailyPathButtons = [.. Stops.Select((at, i) => AddStop(map, $"Stop {i + 1}", at))],
            FinishDialog = AddFinishDialog(canvas),
        });

        // BackButtonDaily sits on this overlay, so when it destroys its object, 0.7 seconds after
        // a door starts to close, the button goes with it.
        var back = Canvas.AddOverlay(scene, "Back", BackButton.CanvasOrder);
        back.AddBackButton().OnClick(back.Add(new BackButtonDaily()).ClickHandler);
    }

    private static DailyStop AddStop(SceneObject map, string name, Vector2 at)
    {
        // The handler is empty because DailyPath.OnStart adds the one that loads the game, once it
        // knows which game belongs here.
        var button = map.AddButton(name, at, _ => { });
        var feedback = button.Object.FindInChildren<PressFeedback>()!;
        // The button is off at finished stops as well as locked ones, so only the cover may mark a
        // stop as locked.
        feedback.PalesWhenOff = false;

        var face = feedback.Object;
        var size = TileCard.Size(StopWidth, footer: 0);
        // The picture stays null here and in the thumbnail until DailyStop.Show sets both.
        var lamp = face.AddImage(null, new Vector2(0, size.Y / 2 + 56));
        var thumbnail = TileCard.Add(face, null, StopWidth);

        // Added after the thumbnail so that it lies over it; Show switches it off for finished and
        // next stops.
        var cover = face.AddImage(Surfaces.Plate(size.X, size.Y, 34, Palette.Paper.WithAlpha(0.4f))).Object;
        cover.AddImage(Surfaces.Disc(92, Palette.Ink.WithAlpha(0.55f)));
        cover.AddImage(Glyphs.Lock, new Vector2(0, 2)).Fitted(62);

        var invitation = face.Child("Invitation", new Vector2(0, -size.Y / 2 - 6));
        invitation.AddImage(Surfaces.Knob(120, Palette.Leaf));
        invitation.AddImage(Glyphs.Play).Fitted(68);
        invitation.Throb(0.09f);

        return button.Object.Add(new DailyStop
        {
            Button = button,
            Face = face,
            Thumbnail = thumbnail,
            Lamp = lamp,
            lightON = Content.Sprite("Shell/Daily/LampOn"),
            lightOFF = Content.Sprite("Shell/Daily/LampOff"),
            Lock = cover,
            Invitation = invitation,
        });
    }

    private static SceneObject AddFinishDialog(SceneObject canvas)
    {
        var dialog = canvas.Child("Finish dialog");
        dialog.IsActive = false;
        dialog.AddVeil(Palette.Ink.WithAlpha(0.55f));

        // In tree order, the confetti flies between the veil and the panel.
        Effects.AddConfetti(dialog.AddWorldSpot(), SortingLayer.Default).Scaled(1).Get<Canvas>().SortingOrder = 0;
        dialog.AddImage(Surfaces.Panel(1160, 760, Palette.Sun), new Vector2(0, -30));
        dialog.AddLabel("All done for today!", 88, new Vector2(0, 245));
        dialog.AddLabel("A new path waits tomorrow.", 48, new Vector2(0, 160));
        dialog.AddImage(Content.Sprite("Shell/Daily/Treasure"), new Vector2(0, -130)).Object.Throb(0.02f);
        dialog.AddHost(new Vector2(-380, -340), 0.8f, "Win");
        // The instance is looked up at the tap, and without one the tap does nothing.
        dialog.AddRoundButton(Glyphs.Home, Palette.Leaf, new Vector2(390, -210), diameter: 200)
            .OnClick(() => BackButtonDaily.Instance?.GoHome());
        return dialog;
    }
}
