/*
 * Handles one picture from press to release. While it is held, OnStep keeps it above the pointer;
 * on release its outline is tested against its own shadow alone, so any other shadow counts as a
 * miss. A hit fills the shadow and reports to GamePlay, while a miss tells GameManager_S and sends
 * the picture back to the pose stored in OnStart.
 */
namespace Wondertrails.LevelGames.Matching.Shadows;

/// <summary>A picture that is dragged to its shadow. It floats above the finger, which would hide it.</summary>
public sealed class ShadowMatch : Component, IPressHandler
{
    public const float DraggedScale = 0.6f;

    private const float ReturnSeconds = 0.2f;

    private static readonly Vector2 Lift = new(0, 2.6f);

    private bool isDragging;
    private Vector2 ogPos;
    private Vector2 ogScale;

    public required Shadow shadowObj { get; init; }

    public required Collider Outline { get; init; }

    public required ParticleEmitter correctAnsAnim { get; init; }

    public bool isGameDone { get; private set; }

    void IPressHandler.OnPointerDown()
    {
        isDragging = true;
        // A picture caught on its way back would otherwise still be pulled to its resting place
        // and scale.
        Object.KillTweens();
        Object.Scaled(DraggedScale).MoveToFront();
        correctAnsAnim.Play();
    }

    void IPressHandler.OnPointerUp()
    {
        isDragging = false;
        correctAnsAnim.Stop();
        if (Outline.IsTouching(shadowObj.Outline))
        {
            Place();
        }
        else
        {
            Refusal.Answer(sound: RightWrongSFX.Wrong4);
            Object.SendUp<GameManager_S>(game => game.PictureMissed());
            ResetGame();
        }
    }

    protected override void OnStart() => (ogPos, ogScale) = (Position, Object.LocalScale);

    protected override void OnStep()
    {
        if (isDragging)
        {
            Position = Pointer.WorldPosition + Lift;
            correctAnsAnim.Position = Pointer.WorldPosition - Lift;
        }
    }

    private void Place()
    {
        // Set before PuzzleDone, which makes the game offer the hand again: the tutorial picks the
        // first picture without this flag.
        isGameDone = true;
        shadowObj.Fill();
        AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Right3);
        Object.SendUp<GamePlay>(level => level.PuzzleDone());
        Object.IsActive = false;
    }

    private void ResetGame()
    {
        Object.MoveTo(ogPos, ReturnSeconds);
        Object.ScaleTo(ogScale, ReturnSeconds);
    }
}
