using Wondertrails.LevelGames.Logic.Strings;

namespace Wondertrails.Playtest.Players.Logic;

/// <summary>Taps the cards that read the same as the question.</summary>
public sealed class FLNSPlayer() : LevelPlayer<FLNS_GameManager>("FLNS")
{
    public override bool IsReady => Game.IsLevelSet;

    public override int Progress => Director.FindAll<StringCell>().Count(cell => cell.IsFound);

    public static StringCell[] Unfound(bool right)
    {
        var asked = Director.FindNamed("Question")!.FindInChildren<Label>()!.Text;
        return [.. Director.FindAll<StringCell>().Where(cell => !cell.IsFound && (cell.Text.Text == asked) == right)];
    }

    public override void MakeMove() => App.TapAndWait(Unfound(right: true)[0]);

    public override void MakeWrongMove() => App.TapAndWait(Unfound(right: false)[0]);
}
