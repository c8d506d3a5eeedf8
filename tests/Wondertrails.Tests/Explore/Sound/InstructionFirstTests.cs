using Wondertrails.Explore.Games;
using Wondertrails.Playtest.Commands;

namespace Wondertrails.Tests.Explore.Sound;

/// <summary>
/// A child who starts at once, before the game has said what to do, still hears the instruction whole: it begins no
/// later than the game takes a move, and no answer to a wrong move holds it back. The wrong moves come as quick as a
/// finger goes, and each is refused.
/// </summary>
public sealed class InstructionFirstTests
{
    /// <summary>One variant of each explore game.</summary>
    public static TheoryData<string, int> Families
    {
        get
        {
            var cases = new TheoryData<string, int>();
            var families = from variant in ExploreGames.All
                           group ExploreGames.ListName(variant.TemplateName, variant.Name) by variant.TemplateName;
            foreach (var family in families)
            {
                cases.Add(family.First(), 2);
                cases.Add(family.First(), 3);
            }

            return cases;
        }
    }

    /// <summary>The moves all land within this many seconds of the game taking input.</summary>
    private const double QuickSeconds = 0.3;

    [Theory]
    [MemberData(nameof(Families))]
    public void Quick_wrong_moves_as_the_game_opens_leave_its_instruction_whole(string variant, int moves)
    {
        var player = Roster.Players.Single(each => each.Name == variant);
        using var app = player.Start();
        var (opened, heldBefore) = (Clock.Now, player.SecondsHeld);
        var (made, refusable) = (0, 0);
        for (; made < moves; made++)
        {
            player.WaitUntilReady();
            var isRefusable = player.IsWrongMoveRefusable;
            try
            {
                player.MakeWrongMoveAtOnce();
            }
            catch (InvalidOperationException)
            {
                // A wrong pick that is greyed leaves some games with no other wrong pick to make.
                Assert.True(made > 0, $"{variant} left no wrong move to make");
                break;
            }

            refusable += isRefusable ? 1 : 0;
        }

        // Some games hold the finger back a moment after a wrong move, while the piece goes home: that is theirs.
        var (landed, held) = (app.LiftedAt - opened, player.SecondsHeld - heldBefore);
        Assert.True(
            landed - held <= QuickSeconds,
            $"{variant}'s {made} wrong moves landed {landed:F2} s after its opening, of which it held {held:F2} s");

        app.WaitUntil(() => app.InstructionsHeard > 0 && !Mixer.IsSpeaking, "the instruction to end");

        var told = app.Started.First(sound => sound.Kind == SoundKind.Instruction).At;
        Assert.True(told <= opened, $"{variant} took a move {told - opened:F2} s before its instruction began");
        Assert.DoesNotContain(app.Dropped.Concat(app.Cut), line => line.Kind == SoundKind.Instruction);
        var refusals = app.Started.Count(sound => sound.At >= opened && sound.Kind == SoundKind.Effect
            && sound.Name.Contains("wrong", StringComparison.OrdinalIgnoreCase));
        Assert.True(refusals >= refusable, $"{variant} refused {refusals} of its {refusable} wrong moves");
    }
}
