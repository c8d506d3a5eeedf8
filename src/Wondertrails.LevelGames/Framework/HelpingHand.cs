namespace Wondertrails.LevelGames.Framework;

/// <summary>
/// What a level game does with its <see cref="HintHand"/>, in either flow: on level 1 the hand shows a move unasked, as
/// the tutorial, and later whenever the hint button is tapped, each time with the spoken instruction.
/// </summary>
/// <param name="game">The game, which runs the instruction's wait for the doors.</param>
/// <param name="hand">Its hint button and hand.</param>
/// <param name="move">Finds a move that is still open, and returns the routine in which the hand shows it.</param>
/// <param name="instruction">The game's spoken instruction.</param>
/// <param name="flag">The game's first-play tutorial flag.</param>
public sealed class HelpingHand(
    Component game, HintHand hand, Func<Routine> move, Func<VoiceOver> instruction, Func<TutorialFlag> flag)
{
    private readonly Instructor instructor = new(game);

    /// <summary>Whether the tutorial stores its flag as it starts.</summary>
    public bool StoresFlag { get; init; } = true;

    /// <summary>Whether the flag is cleared as the tutorial starts, and not when the hand is dismissed.</summary>
    public bool ClearsFlagAtOnce { get; init; }

    /// <summary>Listens to the hint button, and to the dismissal that ends the tutorial.</summary>
    public void Listen(Action onHint)
    {
        hand.Hint.Clicked += onHint;
        if (!ClearsFlagAtOnce)
        {
            hand.Dismissed += flag().Clear;
        }
    }

    /// <summary>
    /// Call it when a level stands: it offers the hint, and on level 1 starts the tutorial. The first level of a visit
    /// speaks the instruction in any case.
    /// </summary>
    public void Offer(int level)
    {
        hand.Offer();
        if (level == 1)
        {
            StartTutorial();
        }
        else
        {
            InstructAtOpening();
        }
    }

    public void StartTutorial()
    {
        hand.ShowTutorial(move());
        instructor.Speak(instruction());
        if (StoresFlag)
        {
            flag().Store();
        }

        if (ClearsFlagAtOnce)
        {
            flag().Clear();
        }
    }

    /// <summary>For a game that shows its own tutorial: the instruction, if this visit has not heard it yet.</summary>
    public void InstructAtOpening() => instructor.SpeakOnce(instruction());

    /// <summary>The hand and the spoken instruction, which is heard even over another sound.</summary>
    public void ShowHint()
    {
        hand.Show(move());
        instructor.Speak(instruction());
    }
}
