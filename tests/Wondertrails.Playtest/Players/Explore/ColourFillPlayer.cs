using Wondertrails.Explore.Games.Filling.ColourFill;

namespace Wondertrails.Playtest.Players.Explore;

/// <summary>Picks the paint of a part still white, then taps the part, as a child who reads the labels does.</summary>
public abstract class ColourFillPlayer<TGame>(string variant) : ExplorePlayer<TGame>(variant)
    where TGame : ColourFill
{
    public override bool IsReady =>
        Game.IsLaidOut && Game.ColorTargetArray.Exists(part => !part.IsFilled)
        && Game.ColorOptionArray.TrueForAll(paint => paint.Object.IsActive && !paint.Object.IsTweening());

    /// <summary>Two steps a part: its paint picked, and the part filled.</summary>
    public override int Progress
    {
        get
        {
            var filled = Game.ColorTargetArray.Count(part => part.IsFilled);
            var next = Game.ColorTargetArray.Find(part => !part.IsFilled);
            return 2 * filled + (next is not null && Game.SelectedNumber == next.Number ? 1 : 0);
        }
    }

    public override int Wins => Game.PicturesDone;

    public override void MakeMove()
    {
        var part = Game.ColorTargetArray.First(part => !part.IsFilled);
        if (Game.SelectedNumber != part.Number)
        {
            App.Tap(Game.ColorOptionArray.First(paint => paint.Number == part.Number));
            App.WaitUntil(() => Game.SelectedNumber == part.Number, "the paint to be picked");
            return;
        }

        // A tap is answered a moment after it, and a second one in that moment would put the first off.
        App.Tap(part.Tag);
        App.WaitUntil(() => part.IsFilled, "the part to be filled");
    }

    /// <summary>A part that the chosen paint, or the lack of one, does not fit.</summary>
    public override void MakeWrongMove() =>
        App.TapAndWait(Game.ColorTargetArray.First(part => !part.IsFilled && part.Number != Game.SelectedNumber).Tag);

    protected int TimesHeard(string part) => App.Sounds.Count(sound => sound.Contains(part, StringComparison.Ordinal));

    protected void CheckInstructions() =>
        PlaytestFailure.Unless(TimesHeard("/Instructions/") >= Levels, "not every picture had its instruction");
}

[Plays(nameof(ColorByNumber))]
public sealed class ColorByNumberPlayer(string variant) : ColourFillPlayer<ColorByNumber>(variant)
{
    public override int Levels => Name == nameof(ColorByNumber) ? 3 : 2;

    public override void CheckEnding()
    {
        CheckInstructions();
        base.CheckEnding();
    }
}

/// <summary>Copies the five levels, which come round again, and leaves by the back key as a child must.</summary>
[Plays("CopyLeftToRightPictures")]
public sealed class CopyLeftToRightPlayer(string variant) : ColourFillPlayer<CopyLeftToRight>(variant)
{
    public override int Levels => CopyLeftToRight.totalLevels;

    /// <summary>The fifth picture finished, among its stars, before the board goes round to 1.</summary>
    public override void WaitForVictory() => App.WaitUntil(() => Game.PicturesDone == Levels, "the fifth picture's stars");

    public override void CheckEnding()
    {
        CheckInstructions();
        App.WaitUntil(() => Game.LevelBoard.Text == "1 / 5", "level 1 to come round");

        // Level 1 comes in with its instruction, which a child who stays to hear it leaves whole.
        App.WaitUntil(() => TimesHeard("/Instructions/") > Levels, "level 1's instruction");
        App.WaitForSilence();
        App.Press(Key.Escape);
        App.WaitForScene(ScenesHandler.MAIN_SCENE);
        PlaytestFailure.Unless(Preferences.GetInt(CopyLeftToRight.currGameName) == 1, "level 1 was not stored");
    }
}
