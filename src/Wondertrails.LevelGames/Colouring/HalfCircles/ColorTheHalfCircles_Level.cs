/*
 * Runs one level of the half circles game, from laying out its pieces to reporting that all are
 * placed. ColorTheHalfCircles calls SetImage, then ResetLevel and ShowLevel, and from there each
 * drop arrives at OnMatch through the pieces' OnDragStop. A right drop goes on to Place, which
 * swaps the piece for the finished circle and counts down; the last one sends PatternComplete up
 * to the game.
 */
using Wondertrails.LevelGames.Framework.Dragging;

namespace Wondertrails.LevelGames.Colouring.HalfCircles;

/// <summary>One level's circles and pieces. It judges each piece as it is let go.</summary>
public sealed class ColorTheHalfCircles_Level : Component
{
    /// <summary>All that the level shows.</summary>
    public required SceneObject container { get; init; }

    /// <summary>The pieces; the id of each is the index of its field.</summary>
    public required MinigameDraggable[] Patterns { get; init; }

    /// <summary>How each piece looks once it is placed, in the order of the pieces.</summary>
    public required SpriteRenderer[] results { get; init; }

    public required Collider[] AnswerFields { get; init; }

    public required SpriteRenderer BoxImage { get; init; }

    /// <summary>This level's frame.</summary>
    public required Sprite Box { get; init; }

    public required AppearOneByOne anim { get; init; }

    public required Animator Host { get; init; }

    /// <summary>The pieces still to place.</summary>
    public int counter { get; private set; }

    /// <summary>
    /// The frame is one renderer shared by the levels and lies outside the container, so each level
    /// must put in its own sprite, and HideLevel leaves it showing.
    /// </summary>
    public void SetImage() => BoxImage.Sprite = Box;

    public void HideLevel() => container.IsActive = false;

    /// <summary>
    /// Place switches off the pieces it accepts, so they are switched on again here along with the
    /// container.
    /// </summary>
    public void ShowLevel()
    {
        container.IsActive = true;
        Array.ForEach(Patterns, pattern => pattern.Object.IsActive = true);
        anim.AppearArrow();
    }

    /// <summary>
    /// Must run before the first drop, since counter is 0 until then and Place would take the first
    /// piece for the last.
    /// </summary>
    public void ResetLevel()
    {
        counter = Patterns.Length;
        Array.ForEach(results, result => result.Object.IsActive = false);
        foreach (var pattern in Patterns)
        {
            pattern.Collider.IsEnabled = true;
            pattern.ResetDraggable();
        }
    }

    protected override void OnStart()
    {
        Array.ForEach(Patterns, pattern => pattern.OnDragStop += OnMatch);
        HideLevel();
    }

    /// <summary>
    /// Zero also passes, but OnMatch has by then found the piece's own field, so the count is
    /// exactly one. A piece across two fields counts 2 and is refused.
    /// </summary>
    private bool isTouchingOnlyOneCollider(Collider collider) => AnswerFields.Count(collider.IsTouching) <= 1;

    private void OnMatch(MinigameDraggable pattern)
    {
        if (pattern.Collider.IsTouching(AnswerFields[pattern.id]) && isTouchingOnlyOneCollider(pattern.Collider))
        {
            Place(pattern);
        }
        else
        {
            Refusal.Answer(sound: RightWrongSFX.Wrong5);
            Host.SetTrigger("Wrong");
        }

        pattern.ResetDraggable();
    }

    private void Place(MinigameDraggable pattern)
    {
        // The tutorial picks the first piece whose collider is enabled, so this keeps its hand off
        // placed pieces.
        pattern.Collider.IsEnabled = false;
        pattern.Object.IsActive = false;
        var result = results[Array.IndexOf(Patterns, pattern)].Object;
        result.IsActive = true;
        result.Parent!.PunchScale(0.1f, 0.4f);
        Effects.StarBurst(result.Position, container.Scale.X);
        AudioManager.Instance.PlayOneShotNotRepeat(RightWrongSFX.Right1);
        // With two pieces, the first leaves 1 and triggers "Right"; the second leaves 0, and the
        // game triggers "Win" instead.
        if (--counter > 0)
        {
            Host.SetTrigger("Right");
        }
        else
        {
            Object.SendUp<ColorTheHalfCircles>(game => game.PatternComplete());
        }
    }
}
