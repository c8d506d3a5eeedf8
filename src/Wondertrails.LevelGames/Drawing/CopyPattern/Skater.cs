namespace Wondertrails.LevelGames.Drawing.CopyPattern;

/// <summary>A penguin who waits where the figure begins, and skates along whatever the child draws.</summary>
internal sealed class Skater
{
    private const float GlideSeconds = 0.3f;

    private readonly SceneObject skates;
    private readonly Character penguin;
    private Vector2 goal;

    public Skater(SceneObject rink, Vector2 start, float height)
    {
        goal = start;
        skates = rink.Child("Skater", start);
        skates.Add(new SortingGroup { SortingOrder = 2 });
        var feet = skates.Child("Feet", new Vector2(0, -height * 0.35f));
        penguin = Character.FromPicture(feet, Content.Sprite("CopyThePattern/Penguin"), height);
    }

    /// <summary>Glides to the farther end of a segment.</summary>
    public void Cross(Vector2 one, Vector2 other)
    {
        goal = Vector2.Distance(goal, one) > Vector2.Distance(goal, other) ? one : other;
        skates.KillTweens();
        skates.MoveLocalTo(goal, GlideSeconds);
    }

    public void Celebrate() => penguin.Play("Win");

    public void Refuse() => penguin.Play("Wrong");
}
