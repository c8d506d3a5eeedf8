namespace Wondertrails.LevelGames.Matching.Columns;

/// <summary>The board stays where it is, and one level follows straight on another.</summary>
public sealed class MatchTheColumnsGame : GameManager
{
    protected override TutorialFlag TutorialFlag => Constant.IsMTCLoading;

    protected override void SetFirstLevel() => SetTutorials();

    protected override void SetNextLevel()
    {
        ShowLevel();
        hand.Offer();
    }

    protected override void Disappear(CheckGameProgress level)
    {
        base.Disappear(level);
        level.DestroyLines();
    }
}
