using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Puzzles.Pieceroo;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Drags each waiting piece onto its silhouette in the scene.</summary>
[Plays(nameof(pieceroo), "pieceroo_Kitchen")]
public sealed class PiecerooPlayer(string variant) : PiecePlayer<pieceroo>(variant)
{
    /// <summary>The silhouettes of each set seen so far, which is as many words to hear.</summary>
    private readonly List<int> targetsInSet = [];
    private SceneObject? setShown;

    public override int Levels => pieceroo.Sets;

    public override bool IsReady => base.IsReady && Noted();

    /// <summary>A set is won once all of its pieces have been named.</summary>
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
            foreach (var count in targetsInSet)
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

    protected override int AnswersInRound => targetsInSet.LastOrDefault(1);

    protected override IEnumerable<Piece> Draggables => Game.OptionTrayArray.Where(slot => slot.Object.IsActive);

    /// <summary>The silhouettes on show, and the pictures already put in.</summary>
    public IEnumerable<Piece> Shown => Game.TargetTrayArray.Where(target => target.Object.IsActive);

    protected override void MakeRightMove()
    {
        var piece = Loose.First();
        App.Drag(piece, Shown.First(target => target.Object.Name == piece.PictureName).Position);
    }

    /// <summary>
    /// A piece let go on the place of another thing, the one farthest from its own, or in the sky when there is none.
    /// </summary>
    /// <remarks>A piece that also touches its own silhouette, as it may beside it, rightly counts.</remarks>
    public override void MakeWrongMove()
    {
        var piece = Loose.First();
        var own = Shown.Where(target => target.Object.Name == piece.PictureName).Select(target => target.Position)
            .ToList();
        var other = Shown.Where(target => target.Object.Name != piece.PictureName)
            .MaxBy(target => own.Min(place => Vector2.Distance(place, target.Position)));
        App.Drag(piece, other?.Position ?? new Vector2(0, 6.5f));
    }

    private bool Noted()
    {
        var set = Game.displayTray.Children.FirstOrDefault(each => each.IsActive);
        if (set is not null && set != setShown)
        {
            setShown = set;
            targetsInSet.Add(set.Children.Count);
        }

        return true;
    }
}
