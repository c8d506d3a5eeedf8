/*
 * Checks the rules that the palette games share by running one test body against several playtest
 * players. `PlayerOf` builds the player from the type in the theory row, and `Start` opens the app
 * at the wanted level. The tests then tap, wait and read back progress, stored levels and sounds.
 */
using Wondertrails.LevelGames.Colouring.Painting;
using Wondertrails.Playtest.Players;
using Wondertrails.Playtest.Players.Colouring;
using static Wondertrails.Shell.Sound.AudioManager;

namespace Wondertrails.Tests.LevelGames.Colouring;

/// <summary>What the five games with a palette have in common.</summary>
public class PaintingTests
{
    [Theory]
    [InlineData(typeof(BirdAnimalColoringPlayer), 18)]
    [InlineData(typeof(ColorPatternPlayer), 11)]
    [InlineData(typeof(ColorPatternPlayer), 18)]
    [InlineData(typeof(GridPatternPlayer), 14)]
    [InlineData(typeof(CopyTheHalfDesignPlayer), 12)]
    public void Tapping_both_ends_of_each_hint_wins_the_level(Type playerType, int level)
    {
        var player = PlayerOf(playerType);
        using var app = player.Start(level);
        var hand = app.Find<HintHand>();
        app.Wait(1);

        while (player.Wins == 0)
        {
            // Read before the hint is asked for, because a hint must be worth exactly one step:
            // taps that paint nothing fail the test instead of looping for ever.
            var before = player.Progress;
            app.Tap(hand.Hint);
            var start = hand.Tutorial.Position;
            // Stops 0.05 s short of the slide's end, when the hand is almost at its far end. The
            // array below is built before the first tap, so neither tap can change the places.
            app.Wait(HintHand.SlideSeconds - 0.05f);
            foreach (var end in (Vector2[])[start, hand.Tutorial.Position])
            {
                app.Tap(end);
                app.Wait(0.2f);
            }

            Assert.Equal(before + 1, player.Progress);
        }

        Assert.False(hand.Hint.IsInteractable);
    }

    [Theory]
    [InlineData(typeof(ArrowColoringPlayer), 2)]
    [InlineData(typeof(BirdAnimalColoringPlayer), 3)]
    [InlineData(typeof(ColorPatternPlayer), 3)]
    [InlineData(typeof(GridPatternPlayer), 3)]
    public void A_play_all_run_moves_on_after_level_two(Type playerType, int storedLevel)
    {
        var player = PlayerOf(playerType);
        using var app = player.Start(level: 2);
        AppDataHandler.IsALlGameOn = true;

        player.WinLevel();
        app.WaitUntil(() => !player.IsInGame, "the next game");

        // The arrow game still holds level 2 when the run leaves it, while the other three have
        // already stored 3.
        Assert.Equal(storedLevel, Preferences.GetInt(player.Name));
    }

    [Theory]
    [InlineData(typeof(ArrowColoringPlayer), RightWrongSFX.Wrong3)]
    [InlineData(typeof(BirdAnimalColoringPlayer), RightWrongSFX.Wrong3)]
    [InlineData(typeof(ColorPatternPlayer), RightWrongSFX.Wrong4)]
    [InlineData(typeof(GridPatternPlayer), RightWrongSFX.Wrong5)]
    [InlineData(typeof(CopyTheHalfDesignPlayer), RightWrongSFX.Wrong4)]
    public void A_wrong_paint_is_heard_but_a_painted_piece_stays_silent(Type playerType, RightWrongSFX wrong)
    {
        var player = PlayerOf(playerType);
        using var app = player.Start(level: 4);
        player.MakeMove();
        var painted = Director.FindAll<Paintable>().First(piece => piece.IsPainted);
        var open = Director.FindAll<Paintable>()
            .First(piece => piece.IsOpen && piece.Label != painted.Label && IsOnTheBoard(piece));
        // A colour with another label than the open piece makes the later tap on that piece a
        // wrong one.
        app.Tap(Director.FindAll<PaletteEntry>().First(entry => entry.Label != open.Label));
        app.Wait(3);
        // Emptied so that sounds from the move and the palette cannot count below.
        app.Sounds.Clear();

        app.Tap(painted);
        app.Wait(1);
        Assert.Empty(app.Sounds);

        app.Tap(open);
        app.Wait(1);
        Assert.Equal([$"Audio/{wrong}"], app.Sounds);

        static bool IsOnTheBoard(Paintable piece) => piece.Position.X > 0.5f;
    }

    private static Player PlayerOf(Type type) => (Player)Activator.CreateInstance(type)!;
}
