/*
 * Runs the same checks on two games in which a piece is dragged to a hole. PlayerOf turns the
 * game's name into a PlacingPlayer, whose Game gives the hole, the pieces and the hint hand. Each
 * test makes its own player and app, so the tests share only the two name constants. A check is
 * made either while a piece is held or after a wait that lets the movement end.
 */
using Wondertrails.LevelGames.Framework.Dragging;
using Wondertrails.Playtest.Players.Patterns;
using static Wondertrails.Shell.Sound.AudioManager;

namespace Wondertrails.Tests.LevelGames.Patterns;

public class PlacingTests
{
    private const string Patterns = "PlaceTheCorrectPattern";
    private const string Shapes = "ShapesMatching";

    [Theory]
    [InlineData(Patterns, VoiceOver.drag_the_same_design)]
    [InlineData(Shapes, VoiceOver.drag_the_halves_to_complete_the_shape)]
    public void A_hint_during_the_tutorial_is_heard_and_leaves_one_hand_going_from_piece_to_hole(
        string game, VoiceOver instruction)
    {
        var player = PlayerOf(game);
        using var app = player.Start(level: 1);
        var hand = player.Game.hand;
        // The hand is expected 0.5 lower in y than its target's position: for a target at (2, 1)
        // it must be within 0.05 of (2, 0.5).
        void AssertHandAt(Component target) =>
            Assert.InRange(Vector2.Distance(target.Position - new Vector2(0, 0.5f), hand.Tutorial.Position), 0, 0.05f);

        // The instruction given at the start must end first; that one and the hint's make the
        // count of 2.
        app.WaitForSilence();
        app.Tap(hand.Hint);
        Assert.Equal(2, app.TimesPlayed(instruction));
        AssertHandAt(player.RightPiece);
        // Stopping 0.05 seconds before the slide ends catches the hand almost at the hole, and the
        // tolerance in AssertHandAt covers the rest of the way.
        app.Wait(HintHand.SlideSeconds - 0.05f);
        AssertHandAt(player.Game.hole!);
    }

    /// <summary>
    /// The numbers are the local x and the scale that the right piece must have once it is placed.
    /// </summary>
    [Theory]
    [InlineData(Patterns, 0, 1.25f)]
    [InlineData(Shapes, -0.87f, 1)]
    public void Only_the_right_piece_on_the_hole_stays_and_it_may_be_brought_by_the_finger_as_the_hand_shows(
        string game, float x, float scale)
    {
        var player = PlayerOf(game);
        using var app = player.Start(level: 20);
        var right = player.RightPiece;
        // Home and the sound count are read before the drag, so the check can run again and again
        // on pieces that make the same sound.
        void AssertSentBack(MinigameDraggable piece, Spot drop, RightWrongSFX sound)
        {
            var (home, heard) = (piece.Position, app.TimesPlayed(sound));
            app.Drag(piece, drop);
            app.Wait(1.5f);
            Assert.Equal((heard + 1, Vector2.One), (app.TimesPlayed(sound), piece.Object.LocalScale));
            Assert.InRange(Vector2.Distance(home, piece.Position), 0, 0.001f);
        }

        app.Wait(2);
        // A piece dropped on its own place is a mere tap; even the right piece then goes home with
        // the tap sound.
        Array.ForEach(player.Game.draggables, piece => AssertSentBack(piece, piece, RightWrongSFX.Tap2));
        AssertSentBack(player.WrongPiece, player.Game.hole!, RightWrongSFX.Wrong4);

        app.Drag(right, player.Game.hole!);
        app.Wait(0.5f);
        // This tries to pull the placed piece away. The local position below shows that it did not
        // follow.
        app.Drag(right, new Vector2(0, -4));
        Assert.Equal(1, player.Wins);
        Assert.Equal((new Vector2(x, 0), new Vector2(scale)), (right.Object.LocalPosition, right.Object.LocalScale));
    }

    [Fact]
    public void A_half_in_the_hand_is_as_tall_as_the_shape_that_lacks_it()
    {
        var player = PlayerOf(Shapes);
        using var app = player.Start(level: 20);
        app.Press(player.RightPiece);
        // The piece is still pressed here, so these are its bounds in the hand and not those at
        // rest.
        var (half, shape) = (player.RightPiece.SpriteRenderer.Bounds, player.Game.hole!.SpriteRenderer.Bounds);
        Assert.Equal(shape.Size.Y, half.Size.Y, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(Patterns)]
    [InlineData(Shapes)]
    public void Every_level_offers_two_to_four_pieces_that_differ(string game)
    {
        var player = PlayerOf(game);
        using var app = player.Start();
        Assert.Equal(player.Levels, player.Game.levels.Length);
        Assert.All(player.Game.levels, level =>
        {
            Assert.InRange(level.selectionCount, 2, 4);
            // Pieces are compared by the drawing they show, so two entries with the same drawing
            // fail even if they are separate objects.
            Assert.Distinct(level.selectionSprites.Select(piece => piece.Picture.Svg));
        });
    }

    /// <summary>
    /// A name other than Patterns gives the shapes player, so a third game needs its own case here.
    /// </summary>
    private static PlacingPlayer PlayerOf(string game) =>
        game == Patterns ? new PlaceTheCorrectPatternPlayer() : new ShapesMatchingPlayer();
}
