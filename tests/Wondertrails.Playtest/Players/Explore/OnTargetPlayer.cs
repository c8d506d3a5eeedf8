using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Sorting.OnTarget;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Drags each picture of the place's group onto the place, as a child who knows the group does.</summary>
[Plays(nameof(AllObjectOnTarget))]
public sealed class OnTargetPlayer(string variant) : PiecePlayer<AllObjectOnTarget>(variant)
{
    /// <summary>The right pictures of each activity seen so far, which is as many words to hear.</summary>
    private readonly List<int> rightInActivity = [];
    private string? activityShown;

    public override int Levels => AllObjectOnTarget.Activities;

    public override bool IsReady => base.IsReady && Noted();

    /// <summary>An activity is won once all of its right pictures have been named.</summary>
    public override int Wins
    {
        get
        {
            // A toddler who plays on by chance never waits for the game to be ready.
            if (IsInGame)
            {
                Noted();
            }

            var (won, heard) = (0, Progress);
            foreach (var count in rightInActivity)
            {
                if ((heard -= count) < 0)
                {
                    break;
                }

                won++;
            }

            return won;
        }
    }

    protected override int AnswersInRound => rightInActivity.LastOrDefault(1);

    protected override IEnumerable<Piece> Draggables => Game.OptionTrayArray.Where(option => option.Object.IsActive);

    private BoxCollider Place => Game.TargetTray;

    public bool IsRight(Piece option) => option.Object.Name.Split('$').Contains(Place.Object.Name);

    protected override void MakeRightMove() => App.Drag(Loose.First(IsRight), Place.Object.Position);

    /// <summary>A picture of the other group, dropped on the place.</summary>
    public override void MakeWrongMove() => App.Drag(Loose.First(option => !IsRight(option)), Place.Object.Position);

    /// <summary>Notes each new activity by the pictures on its tray, and how many of them belong on the place.</summary>
    private bool Noted()
    {
        var options = Game.OptionTrayArray;
        var shown = string.Join(' ', options.Select(option => option.PictureName));
        if (shown != activityShown && options.All(option => option.Object.IsActive))
        {
            activityShown = shown;
            rightInActivity.Add(options.Count(IsRight));
        }

        return true;
    }
}
