using Wondertrails.Explore.Games.Framework;
using Wondertrails.Explore.Games.Requests.Train;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Looks at the picture on the train, as a child does, and drags the same thing into its wagon.</summary>
[Plays(nameof(C46_Train_GameManager))]
public sealed class TrainPlayer(string variant) : ExplorePlayer<C46_Train_GameManager>(variant)
{
    public override int Levels => C46_Train_GameManager.Rounds;

    public override bool IsReady => Loose.Any(IsAskedFor);

    public override int Progress => Game.Delivered;

    public override int Wins => Game.RoundsWon;

    /// <summary>The pictures of the row that can be picked up now.</summary>
    public IEnumerable<Piece> Loose =>
        Game.allObjects.Where(piece => piece.TakesTouches && !piece.Object.IsTweening());

    public bool IsAskedFor(Piece piece) => C46_Train_GameManager.ObjectName(piece.Sprite!) == Game.rightanswer;

    public override void MakeMove()
    {
        App.WaitForSilence();
        App.Drag(Loose.First(IsAskedFor), Game.traincol);
    }

    /// <summary>The asked-for picture dropped short of the train is no answer that it could refuse.</summary>
    public override bool IsWrongMoveRefusable => Loose.Any(piece => !IsAskedFor(piece));

    /// <summary>Another picture on the train, or once a wrong one is all greyed, the right one beside it.</summary>
    public override void MakeWrongMove()
    {
        if (!IsQuick)
        {
            App.WaitForSilence();
        }

        if (Loose.FirstOrDefault(piece => !IsAskedFor(piece)) is { } other)
        {
            App.Drag(other, Game.traincol);
        }
        else
        {
            App.Drag(Loose.First(IsAskedFor), Vector2.Zero.WithY(4));
        }
    }

    public int TimesHeard(string part) => App.Sounds.Count(sound => sound.Contains(part, StringComparison.Ordinal));

    public override void CheckEnding()
    {
        base.CheckEnding();
        PlaytestFailure.Unless(TimesHeard("on the train") == Levels, "not every round had its instruction");
    }
}
