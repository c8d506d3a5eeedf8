/*
 * Runs one level of the block puzzle from building to reload. SpwanLevel makes the tray, the grid
 * and the pieces, which stay untouchable until the entrance ends and OpenLevel frees them. From
 * then on each release of a cell arrives through the static BlockScript event, and the handler
 * either sends the piece home or locks it in place. The count of locked pieces decides the win,
 * after which NextLevel stores the raised level and loads the scene again.
 */
using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Puzzles.MiniGameBlokfall;

/// <summary>
/// The child drags pieces into a grid until it is full. Each level is a fresh load of the scene, and the game never
/// hops on to another.
/// </summary>
public sealed class LevelHandler : SteppedGame
{
    private const float SnapDistance = 0.5f;
    private const float PopSeconds = 0.5f;
    private const float AdmireSeconds = 2.5f;

    private BlockToy grid = null!;
    private SceneObject tray = null!;
    private SceneObject[] pieces = [];

    public required LevelContainer[] _levelContainerList { get; init; }

    public required Animator Host { get; init; }

    /// <summary>How many pieces are in place.</summary>
    public int _dragCounter { get; private set; }

    protected override int LevelCount => _levelContainerList.Length;

    protected override bool StoresLevelAtStart => !Preferences.Has(currGameName);

    /// <summary>
    /// The event is static and outlives the scene, so it must be dropped again in OnDisable;
    /// otherwise a handler from before the reload would still be called.
    /// </summary>
    protected override void OnEnable() => BlockScript.OnBlockDragged += CbBlockScript_OnBlockDragged;

    protected override void OnDisable() => BlockScript.OnBlockDragged -= CbBlockScript_OnBlockDragged;

    protected override void Begin() => SpwanLevel(_levelContainerList[Level - 1]);

    private static void SetTouchable(SceneObject piece, bool isTouchable) =>
        Array.ForEach(piece.FindAllInChildren<Collider>(), collider => collider.IsEnabled = isTouchable);

    private void SpwanLevel(LevelContainer level)
    {
        // The grid has to come before the pieces, because each cell of a piece takes its place and
        // its target from the slots.
        tray = Workbench.AddTray(Object, level);
        (grid, var slots) = Workbench.AddGrid(Object, level);
        pieces = [.. level.blockDataContainer.Select(piece => Workbench.AddPiece(Object, level, piece, slots))];
        Array.ForEach(pieces, piece => SetTouchable(piece, false));

        SceneObject[] arrivals = [grid.Object, .. pieces];
        // With four pieces there are five arrivals, so the opening wait is 0.1 + 0.2 * 5 = 1.1
        // seconds.
        var sequence = new Sequence(this).AppendInterval(0.1f + 0.2f * arrivals.Length);
        Array.ForEach(arrivals, arrival => sequence.Append(arrival.PopIn(PopSeconds)));
        sequence.Then(OpenLevel);
    }

    private void OpenLevel()
    {
        Array.ForEach(pieces, piece => SetTouchable(piece, true));
        Host.Play("Present");
        AudioManager.Instance.PlayOneShot(VoiceOver.complete_the_color_jigsaw);
    }

    private void CbBlockScript_OnBlockDragged(BlockScript blockScript)
    {
        // One cell speaks for the whole piece: at full size its cells are spaced like the slots,
        // so each is off by the same amount. A distance of 0.49 snaps, and exactly 0.5 is refused.
        if (Vector2.Distance(blockScript.Position, blockScript.myBlockInfo.Position) >= SnapDistance)
        {
            Refusal.Answer();
            blockScript.ResetToOrgPos().Then(() => Refusal.Shake(blockScript.Piece));
            Host.Play("Wrong");
            return;
        }

        // Cells were laid out at their slots' local positions, so putting the piece's origin on
        // the grid's origin seats them all at once.
        blockScript.Piece.Position = grid.Object.Position;
        // A placed piece must not be picked up again, or its next release would be counted twice.
        SetTouchable(blockScript.Piece, false);
        Effects.StarBurst(blockScript.Position);
        // With three pieces, the first two give 1 and 2 and return here; the third gives 3 and
        // falls through to the win.
        if (++_dragCounter < pieces.Length)
        {
            Host.Play("Right");
            AudioManager.Instance.PlayOneShot(RightWrongSFX.Right3);
            return;
        }

        Host.Play("Win");
        tray.ScaleTo(0, 0.3f).Eased(Ease.InBack);
        grid.WakeUp(pieces);
        RecordWin();
        After(AdmireSeconds, NextLevel);
    }

    /// <summary>After the last level this stores one too many, which the reloaded game reads as level 1.</summary>
    private void NextLevel()
    {
        EndCelebration();
        Level++;
        // The raised level must be stored before the load, since the reloaded scene starts from
        // what was stored.
        SaveLevel();
        Director.Load(currGameName);
    }
}
