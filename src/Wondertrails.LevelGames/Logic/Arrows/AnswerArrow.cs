/*
 * Builds one key of the machine's panel and plays its answers to a tap. Add nests a face, which
 * carries the arrow, a rim and a tick, inside the key object; the clips move only the face, while
 * the collider and the click handler sit on the key itself. TapArrowScript listens to Hook,
 * compares Heading with the question, calls MarkFound or Refuse, and calls Hide once the level is
 * over.
 */
using Wondertrails.Kit.Hooks;

namespace Wondertrails.LevelGames.Logic.Arrows;

/// <summary>An arrow on a key of the machine.</summary>
public sealed class AnswerArrow : Component
{
    private const string RightState = "object_right";
    private const string WrongState = "object_wrong";
    private const string HideState = "object_hide_after_gameplay";
    private const string AppearState = "object_appear";

    public required Heading Heading { get; init; }

    public required DragDropHandler Hook { get; init; }

    public required SpriteRenderer Picture { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>
    /// Found has no flag of its own: it is read from the click handler being off, so turning Hook
    /// off for another reason would make the key count as found.
    /// </summary>
    public bool IsFound => !Hook.IsEnabled;

    public static AnswerArrow Add(SceneObject parent, Heading heading, Sprite arrow, Vector2 size)
    {
        var key = parent.Child("Arrow");
        var face = key.AddSprite(Surfaces.Card(size.X * Sprite.PixelsPerUnit, size.Y * Sprite.PixelsPerUnit));
        var rim = face.Object.AddSprite(Rim(size * Sprite.PixelsPerUnit));
        rim.Alpha = 0;
        var picture = face.Object.AddSprite(arrow).Fitted(MathF.Min(size.X, size.Y) * 0.86f);
        var tick = face.Object.AddSprite(Content.Sprite("TapArrows/Found"), size * 0.38f, order: 1).Object;
        tick.Scaled(0);
        key.Add(new BoxCollider { Size = size });
        return key.Add(new AnswerArrow
        {
            Heading = heading,
            Hook = key.Add(new DragDropHandler()),
            Picture = picture,
            Animator = key.Add(new Animator
            {
                DefaultState = AppearState,
                [AppearState] = new Clip(0.35f, t => Pose(Ease.OutBack(t), turn: 0)),
                [WrongState] = new Clip(0.5f, t => Pose(1, turn: 12 * Clips.Wave(t, 3) * (1 - t))),
                [RightState] = new Clip(0.45f, Light),
                [HideState] = new Clip(0.4f, t => Pose(1 - Ease.InBack(t), turn: 0)),
            }),
        });

        // Sets scale and turn together, so that no clip inherits either from the one before. The
        // wrong shake is multiplied by 1 - t and so ends upright; the hiding clip ends at scale 0.
        void Pose(float scale, float turn) => face.Object.Scaled(scale).LocalRotation = turn;

        void Light(float t)
        {
            Pose(1 + 0.15f * Clips.Hops(t, 1), turn: 0);
            rim.Alpha = t;
            tick.Scaled(Ease.OutBack(t));
        }
    }

    public void MarkFound()
    {
        Hook.IsEnabled = false;
        Picture.Alpha = 0.7f;
        Animator.Play(RightState);
    }

    public void Refuse() => Animator.Play(WrongState);

    /// <summary>
    /// Shrinks the face only; the key object stays until TapArrowScript destroys it while building
    /// the next level.
    /// </summary>
    public void Hide() => Animator.Play(HideState);

    /// <summary>A found key is framed, not tinted: its arrow is translucent then, and would turn muddy.</summary>
    private static Sprite Rim(Vector2 size) => Sprite.FromSvg("Rim", size.X, size.Y,
        Svg.Box(0, 0, size.X, size.Y, MathF.Min(size.X, size.Y) * 0.17f, Palette.Leaf)
        + Svg.Box(12, 12, size.X - 24, size.Y - 24, MathF.Min(size.X, size.Y) * 0.17f - 10, Color.White));
}
