/*
 * Checks the tutorial hand that repeats a drag until it is hidden, and gives other tests a way to
 * record one pass of it. The test runs a second tween beside the hand to show that hiding stops
 * the hand only.
 */
using Wondertrails.Explore.Games.Framework;

namespace Wondertrails.Tests.Explore.Games;

public sealed class LoopingHandTests
{
    [Fact]
    public void The_hand_repeats_its_drag_until_it_is_hidden_and_stops_no_other_tween()
    {
        SceneObject box = null!;
        LoopingHand hand = null!;
        using var app = TestApp.StartScene(scene =>
        {
            box = scene.Child("Box");
            hand = new LoopingHand(scene, seconds: 1);
        });
        // This tween takes 4 s and 3.1 s pass in the test. At an even pace the box ends near 7.75,
        // whereas a tween stopped along with the hand at 1.1 s would leave it near 2.75.
        box.MoveTo(new Vector2(0, 10), 4);
        hand.Show(Vector2.Zero, new Vector2(5, 0));
        var picture = Director.FindNamed("Hand")!;
        app.Wait(0.9f);
        Assert.InRange(picture.Position.X, 4.8f, 5);
        app.Wait(0.2f);
        // At 1.1 s the second pass of the one-second drag is 0.1 s old, so the hand is near its
        // start again.
        Assert.InRange(picture.Position.X, 0.1f, 1.5f);
        Assert.True(hand.IsShown);

        hand.Hide();
        app.Wait(2);
        Assert.False(picture.IsActive);
        Assert.True(hand.HasMoved);
        Assert.InRange(box.Position.Y, 7, 10);
    }

    /// <summary>
    /// Where the tutorial hand's picture lies at every step of one drag, from the next time that it sets off, and where
    /// its fingertip ends.
    /// </summary>
    internal static (List<Rect> Way, Vector2 End) OneDrag(TestApp app)
    {
        app.WaitUntil(() => Director.FindNamed("Hand") is not null, "the tutorial hand");
        var hand = Director.FindNamed("Hand")!;
        var picture = hand.FindAllInChildren<SpriteRenderer>().Single(part => part.Sprite?.Name.EndsWith("Hand") == true);
        var (before, last) = (hand.Position, hand.Position);
        // Advances the app by one step and tells whether the hand moved more than 1 unit in it,
        // which only its return to the start does.
        bool Jumped()
        {
            app.Step();
            (before, last) = (last, hand.Position);
            return Vector2.Distance(before, last) > 1;
        }

        // The hand may be found in the middle of a drag, so recording waits for the next start to
        // get a whole one.
        app.WaitUntil(Jumped, "the hand to set off again");
        List<Rect> way = [picture.Bounds];
        while (!Jumped())
        {
            way.Add(picture.Bounds);
        }

        // By now last is already the new start, so before holds the point where the drag ended.
        return (way, before);
    }
}
