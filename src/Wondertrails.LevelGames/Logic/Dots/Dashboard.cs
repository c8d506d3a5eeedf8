/*
 * Switches the saucer's display between two groups that share one panel: the watch group with its
 * shrinking bar, and the search group with the seats. ShowWatch starts a round and ShowSeats
 * follows it; each shows one group and hides the other.
 */
namespace Wondertrails.LevelGames.Logic.Dots;

/// <summary>The saucer's display: eyes and a bar that runs down while the child looks, then a seat per alien.</summary>
public sealed class Dashboard
{
    private readonly SceneObject watch;
    private readonly SceneObject bar;
    private readonly SceneObject search;

    public Dashboard(SceneObject panel, int dots)
    {
        watch = panel.Child("Watch");
        watch.AddSprite(Content.Sprite("MemorizeTheDots/Eyes"), new Vector2(-2.55f, 0));
        // The pivot lies on the left edge, so scaling the width to 0 draws the bar in from the
        // right.
        var strip = Surfaces.Plate(470, 40, 20, Palette.Sun) with { Pivot = new Vector2(0, 0.5f) };
        bar = watch.AddSprite(strip, new Vector2(-1.3f, 0)).Object;

        search = panel.Child("Search");
        var seat = Sprite.FromSvg("Seat", 200, 200,
            Svg.Circle(100, 100, 88, Palette.Paper.WithAlpha(0.2f))
            + Svg.Place(Content.Sprite("MemorizeTheDots/Missing"), 100, 100, 140));
        Seats = new Tally(search, seat, Layout.Row(dots, 1.06f), 1.04f);
    }

    public Tally Seats { get; }

    public void ShowWatch(float seconds)
    {
        (watch.IsActive, search.IsActive) = (true, false);
        Seats.Clear();
        // An earlier run leaves the bar at width 0, so it is set to full size before it shrinks
        // again, evenly over the given seconds.
        bar.Scaled(1).ScaleTo(new Vector2(0, 1), seconds).Eased(Ease.Linear);
    }

    public void ShowSeats() => (watch.IsActive, search.IsActive) = (false, true);
}
