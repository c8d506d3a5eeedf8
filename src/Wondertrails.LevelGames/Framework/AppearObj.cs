/*
 * Builds a child sprite that mimics another renderer and scales it in or out with two clips. Add
 * leaves the picture null, so nothing can be seen until Appear fills it, and Disappear only plays
 * the shrinking and leaves the object alive.
 */
namespace Wondertrails.LevelGames.Framework;

/// <summary>An animated copy of a picture, which pops in and shrinks away.</summary>
public sealed class AppearObj : Component
{
    private const string AppearState = "object_appear";
    private const string HideState = "object_hide_after_gameplay";

    public required Animator animator { get; init; }

    public required SpriteRenderer Sprite { get; init; }

    /// <summary>The usual template.</summary>
    public static AppearObj Add(SceneObject parent)
    {
        var copy = parent.AddSprite(null);
        // OutBack overshoots 1 before settling there; 1 - InBack swells slightly past full size
        // before falling to 0.
        var animator = copy.Object.Add(new Animator
        {
            [AppearState] = new Clip(0.35f, t => copy.Object.Scaled(Ease.OutBack(t))),
            [HideState] = new Clip(0.35f, t => copy.Object.Scaled(1 - Ease.InBack(t))),
        });
        return copy.Object.Add(new AppearObj { animator = animator, Sprite = copy });
    }

    /// <summary>
    /// Takes the source's look once; properties set on the source later don't carry over.
    /// </summary>
    public void Appear(SpriteRenderer source, bool isAudio)
    {
        (Sprite.Sprite, Sprite.Size, Sprite.Color) = (source.Sprite, source.Size, source.Color);
        (Sprite.SortingLayer, Sprite.SortingOrder) = (source.SortingLayer, source.SortingOrder);
        if (isAudio)
        {
            AudioManager.Instance.PlayOneShot(SFX.Apper);
        }

        animator.Play(AppearState);
    }

    public void Disappear() => animator.Play(HideState);
}
