/*
 * Plays the half circles game and checks its level table, its hint, the refusal of a doubtful drop
 * and what is stored as levels are won. The first long test relies on nothing but the hint to
 * solve all levels in one run. The stored level and the marker of a play-all run are read only
 * after the scene has changed, since that is when the game has finished with them.
 */
using Wondertrails.LevelGames.Colouring.HalfCircles;
using Wondertrails.Playtest.Players.Colouring;

namespace Wondertrails.Tests.LevelGames.Colouring;

public class HalfCirclesTests
{
    /// <summary>
    /// Both the name of the game's scene and the key under which its level is stored.
    /// </summary>
    private const string Key = "ColorTheHalfCircles";

    private readonly HalfCirclesPlayer player = new();

    [Fact]
    public void No_level_has_two_pieces_that_look_the_same() => Assert.All(
        HalfCirclesLevels.All, circles => Assert.Distinct(circles.Select(circle => circle.Piece)));

    [Fact]
    public void A_finger_that_follows_the_hint_wins_every_level_and_the_last_stays_stored()
    {
        using var app = player.Start();
        var game = player.Game;
        // Removed at the start, so that finding it at the end would mean this run had written it.
        Preferences.Delete(Prefs.LAST_INDEX_OF_ALL_GAMES);
        Assert.Equal(1, app.TimesPlayed(AudioManager.VoiceOver.drag_the_halves_to_complete_the_shape));
        app.Wait(1.5f);
        app.Tap(Vector2.Zero);

        var pieces = HalfCirclesLevels.All.Sum(circles => circles.Length);
        for (var piece = 0; piece < pieces; piece++)
        {
            player.WaitUntilReady();
            app.WaitForSilence();
            app.Tap(game.hand.Hint);
            // The hand starts on a piece and slides to its field. The start is read at once and
            // the goal 0.1 seconds before the slide ends, when the hand is almost there, so the
            // drag follows the same path.
            var from = game.hand.Tutorial.Position;
            app.Wait(HintHand.SlideSeconds - 0.1f);
            app.Drag(from, game.hand.Tutorial.Position);
        }

        Assert.Equal(19, player.Wins);
        // Once at the start and once for each hint asked for, which is one per piece.
        Assert.Equal(1 + pieces, app.TimesPlayed(AudioManager.VoiceOver.drag_the_halves_to_complete_the_shape));
        app.WaitUntil(() => app.SceneName != Key, "the next game");
        Assert.Equal(19, Preferences.GetInt(Key));
        Assert.False(Preferences.Has(Prefs.LAST_INDEX_OF_ALL_GAMES));
    }

    [Fact]
    public void A_piece_that_touches_a_second_field_goes_back()
    {
        using var app = player.Start(level: 14);
        var (piece, fields) = (player.Level.Patterns[1], player.Level.AnswerFields);
        var home = piece.Position;
        // Laid over the second field, so that a piece dropped there touches two fields at once.
        fields[0].Position = fields[1].Position;

        player.Carry(piece, fields[1].Position);

        Assert.Equal(0, player.Progress);
        Assert.InRange(Vector2.Distance(home, piece.Position), 0, 0.01f);
        Assert.Equal(1, app.TimesPlayed(AudioManager.RightWrongSFX.Wrong5));
    }

    [Fact]
    public void A_play_all_run_moves_on_after_level_2_without_storing_3()
    {
        using var app = player.Start(level: 2);
        // Set after the start, as only the step that follows the win has to see it. The run then
        // goes to another game, so the stored level stays 2 and the run's marker is written.
        AppDataHandler.IsALlGameOn = true;
        Preferences.Delete(Prefs.LAST_INDEX_OF_ALL_GAMES);

        player.WinLevel();
        app.WaitUntil(() => app.SceneName != Key, "the next game");

        Assert.Equal(2, Preferences.GetInt(Key));
        Assert.True(Preferences.Has(Prefs.LAST_INDEX_OF_ALL_GAMES));
    }
}
