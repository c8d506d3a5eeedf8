using Wondertrails.Engine.Sound;
using Wondertrails.Explore.Games.Feeding.WithCharacters;
using Wondertrails.Explore.Games.Framework;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Gives each child the food that it wants, as one who sees the colours, the clouds or the request.</summary>
[Plays(nameof(foodSortingWithCharacter), nameof(FruitVegetableSortingWithCharacter), nameof(EatingWithCharacter))]
public sealed class FeedingPlayer(string variant) : PiecePlayer<FeedingGame>(variant)
{
    /// <summary>How high above its feet a child is fed.</summary>
    private const float ChestHeight = 2.8f;

    private readonly bool asksByName = variant == nameof(EatingWithCharacter);

    public override int Levels => FeedingGame.Activities;

    /// <summary>A child waits for the food still wanted and for the children to stand still.</summary>
    public override bool IsReady => base.IsReady && Game.CorrectObjects > 0
        && !Game.TargetTrayArray.Any(diner => diner.Object.IsTweening()) && (!asksByName || RequestHeard);

    /// <summary>
    /// Whether the food of this activity has been named: its instruction has been heard, one more than the foods eaten,
    /// and after k instructions, k requests and k - 1 praises have been said, each a word.
    /// </summary>
    private bool RequestHeard => !Mixer.IsSpeaking && TimesHeard("/Instructions/") is var k && k > Game.Eaten
        && base.Progress >= 2 * k - 1;

    /// <summary>The request says its food's word, as the praise does, so there the food eaten counts.</summary>
    public override int Progress => asksByName ? Game.Eaten : base.Progress;

    protected override int AnswersInRound => asksByName ? 1 : Game.OptionTrayArray.Length;

    protected override IEnumerable<Piece> Draggables => Game.OptionTrayArray.Where(piece => piece.Object.IsActive);

    public static Vector2 Chest(Diner diner) => diner.Object.Position + new Vector2(0, ChestHeight);

    protected override void MakeRightMove()
    {
        App.WaitUntil(() => Pairs(right: true).Any(), "the food that a child wants");
        var (piece, diner) = Pairs(right: true).First();
        App.Drag(piece, Chest(diner));
    }

    public override void MakeWrongMove()
    {
        var (piece, diner) = Pairs(right: false).First();
        App.Drag(piece, Chest(diner));
    }

    private IEnumerable<(Piece Piece, Diner Diner)> Pairs(bool right) =>
        Loose.SelectMany(piece => Game.TargetTrayArray.Select(diner => (piece, diner)))
            .Where(pair => Game.IsRight(pair.piece, pair.diner) == right);
}
