using Wondertrails.LevelGames.Words.Search;

namespace Wondertrails.Playtest.Players.Words;

/// <summary>Looks along every line of the grid for the words on the cards, and taps Next after each verse.</summary>
public sealed class WordSearchPlayer() : LevelPlayer<GameManagerSearch>("WordSearch")
{
    private readonly HashSet<GameManagerSearch> won = [];

    public bool TapsNext { get; set; } = true;

    public override bool IsReady => Game.BlocksContainer.IsActive && Director.FindNamed("Veil") is null;

    public override int Progress => Cards.Count(card => card.Alpha < 1);

    /// <summary>Counted by the pop-ups, since a toddler can switch the sounds off.</summary>
    public override int Wins => won.Count;

    /// <summary>The blocks that spell the first word whose card is not greyed.</summary>
    public LetterBlock[] OpenWord => Spelling(Cards.First(card => card.Alpha == 1).Text);

    private Label[] Cards => Game.WordDisplayList.Object.FindAllInChildren<Label>(includeInactive: true);

    public override void MakeMove()
    {
        if (Director.FindNamed("Info panel") is not null)
        {
            App.Tap("Close");
        }

        App.Drag(OpenWord[0], OpenWord[^1]);
    }

    /// <summary>A word backwards, and not one such as "eye" that reads the same both ways.</summary>
    public override void MakeWrongMove()
    {
        var word = Spelling(Cards.First(card => card.Text[0] != card.Text[^1]).Text);
        App.Drag(word[^1], word[0]);
    }

    public override void CheckLevel(int level)
    {
        var label = Game.levelNumberDisplay.Text;
        PlaytestFailure.Unless(label == $"{level} / {Levels}", $"the label reads \"{label}\"");
    }

    public override void CheckEnding()
    {
        WaitUntilReady();
        CheckLevel(Levels);
    }

    protected override void TapIntoGame(int level)
    {
        App.PickGame(Name);
        App.WaitForScene(Name);
        App.Stepped += WatchPopUp;
    }

    private LetterBlock[] Spelling(string word) => (
        from first in Game.Generator.blockArr
        where first.Letter.Text[0] == word[0]
        from last in Game.Generator.blockArr
        let run = Game.Generator.Between(first, last) ?? []
        where string.Concat(run.Select(block => block.Letter.Text)) == word
        select run).First();

    private void WatchPopUp()
    {
        if (!IsInGame || !Game.PopUp.IsLive)
        {
            return;
        }

        won.Add(Game);
        if (TapsNext && Game.PopUp.nextBtn.IsInteractable && !Pointer.IsHeld && Director.FindNamed("Veil") is null)
        {
            var next = ((Spot)(Director.FindNamed("Close") ?? Game.PopUp.nextBtn.Object)).OnScreen;
            InputQueue.PointerDown(next);
            InputQueue.PointerUp(next);
        }
    }
}
