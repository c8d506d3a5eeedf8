using Wondertrails.Explore.Games.Sorting.Trays;

namespace Wondertrails.Explore.Games.Sorting.TwoBoxes;

/// <summary>A train of two wagons, which the robot drives in from the left and away to the right.</summary>
internal sealed class Train : Component, IBoxCarrier
{
    /// <summary>The catalogue has only three cars, three bicycles and three rockets.</summary>
    private const int Cells = 3;

    private const float Cell = 2.95f;
    private const float RailY = -6.3f;
    private const float WagonY = -2.9f;
    private const float SignY = 3.65f;
    private const float EngineX = 10.1f;
    private const float DriveInSeconds = 4;
    private const float DriveOutSeconds = 3;

    private bool hasCome;

    public required SortingBox[] Boxes { get; init; }

    public required Robot Driver { get; init; }

    public required Wheels Wheels { get; init; }

    public float Switchtime => 6.8f;

    private static float Offstage => Camera.Main.Shown.Width;

    public static Train Add(SceneObject parent)
    {
        // The rails and the train lie along the window's foot, however tall it is.
        var track = parent.Child("Track", Band.Lift(RailY));
        Railway.AddRails(track, RailY, 2760);
        var train = track.Child("Train");
        return train.Add(new Train
        {
            Driver = Railway.AddEngine(train, EngineX, RailY),
            Boxes = [AddWagon(train, -8.2f), AddWagon(train, 1.9f)],
            Wheels = Wheels.Add(train, RailY, [-11, -5.4f, -0.9f, 4.7f, .. Railway.EngineWheels(EngineX)]),
        });
    }

    /// <summary>The first time the train is already half in view, so that the game opens on its wagons.</summary>
    public float Begin()
    {
        Drive(hasCome ? -Offstage : -Offstage / 2, 0, DriveInSeconds);
        hasCome = true;
        return DriveInSeconds;
    }

    public void Present() => Driver.Play(Character.IdleState);

    public void Finish(Action hidePictures) => After(3, () =>
    {
        hidePictures();
        Drive(0, Offstage, DriveOutSeconds).Eased(Ease.InQuad);
    });

    private static SortingBox AddWagon(SceneObject train, float x) =>
        TrayParts.AddBox(train.Child("Wagon", new Vector2(x, WagonY)), Wagon, Cells, Cell, SignY);

    /// <summary>The row of cells is in the middle of the picture, and a coupling sticks out in front.</summary>
    private static Sprite Wagon(Hue hue) => Sprite.FromSvg("Wagon", 1100, 500,
        Svg.Box(1000, 436, 100, 22, 11, Palette.Ink)
        + Svg.Box(90, 420, 920, 56, 22, Palette.Ink)
        + Svg.Box(70, 60, 960, 380, 36, hue.Lip)
        + Svg.Box(70, 60, 960, 366, 36, hue)
        + Svg.Box(96, 96, 908, 312, 30, hue.Tint)
        + Svg.Path("M56,76Q56,14 130,14H970Q1044,14 1044,76Z", hue.Lip)
        + Svg.Stroke("M130,38H330", Color.White.WithAlpha(0.35f), 12));

    private Tween Drive(float from, float to, float seconds) => Wheels.Roll(from, to, seconds).Eased(Ease.OutQuad);
}
