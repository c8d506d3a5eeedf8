namespace Wondertrails.Explore.Games.Counting.MoreOrLess;

/// <summary>A group of copies that is dragged as one, by a collider as large as its largest layout.</summary>
public sealed class Group : Component
{
    public const float CopySide = 2.3f;

    private static readonly Vector2 Reach = new(8.6f, 5.6f);

    public required BoxCollider Collider { get; init; }

    public required DragDropHandler Hooks { get; init; }

    /// <summary>Sorts the copies as one thing, above the other group while it is held.</summary>
    public required SortingGroup Order { get; init; }

    public required IReadOnlyList<SpriteRenderer> Copies { get; init; }

    /// <summary>How many copies it shows.</summary>
    public int Shown => Copies.Count(copy => copy.Object.IsActive);

    public static Group Add(SceneObject parent, string name, Vector2 at)
    {
        var holder = parent.Child(name, at);
        return holder.Add(new Group
        {
            Collider = holder.Add(new BoxCollider { Size = Reach }),
            Hooks = holder.Add(new DragDropHandler()),
            Order = holder.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground }),
            Copies =
            [
                .. Enumerable.Range(0, ObjectPlacer_R9_R10.MostCopies).Select(i =>
                    holder.Child($"Copy{i + 1}").Add(new SpriteRenderer { SortingLayer = SortingLayer.Foreground })),
            ],
        });
    }
}
