using Wondertrails.LevelGames.Framework.Steps;

namespace Wondertrails.LevelGames.Colouring.Painting;

/// <summary>A game in which the child chooses a paint and then touches the pieces that take it.</summary>
public abstract class PaletteGame : HintedGame
{
    /// <summary>How long the child may admire a finished level.</summary>
    protected const float WinSeconds = 4.5f;

    public required ParticleEmitter correctAnsAnim { get; init; }

    public required Robot robot_anim { get; init; }

    /// <summary>The latest level's palette and pieces; none before the first.</summary>
    public PaintBox? Paints { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        hand.CompletesTweens = false;
    }

    /// <summary>Makes these the level's palette and pieces, and listens to the palette.</summary>
    protected PaintBox ActivateLevel(SceneObject palette, IReadOnlyList<Paintable> pieces, Action<PaletteEntry> pick) =>
        Paints = new PaintBox(palette, pieces, pick);

    /// <summary>Reports each tap on one of the level's pieces.</summary>
    protected void OnPieceTapped(Action<Paintable> paint)
    {
        foreach (var piece in Paints!.ColorTargetArray)
        {
            piece.Object.Add(new DragDropHandler()).onClick += _ => paint(piece);
        }
    }

    protected void SparkleAt(Vector2 point)
    {
        correctAnsAnim.Position = point;
        correctAnsAnim.Play();
    }
}
