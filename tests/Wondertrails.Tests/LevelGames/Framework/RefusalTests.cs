/*
 * Checks that nine games answer a wrong move with their own refusal sound even while another
 * effect is playing. Each row of Games pairs a game's name with the sound expected from it, and
 * the theory runs once per row. A run picks the player for the name, starts the game, sets off the
 * other effect and only then makes the wrong move.
 */
using Wondertrails.Playtest.Players;
using Wondertrails.Playtest.Players.Colouring;
using Wondertrails.Playtest.Players.Drawing;
using Wondertrails.Playtest.Players.Logic;
using Wondertrails.Playtest.Players.Matching;
using Wondertrails.Playtest.Players.Patterns;
using static Wondertrails.Shell.Sound.AudioManager;

namespace Wondertrails.Tests.LevelGames.Framework;

public class RefusalTests
{
    public static TheoryData<string, RightWrongSFX> Games => new()
    {
        { "FLNS", RightWrongSFX.Wrong4 },
        { "TapArrows", RightWrongSFX.Wrong2 },
        { "ColorPattern", RightWrongSFX.Wrong4 },
        { "ColorTheHalfCircles", RightWrongSFX.Wrong5 },
        { "ShadowMatch", RightWrongSFX.Wrong4 },
        { "MatchTheColumns", RightWrongSFX.Wrong2 },
        { "CopyTheDesign", RightWrongSFX.Wrong4 },
        { "FreeFlow", RightWrongSFX.Wrong2 },
        { "FindTheSeries", RightWrongSFX.Wrong3 },
    };

    /// <summary>A wrong move made while another effect sounds, such as the answer to the last move, is answered.</summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void A_wrong_move_is_answered_by_its_refusal_over_another_effect(string game, RightWrongSFX refusal)
    {
        // CopyTheDesign has no arm of its own and is served by the discard. A row added to Games
        // therefore needs an arm here, or it would run CopyTheDesignPlayer.
        Player player = game switch
        {
            "FLNS" => new FLNSPlayer(),
            "TapArrows" => new TapArrowsPlayer(),
            "ColorPattern" => new ColorPatternPlayer(),
            "ColorTheHalfCircles" => new HalfCirclesPlayer(),
            "ShadowMatch" => new ShadowMatchPlayer(),
            "MatchTheColumns" => new MatchTheColumnsPlayer(),
            "FreeFlow" => new FreeFlowPlayer(),
            "FindTheSeries" => new FindTheSeriesPlayer(),
            _ => new CopyTheDesignPlayer(),
        };
        using var app = player.Start();

        // This has to come before the move, or the test would only show that a refusal is heard in
        // silence.
        AudioManager.Instance.PlayOneShot(SFX.MachineAndWheels);
        player.MakeWrongMove();

        Assert.Equal(1, app.TimesPlayed(refusal));
    }
}
