using static Wondertrails.Kit.Characters.Clips;

namespace Wondertrails.Kit.Characters;

// Moves of the whole body, which suit any character. Clips.Also adds what its parts do meanwhile.
public partial class Character
{
    /// <summary>Breathes.</summary>
    public virtual Clip Idle() => Loop(2.8f, t => Whole.Squash(-0.018f * Wave(t, 1)));

    /// <summary>Hops in from beyond an edge of the screen, within a second.</summary>
    public virtual Clip ComeIn(ScreenSide from = ScreenSide.Left) => Once(1, t =>
    {
        StepAside(from, 1 - Ease.OutSine(Keys.Between(t, 0, 0.85f)));
        Bounce(0.1f * Hops(t, 3, to: 0.85f));
        Whole.Squash(0.08f * Hops(t, 1, from: 0.85f));
    });

    /// <summary>Hops out of sight within a second, and stays there.</summary>
    public virtual Clip Leave(ScreenSide to = ScreenSide.Left) => Hold(1, t =>
    {
        StepAside(to, Ease.InSine(t));
        Bounce(0.1f * Hops(t, 3));
        Ground.Opacity = t < 1 ? 1 : 0;
    });

    /// <summary>Is not there. As the default state, it keeps a character unseen until its entrance.</summary>
    public Clip Away() => Hold(1, _ => Ground.Opacity = 0);

    /// <summary>Crouches and jumps for joy.</summary>
    public virtual Clip Cheer() => Once(1, t =>
    {
        Bounce(0.16f * Hops(t, 1, 0.14f, 0.54f) + 0.06f * Hops(t, 1, 0.62f, 0.86f));
        Whole.Squash(Keys.At(t, (0, 0), (0.12f, 0.1f), (0.24f, -0.07f), (0.46f, 0), (0.58f, 0.09f), (0.72f, 0)));
    });

    /// <summary>Dances from foot to foot, for a level won.</summary>
    public virtual Clip Celebrate() => Once(2, t =>
    {
        Bounce(0.11f * Hops(t, 4));
        Whole.Turn = 7 * Wave(t, 2);
        Whole.Squash((0.07f - 0.11f * Hops(t, 4)) * Held(t, 0.1f));
    });

    /// <summary>A gentle no.</summary>
    public virtual Clip ShakeHead() => Once(0.9f, t =>
    {
        Whole.Turn = 6 * Wave(t, 3) * Held(t);
        Whole.Squash(0.035f * Held(t));
    });

    /// <summary>Waddles on the spot, while the game moves it along.</summary>
    public virtual Clip Walk() => Loop(0.6f, t =>
    {
        Bounce(0.03f * Hops(t, 2));
        Whole.Turn = 3 * Wave(t, 1);
    });

    /// <summary>Munches.</summary>
    public virtual Clip Eat() => Once(1.1f, t => Whole.Squash(0.07f * Hops(t, 4)));

    /// <summary>Lifts it off the ground by a share of its height.</summary>
    private void Bounce(float share) => Whole.Offset = new Vector2(0, share * Size.Y);
}
