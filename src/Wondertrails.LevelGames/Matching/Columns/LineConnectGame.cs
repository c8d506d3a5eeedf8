/*
 * Hides the robot at creation, lets it enter before the first level, and between levels sends it
 * out and back before ShowLevel fills the board.
 */
namespace Wondertrails.LevelGames.Matching.Columns;

/// <summary>The robot takes the board away after each level, and brings it back for the next.</summary>
public sealed class LineConnectGame : GameManager
{
    protected override TutorialFlag TutorialFlag => Constant.IsLineConnectLoading;

    protected override void OnCreate()
    {
        base.OnCreate();
        ObjectAnim.Object.IsActive = false;
    }

    protected override void SetFirstLevel()
    {
        // Must be active before it is given its cue.
        ObjectAnim.Object.IsActive = true;
        ObjectAnim.SetTrigger("StartAnim");
        After(Pace.Entrance, SetTutorials);
    }

    protected override void SetNextLevel() => StartRoutine(SetLevel());

    /// <summary>
    /// Runs after GameManager has destroyed the old level, so the board is empty for these 1.2 + 1
    /// seconds.
    /// </summary>
    private Routine SetLevel()
    {
        ObjectAnim.SetTrigger("Exit");
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotexitsound);
        yield return Wait.Seconds(Pace.Exit);
        ObjectAnim.SetTrigger("StartAnim");
        yield return Wait.Seconds(Pace.Return);
        AudioManager.Instance.PlayOneShot(SFX.Apper);
        ShowLevel();
        hand.Offer();
    }
}
