/*
 * Covers two puzzles that share one kind of table, hand and piece: matching runs of dots and
 * filling the gaps of a picture. Two tests read the level data alone; the rest play, mostly with
 * the same test for both games, through the PiecePuzzlePlayer that PlayerOf chooses. Each piece
 * knows its place by matchingObj, and the tests aim at it, miss it by one row or follow the hint
 * hand. The last test goes on past the win to the scene that opens next.
 */
using Wondertrails.LevelGames.Puzzles.Dots;
using Wondertrails.LevelGames.Puzzles.Jigsaw;
using Wondertrails.LevelGames.Puzzles.Pieces;
using Wondertrails.Playtest.Players.Puzzles;
using static Wondertrails.Shell.Sound.AudioManager;
using MatchType = Wondertrails.LevelGames.Puzzles.Dots.MatchType;

namespace Wondertrails.Tests.LevelGames.Puzzles;

public class PiecePuzzleTests
{
    private const string Dots = "ColoredDotsMatching";
    private const string Jigsaw = "ColorJigsaw";

    [Fact]
    public void The_colours_of_each_piece_occur_once_on_its_board_and_no_two_pieces_share_a_dot()
    {
        Assert.Equal(PlayerOf(Dots).Levels, ColoredDotsLevels.All.Length);
        Assert.All(ColoredDotsLevels.All, level =>
        {
            // These are the possible runs of three dots on the board. The first dot needs two more
            // after it: with 4 rows, a vertical run can start in row 0 or 1 only.
            MatchData[] runs =
            [
                .. from row in Enumerable.Range(0, level.m_Row)
                   from column in Enumerable.Range(0, level.m_Column)
                   from type in Enum.GetValues<MatchType>()
                   where type == MatchType.vertical ? row + 2 < level.m_Row : column + 2 < level.m_Column
                   select new MatchData(row, column, type),
            ];
            Assert.Equal(level.m_Row * level.m_Column, level.m_Dots.Length);
            Assert.InRange(level.m_Matchs.Length, 3, 7);
            // A level's run must be among the possible ones, so none hangs over the edge.
            Assert.Subset(runs.ToHashSet(), level.m_Matchs.ToHashSet());
            // The search covers the whole board, not just the level's own runs, so a piece never
            // fits a second place by its colours.
            Assert.All(level.m_Matchs, bar => Assert.Single(runs, run => level.ColorsOf(run) == level.ColorsOf(bar)));
            // Runs are turned into dot indices, where a dot used by two of them would appear
            // twice.
            Assert.Distinct(level.m_Matchs.SelectMany(run => run.Indices(level.m_Column)));
        });
    }

    [Fact]
    public void Every_picture_lacks_two_to_four_of_its_own_cells()
    {
        Assert.Equal(PlayerOf(Jigsaw).Levels, ColorJigsawLevels.All.Length);
        Assert.All(ColorJigsawLevels.All, level =>
        {
            Assert.InRange(level.m_Patterns.Length, 2, 4);
            Assert.Distinct(level.m_Patterns);
            // Cells are numbered from 0, so a board of 3 by 3 allows 0 to 8.
            Assert.All(level.m_Patterns, cell => Assert.InRange(cell, 0, level.m_Row * level.m_Column - 1));
        });
    }

    [Theory]
    [InlineData(Dots, 1, VoiceOver.Match_the_pattern_of_the_dots_in_the_correct_spot)]
    [InlineData(Dots, 20, VoiceOver.Match_the_pattern_of_the_dots_in_the_correct_spot)]
    [InlineData(Jigsaw, 1, VoiceOver.complete_the_color_jigsaw)]
    [InlineData(Jigsaw, 20, VoiceOver.complete_the_color_jigsaw)]
    public void A_finger_that_does_just_what_the_hand_shows_wins(string game, int level, VoiceOver instruction)
    {
        var player = PlayerOf(game);
        using var app = player.Start(level);
        var (hand, pieces) = (player.Game.hand, player.Game.AllPatterns.Count);
        // Only level 1 shows the hand unasked; in the later one the loop has to tap the hint.
        Assert.Equal(level == 1, hand.IsShowing);

        for (var placed = 1; placed <= pieces; placed++)
        {
            // At level 1 the hand may still be showing, and then no hint is asked for. Otherwise
            // the voice must finish before the tap.
            if (!hand.IsShowing)
            {
                app.WaitForSilence();
                app.Tap(hand.Hint);
            }

            // The start must be read before the wait, as the hand moves on. Just short of the
            // slide's end it is close enough to the place for the drop to count.
            var from = hand.Tutorial.Position;
            app.Wait(HintHand.SlideSeconds - 0.05f);
            app.Drag(from, hand.Tutorial.Position);
            // Past level 1 the visit has heard the instruction once before the first hint.
            var spoken = level == 1 ? placed : placed + 1;
            Assert.Equal((placed, spoken), (player.Progress, app.TimesPlayed(instruction)));
        }

        // With the last piece laid the level is won and the hint can no longer be pressed.
        Assert.Equal((1, false), (player.Wins, hand.Hint.IsInteractable));
    }

    /// <summary>
    /// The number is the height of one row before the table's zoom, which the test multiplies in.
    /// </summary>
    [Theory]
    [InlineData(Dots, 1.3f, RightWrongSFX.Wrong3)]
    [InlineData(Jigsaw, 1.8f, RightWrongSFX.Wrong2)]
    public void A_piece_laid_one_row_off_goes_back(string game, float row, RightWrongSFX sound)
    {
        var player = PlayerOf(game);
        using var app = player.Start(level: 20);
        app.Wait(1);
        var piece = player.OpenPiece;
        // Both values are taken before the piece is lifted, since going back must restore its size
        // as well as its place.
        var before = (piece.Position, piece.Object.Scale);

        player.Lay(piece, piece.matchingObj.Position + new Vector2(0, row * PuzzleTable.Zoom));

        Assert.Equal((0, 1), (player.Progress, app.TimesPlayed(sound)));
        Assert.InRange(Vector2.Distance(before.Position, piece.Position), 0, 0.001f);
        Assert.Equal(before.Scale, piece.Object.Scale);
    }

    [Fact]
    public void A_gap_lights_only_under_a_held_piece_and_a_placed_piece_fills_its_cell_for_good()
    {
        var player = PlayerOf(Jigsaw);
        using var app = player.Start(level: 1);
        var (piece, gap) = (player.OpenPiece, player.OpenPiece.matchingObj);

        // Pressing the gap itself is the counter-check: with no piece in the hand it stays
        // invisible.
        app.Press(gap);
        Assert.Equal(0, gap.spriteRenderer.Alpha);
        app.Release();
        app.Press(piece);
        app.MoveTo(gap);
        Assert.Equal(new Color(1, 1, 1, 0.25f), gap.spriteRenderer.Color);
        // Letting go over the gap is what places the piece; the drag after it only tries to take
        // it out again.
        app.Release();

        app.Drag(piece, piece.Position + new Vector2(5, 0));
        Assert.Equal((1, new Color(0, 1, 0, 0.25f)), (player.Progress, gap.spriteRenderer.Color));
        // Comparing both corners tests place and size together: a piece that is centred but too
        // small would fail.
        Assert.InRange(Vector2.Distance(gap.spriteRenderer.Bounds.Max, piece.Image.Bounds.Max), 0, 0.1f);
        Assert.InRange(Vector2.Distance(gap.spriteRenderer.Bounds.Min, piece.Image.Bounds.Min), 0, 0.1f);
    }

    /// <summary>
    /// After the dots a fixed scene follows, stored under its own key. With null, the scene is the
    /// next entry of the catalogue and the key is derived from its name.
    /// </summary>
    [Theory]
    [InlineData(Dots, 20, false, "18_NumberColorMatching", "NumberColorMatching")]
    [InlineData(Dots, 2, true, "18_NumberColorMatching", "NumberColorMatching")]
    [InlineData(Jigsaw, 20, false, null, null)]
    [InlineData(Jigsaw, 2, true, null, null)]
    public void The_next_game_opens_at_its_first_level_and_the_won_level_stays_stored(
        string game, int level, bool isPlayAll, string? fixedScene, string? fixedKey)
    {
        var player = PlayerOf(game);
        using var app = player.Start(level);
        var catalogue = MiniGameManager.Instance.GameData;
        var index = catalogue.GetIndex(game) + 1;
        var next = fixedScene ?? catalogue.selectionSprites[index];
        var key = fixedKey ?? MiniGameManager.LevelKey(next);
        // The next game is given a stored level of 9 first, so that the 1 found later can only
        // come from a reset.
        Preferences.SetInt(key, 9);
        AppDataHandler.IsALlGameOn = isPlayAll;

        player.WinLevel();
        app.WaitForScene(next);

        // The finished game keeps the number of the level just won, here 20 or 2, and does not
        // move on to the next.
        Assert.Equal((1, level), (Preferences.GetInt(key), Preferences.GetInt(game)));
        // Only a play-all run remembers how far it has come in the catalogue; otherwise the index
        // stays 0.
        Assert.Equal(isPlayAll ? index : 0, Preferences.GetInt(Prefs.LAST_INDEX_OF_ALL_GAMES));
    }

    private static PiecePuzzlePlayer PlayerOf(string game) =>
        game == Dots ? new ColoredDotsPlayer() : new ColorJigsawPlayer();
}
