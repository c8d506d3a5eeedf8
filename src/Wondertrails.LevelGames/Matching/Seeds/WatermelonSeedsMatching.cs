using Wondertrails.LevelGames.Framework.Lines;

namespace Wondertrails.LevelGames.Matching.Seeds;

/// <summary>
/// The child joins each picture of the upper row to its twin in the lower; a level has three pairs or four. These
/// are the rules of both the seeds game and the circles game.
/// </summary>
public sealed class WatermelonSeedsMatching : LineMatchingGame
{
    public const string CirclesKey = "CirclesMatching";

    /// <summary>The state in which the host brings the board in.</summary>
    public const string EntranceState = "game_14_anim_idle";

    public required Connectable[] left3Connectables { get; init; }

    public required Connectable[] right3Connectables { get; init; }

    public required Connectable[] left4Connectables { get; init; }

    public required Connectable[] right4Connectables { get; init; }

    public required WatermelonSeedsMatchingData[] levels { get; init; }

    protected override LineMatchingPace Pace => new(Opening: 0.8f, Admiring: 2.5f, Clearing: 0.5f, Leaving: 1.2f);

    protected override VoiceOver Instruction => currGameName == CirclesKey
        ? VoiceOver.match_the_shapes_to_their_identical_pattern
        : VoiceOver.count_and_match_the_seeds;

    protected override TutorialFlag TutorialFlag =>
        currGameName == CirclesKey ? Constant.IsCircleMatchingLoading : Constant.IsSeedCountLoading;

    private bool HasThreePairs => levels[CurrLvl - 1].noOfPairs == 3;

    protected override void BringBoardIn()
    {
        Array.ForEach([.. left3Connectables, .. right3Connectables], piece => piece.Object.IsActive = HasThreePairs);
        Array.ForEach([.. left4Connectables, .. right4Connectables], piece => piece.Object.IsActive = !HasThreePairs);
        ObjectAnim.Play(EntranceState);
        AudioManager.Instance.PlayOneShot(SFX.game1andgame4robotexitsound);
    }

    protected override void DressLevel()
    {
        var (order, pictures) = levels[CurrLvl - 1];
        var (upper, lower) = HasThreePairs
            ? (left3Connectables, right3Connectables)
            : (left4Connectables, right4Connectables);
        Dress(upper, lower, order, pictures, pictures);
    }

    protected override Vector2 HintPoint(Connectable piece) =>
        piece.pin.Position + (HasThreePairs ? Vector2.Zero : Lowered);
}
