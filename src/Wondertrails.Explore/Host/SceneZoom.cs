namespace Wondertrails.Explore.Host;

/// <summary>The change between explore scenes: rings of colour swell from a point, and shrink back into it.</summary>
public sealed class SceneZoom : Animator
{
    public const string GameSceneEntry = nameof(GameSceneEntry);
    public const string GameSceneExit = nameof(GameSceneExit);
    public const string ExploreSceneEntry = nameof(ExploreSceneEntry);
    public const string ExploreSceneExit = nameof(ExploreSceneExit);

    /// <summary>The time that a scene allows for its entry and for its exit.</summary>
    public const float Seconds = 1;

    private const float MoveSeconds = 0.85f;

    /// <summary>The share of the move by which each ring trails the one around it.</summary>
    private const float Lag = 0.14f;

    /// <summary>A ring is a fan of so many plain bars: its picture would be larger than the screen.</summary>
    private const int Bars = 24;

    private SceneObject[] rings = [];
    private SceneObject star = null!;
    private Image shield = null!;
    private Vector2 center;

    /// <summary>Adds the zoom. It begins with its entry, covering the screen.</summary>
    public static SceneZoom AddTo(Scene scene, string entryState, string exitState)
    {
        var sheet = Canvas.AddOverlay(scene, "Zoom", ExploreStage.ZoomOrder);
        var zoom = sheet.Add(new SceneZoom
        {
            shield = Fill.Window(sheet.Add(new Image { Size = Screen.Size, Color = Color.Clear, TakesTaps = false })),
            rings = [Ring(Palette.Sun), Ring(Palette.Rose), Ring(Palette.Grape)],
            star = sheet.Child("Star"),
            DefaultState = entryState,
        });
        zoom.star.Add(new Image { Sprite = Content.Sprite("Kit/HappyStar"), TakesTaps = false });
        zoom[entryState] = new Clip(MoveSeconds, t => zoom.Cover(1 - t));
        zoom[exitState] = new Clip(MoveSeconds, zoom.Cover).WithEvent(0, () => zoom.shield.TakesTaps = true);
        return zoom;

        SceneObject Ring(Color color)
        {
            var ring = sheet.Child("Ring");
            var size = new Vector2(2, 2 * float.TanPi(0.5f / Bars));
            for (var i = 0; i < Bars; i++)
            {
                var bar = ring.Child("Bar").Add(new Image { Size = size, Color = color, TakesTaps = false });
                bar.Object.LocalRotation = 180f * i / Bars;
            }

            return ring;
        }
    }

    public void CenterOn(Vector2 worldPoint) => center = Screen.FromWorld(worldPoint, Object.Scene);

    /// <summary>Strikes the pose in which this much of the screen is covered, from 0 to 1.</summary>
    private void Cover(float amount)
    {
        var toFarthestCorner = (Vector2.Abs(center) + Screen.Shown.Size / 2).Length();
        for (var i = 0; i < rings.Length; i++)
        {
            var share = Ease.InQuad(Keys.Between(amount, i * Lag, 1 - (rings.Length - 1 - i) * Lag));
            rings[i].Position = center;
            rings[i].Scaled(toFarthestCorner * share).IsActive = share > 0;
        }

        // The star ends in the middle, so that the two scenes meet in the same picture.
        var arrival = Keys.Between(amount, 0.5f, 1);
        star.Position = center * (1 - Ease.InQuad(arrival));
        star.LocalRotation = (1 - arrival) * 144;
        star.Scaled(Ease.OutQuad(arrival)).Opacity = arrival > 0 ? 1 : 0;
    }
}
