namespace Wondertrails.LevelGames.Colouring.Painting;

/// <summary>How the robot follows the child's painting.</summary>
public static class Reactions
{
    /// <summary>Cheers or shakes its head. A swipe brings many verdicts, so a move under way plays on.</summary>
    public static void ReactTo(this Robot robot, Verdict verdict)
    {
        if (verdict != Verdict.AlreadyPainted && robot.CurrentState == Character.IdleState)
        {
            robot.Play(verdict == Verdict.Right ? "Right" : "Wrong");
        }
    }
}
