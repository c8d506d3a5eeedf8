/*
 * Checks the block puzzle both as data and in play. The first test solves every level's grid by
 * the recursive search in Fillings, without starting an app. The others open a level and drop the
 * loose piece at a measured distance from its place, or look at the screen's layout and at what
 * follows a win. BlokfallPlayer does the dropping and tells the progress, while the app advances
 * time and records the sounds.
 */
using Wondertrails.LevelGames.Puzzles.MiniGameBlokfall;
using Wondertrails.Playtest.Players.Puzzles;

namespace Wondertrails.Tests.LevelGames.Puzzles;

public class BlokfallTests
{
    /// <summary>What the toy and the tray keep from every edge, so that nothing looks cut.</summary>
    private const float Clearance = 0.25f;

    private readonly BlokfallPlayer player = new();

    [Fact]
    public void Each_grid_can_be_filled_in_just_one_way() => Assert.All(BlockLevels.All, level =>
    {
        // Ids count along the rows: with 5 columns, id 7 is column 2, row 1.
        Vector2 Cell(int id) => new(id % level.gridColCount, id / level.gridColCount);
        Vector2[][] pieces = [.. level.blockDataContainer.Select(piece => Array.ConvertAll(piece.blockIdList, Cell))];
        Vector2[] grid = [.. Enumerable.Range(0, level.gridRowCount * level.gridColCount).Select(Cell)];

        // A result of 0 would mean a level that cannot be solved, and 2 or more a filling that the
        // game might not accept.
        Assert.Equal(1, Fillings(grid, pieces));
    });

    [Fact]
    public void Pieces_cannot_be_touched_until_all_have_arrived_and_then_the_instruction_is_heard()
    {
        using var app = TestApp.Start();
        player.Open(app, level: 20);
        app.Wait(4);
        var cell = app.Find<BlockScript>();

        // The cell is dragged to its own target, so the drop would score if the piece could be
        // touched yet. Progress 0 below shows that the drag was ignored.
        app.Drag(cell, cell.myBlockInfo);
        player.WaitUntilReady();

        Assert.Equal((0, 1), (player.Progress, app.TimesPlayed(AudioManager.VoiceOver.complete_the_color_jigsaw)));
    }

    [Fact]
    public void A_near_drop_snaps_in_for_good_and_a_further_one_flies_back()
    {
        using var app = player.Start(level: 9);
        var cell = BlokfallPlayer.Loose!;
        var waiting = cell.Position;

        // With the 0.49 below, this sets the snapping limit at about half a unit: 0.51 goes back,
        // 0.49 stays.
        player.Drop(cell, miss: 0.51f);
        app.Wait(0.7f);
        Assert.Equal(0, player.Progress);
        Assert.Equal(0, Vector2.Distance(waiting, cell.Position), 0.001f);

        player.Drop(cell, miss: 0.49f);
        // The snapped piece is dragged towards its waiting place and must not move.
        app.Drag(cell, waiting);
        Assert.Equal(1, player.Progress);
        // The whole piece is checked cell by cell, since only one of its cells was held.
        Assert.All(cell.Piece.FindAllInChildren<BlockScript>(), each =>
            Assert.Equal(0, Vector2.Distance(each.myBlockInfo.Position, each.Position), 0.001f));
    }

    [Fact]
    public void A_piece_that_flies_back_is_refused_aloud_at_once_and_shakes_at_home()
    {
        using var app = player.Start(level: 9);
        var cell = BlokfallPlayer.Loose!;
        var (waiting, heard) = (cell.Piece.Position, app.Started.Count);

        player.Drop(cell, miss: 1);
        app.Step();
        // The sounds that were counted before the drop are skipped, so just one may have begun
        // since, and within a single step.
        var (name, kind, _) = Assert.Single(app.Started.Skip(heard));
        Assert.Equal(("Audio/" + Refusal.Sound, SoundKind.Effect), (name, kind));

        app.Wait(0.3f);
        // At 0.3 seconds the piece is still off its place; 0.4 seconds later it must be back at
        // exactly the same position, with nothing left over from the shake.
        Assert.NotEqual(waiting, cell.Piece.Position);
        app.Wait(0.4f);
        Assert.Equal((0, waiting), (player.Progress, cell.Piece.Position));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    [InlineData(20)]
    public void The_toy_on_its_wheels_and_the_tray_keep_clear_of_the_screen_edges(int level)
    {
        using var app = player.Start(level);
        var sprites = Director.ActiveScene.FindAllInChildren<SpriteRenderer>();
        var board = Array.Find(sprites, sprite => sprite.Sprite?.Name == "Board")!;
        var tray = Array.Find(sprites, sprite => sprite.Sprite?.Name == "Tray")!;
        var wheels = board.Object.Parent!.FindAllInChildren<SpriteRenderer>()
            .Where(sprite => sprite.Sprite?.Name == "Wheel").ToList();

        Assert.Equal(2, wheels.Count);
        var room = Camera.Main.Bounds;
        // The screen is narrowed on all sides, so a plain containment test also proves the
        // clearance: an edge at 5 becomes 4.75.
        room = room with { Min = room.Min + new Vector2(Clearance), Max = room.Max - new Vector2(Clearance) };
        Assert.All([board, tray, .. wheels], part =>
            Assert.True(room.Contains(part.Bounds.Min) && room.Contains(part.Bounds.Max), $"{part} meets the edge"));
    }

    [Theory]
    [InlineData(2, 3)]
    [InlineData(20, 1)]
    public void A_win_reloads_the_game_even_in_a_play_all_run(int level, int next)
    {
        using var app = player.Start(level);
        // This is set once the level is open, and the win must still lead to this same game and
        // not to another one.
        AppDataHandler.IsALlGameOn = true;

        player.WinLevel();
        player.WaitUntilReady();

        player.CheckLevel(next);
        // The stored number runs past the last level: winning 20 stores 21, although level 1 is
        // what opens.
        Assert.Equal(level + 1, Preferences.GetInt(player.Name));
    }

    /// <summary>Cells are in reading order, so the first free one must take the first cell of some piece.</summary>
    private static int Fillings(Vector2[] free, Vector2[][] pieces) => free.Length == 0 ? 1 : pieces.Sum(piece =>
    {
        // The piece is moved so that its first cell lies on the first free one: cells (1, 0) and
        // (1, 1) with (0, 2) free become (0, 2) and (0, 3). This needs each piece's cells to be in
        // reading order as well.
        var covered = Array.ConvertAll(piece, cell => cell - piece[0] + free[0]);
        // Except keeps the order of the free cells, which the next call relies on. A piece that
        // sticks out or overlaps adds 0, and a full grid adds 1, so the sum is the number of
        // fillings.
        return covered.All(free.Contains) ? Fillings([.. free.Except(covered)], [.. pieces.Except([piece])]) : 0;
    });
}
