/*
 * Checks the game in which pictures are dragged onto their shadows. The first test compares the
 * level data and the outlines of the pictures; the others play level 2 to check where a dragged
 * picture is judged and when the hint may be used again.
 */
using Wondertrails.LevelGames.Matching.Shadows;
using Wondertrails.Playtest.Players.Matching;

namespace Wondertrails.Tests.LevelGames.Matching;

public class ShadowMatchTests
{
    private readonly ShadowMatchPlayer player = new();

    [Fact]
    public void In_every_level_the_outlines_differ_and_no_shadow_is_above_its_own_picture()
    {
        using var app = TestApp.Start();
        Assert.All(ShadowLevels.All, level =>
        {
            // The places must be a reordering of the pictures' own positions, each used once.
            Assert.Equal(Enumerable.Range(0, level.Pictures.Length), level.Places.Order());
            // Index pairs each place with its position, and an equal pair would put a shadow in
            // line with its own picture.
            Assert.DoesNotContain(level.Places.Index(), place => place.Index == place.Item);

            var outlines = level.Pictures
                .Select(thing => Runtime.Platform.Content.Coverage(Things.Named(thing).Picture, 32)).ToArray();
            // Each outline is compared only with those before it, so four pictures give six
            // comparisons. The result is the share of cells in which the two differ.
            var differences = outlines.SelectMany((first, i) => outlines[..i].Select(second =>
                first.Zip(second).Count(cell => cell.First != cell.Second) / (float)first.Length));
            Assert.True(differences.Min() > 0.12f, $"two outlines differ in only {differences.Min():P0}");
        });
    }

    [Fact]
    public void A_picture_floats_above_the_finger_and_is_judged_by_where_it_is()
    {
        using var app = player.Start(level: 2);
        var picture = app.Find<ShadowMatch>();
        var (home, scale, shadow) = (picture.Position, picture.Object.LocalScale, picture.shadowObj.Outline.Bounds);

        app.Press(picture);
        app.MoveTo(home.WithX(0));
        // The picture is held 2.6 units above the pointer, so the finger does not cover it.
        Assert.Equal(Pointer.WorldPosition.Y + 2.6f, picture.Position.Y, 0.01f);
        app.Release();
        app.Wait(0.3f);
        // Released away from its shadow, the picture goes back to its place and its size, and the
        // miss is heard once.
        Assert.InRange(Vector2.Distance(home, picture.Position), 0, 0.01f);
        Assert.Equal((scale, 1), (picture.Object.LocalScale, app.TimesPlayed(AudioManager.RightWrongSFX.Wrong4)));

        // The finger stops 2.6 below the shadow's lower edge, which puts the picture itself on
        // that edge. It is accepted although the finger is outside the shadow.
        app.Drag(picture, shadow.Center.WithY(shadow.Min.Y - 2.6f));
        Assert.Equal(1, player.Progress);
    }

    [Fact]
    public void A_dismissed_hint_comes_back_only_with_a_placed_picture()
    {
        using var app = player.Start(level: 2);
        var hand = player.Game.hand;
        app.Tap(hand.Hint);

        player.MakeWrongMove();
        // The wrong move dismisses the hand but does not make the hint available again; only the
        // right move after it does.
        Assert.Equal((false, false), (hand.IsShowing, hand.Hint.IsInteractable));

        player.MakeMove();
        Assert.True(hand.Hint.IsInteractable);
    }
}
