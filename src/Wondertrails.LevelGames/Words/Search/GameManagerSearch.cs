/*
 * Sets up a word search level and leads it to its victory pop-up. OnStart generates the grid first
 * and hands its words to the list and the flower bed, then books either the tracing tutorial or
 * the spoken instruction. Each found word comes in through correctAns, which updates the scenery
 * and checks whether any words are left. When none are, popUp_FadeIn clears the board away,
 * records the level and opens the verse.
 */
namespace Wondertrails.LevelGames.Words.Search;

/// <summary>One level of the word search, from its grid to its verse. Each level loads the scene anew.</summary>
public sealed class GameManagerSearch : Component
{
    public const string Searched = "searched";
    public const string Win = "win";

    /// <summary>The level being played, from 1.</summary>
    public int levelNumber { get; private set; }

    public required WordSearchGenerator Generator { get; init; }

    public required WordList WordDisplayList { get; init; }

    /// <summary>The board with its blocks and lines.</summary>
    public required SceneObject BlocksContainer { get; init; }

    public required FlowerBed Flowers { get; init; }

    public required ShowHint Hint { get; init; }

    public required VictoryBtnHandler PopUp { get; init; }

    public required SceneObject Confetti { get; init; }

    public required Label levelNumberDisplay { get; init; }

    public required Animator TovricAnimator { get; init; }

    /// <summary>The hand that traces a word on the first level.</summary>
    public required TutorialFinger Tutorial { get; init; }

    /// <summary>Records a word that was found on these blocks.</summary>
    public void correctAns(string word, LetterBlock[] blocks)
    {
        TovricAnimator.Play(Searched);
        Flowers.bloomNextFlower();
        SFXsound.PlaySound("right answer");
        Effects.StarBurst(blocks[^1].Position);
        WordDisplayList.StrikeOff(word);
        blocks[0].Marker.Sprite = null;
        Hint.changeHintSprite();
        // This class does not take the word out of queArr itself, so it must be gone by this check
        // or the last word would not bring the win.
        if (Generator.queArr.Length == 0)
        {
            popUp_FadeIn();
        }
    }

    protected override void OnStart()
    {
        levelNumber = SearchProgress.Level;
        SearchProgress.Level = levelNumber;
        levelNumberDisplay.Text = $"{levelNumber} / {SearchProgress.LevelCount}";
        // The grid must be generated before the next two calls, which read queArr. The flower bed
        // divides by the number of words, so there must be at least one.
        Generator.GenerateGrid(levelNumber);
        WordDisplayList.placeWordsInHolder(Generator.queArr);
        Flowers.flowerData(Generator.queArr.Length);
        if (levelNumber == 1)
        {
            // The method is passed by name rather than in a lambda, so that popUp_FadeIn can
            // cancel this same call.
            After(LevelTransition.OpeningSeconds, ShowTutorial);
        }
        else
        {
            After(LevelTransition.OpeningSeconds, () => SFXsound.Instruct(always: false));
        }
    }

    protected override void OnStep()
    {
        // A press anywhere puts the finger away, not only one on the blocks.
        if (Pointer.WentDown)
        {
            Tutorial.Object.IsActive = false;
        }
    }

    private void ShowTutorial()
    {
        SFXsound.Instruct(always: true);
        Tutorial.Object.IsActive = true;
        // The path is read when the finger appears, not at the start, because a word may have been
        // found during the wait.
        Tutorial.UpdatePath([.. Generator.FirstOpenWord.Select(block => block.Position)]);
        Tutorial.StartLoop();
    }

    private void popUp_FadeIn()
    {
        // If all the words are found before the opening wait is over, the tutorial would otherwise
        // start over the victory, with no open word left to trace.
        CancelCalls(ShowTutorial);
        TovricAnimator.Play(Win);
        Confetti.IsActive = true;
        BlocksContainer.IsActive = WordDisplayList.Object.IsActive = Hint.Object.IsActive = false;
        SearchProgress.Complete(levelNumber);
        SFXsound.PlaySound("level complete");
        // Both lists count from 0 and levels from 1, so level 1 reads entry 0. The level noted at
        // the start is used, so the pop-up matches the level just played whatever Complete does to
        // the stored progress.
        PopUp.Open(ReadXmlSearch.verseList[levelNumber - 1], ReadXmlSearch.wordsList[levelNumber - 1].Split(','));
    }
}
