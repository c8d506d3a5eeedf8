using Wondertrails.LevelGames.Logic.Arrows;

namespace Wondertrails.Playtest.Players.Logic;

/// <summary>Taps the arrows whose pictures are turned as far as the one in the machine's window.</summary>
public sealed class TapArrowsPlayer() : LevelPlayer<TapArrowScript>("TapArrows")
{
    public override bool IsReady => Game.IsLevelSet;

    public override int Progress => Director.FindAll<AnswerArrow>().Count(arrow => arrow.IsFound);

    public static AnswerArrow[] Unfound(bool right)
    {
        var asked = Turn(Director.FindNamed("Question")!.FindInChildren<SpriteRenderer>()!);
        var open = Director.FindAll<AnswerArrow>().Where(arrow => !arrow.IsFound);
        return [.. open.Where(arrow => (Turn(arrow.Picture) == asked) == right)];
    }

    public override void MakeMove() => App.TapAndWait(Unfound(right: true)[0]);

    public override void MakeWrongMove() => App.TapAndWait(Unfound(right: false)[0]);

    /// <summary>A turned shape is named like "arrow-90 #FF6B6B".</summary>
    private static string Turn(SpriteRenderer arrow) => arrow.Sprite!.Name.Split('-')[1].Split(' ')[0];
}
