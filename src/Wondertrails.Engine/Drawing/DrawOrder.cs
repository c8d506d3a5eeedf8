/*
 * Walks the scene trees and draws their visuals from back to front. Gathering turns live visuals
 * and sorting groups into entries that carry the inherited view, opacity and clip; DrawFrom sorts
 * them and draws the visuals. A group stays a single entry until its turn comes, and only then are
 * its contents gathered, sorted and drawn. Compare answers the same question for two objects
 * without drawing, by ranking each along its chain of parents, so a change to the sorting rules
 * must be made in both places.
 */
using System.Runtime.InteropServices;

namespace Wondertrails.Engine.Drawing;

/// <summary>Decides what lies on top: scenes by their cameras' depth, then overlays; within each, by sorting.</summary>
internal sealed class DrawOrder
{
    /// <summary>The entries of the groups being drawn, the innermost group's at the end.</summary>
    private readonly List<Entry> entries = [];

    /// <summary>Positive when the first object is drawn over the second.</summary>
    public static int Compare(SceneObject first, SceneObject second) =>
        CollectionsMarshal.AsSpan(Rank(first)).SequenceCompareTo(CollectionsMarshal.AsSpan(Rank(second)));

    public void Draw(DrawList list)
    {
        for (var i = 0; i < Director.LoadedScenes.Count; i++)
        {
            GatherScene(Director.LoadedScenes[i]);
        }

        GatherScene(Director.Kept);
        DrawFrom(0, list);
    }

    /// <summary>
    /// The depth loses its fraction in the cast, so 0.2 and 0.7 share pass 0. Overlays take the
    /// largest value and so come after the cameras' passes.
    /// </summary>
    private static long PassOf(SceneObject member) => Canvas.OverlayOf(member) is null
        ? (long)((member.Scene.Camera ?? Camera.Current)?.Depth ?? 0)
        : long.MaxValue;

    /// <summary>Numbers that sort as the object is drawn. One that draws nothing ranks with its parent.</summary>
    private static List<long> Rank(SceneObject member)
    {
        List<SceneObject> chain = [];
        for (var link = member; link is not null; link = link.Parent)
        {
            chain.Insert(0, link);
        }

        // The rank is the pass, then for each live group its key and the places leading to it,
        // then the object's own key and remaining places. In the first scene at depth 0, child 1
        // (key 0) of a group (key 5) at place 2 ranks 0, 5, 0, 2, 0, 1.
        List<long> rank = [PassOf(member)];
        var placed = 0;
        for (var i = 0; i < chain.Count; i++)
        {
            if (chain[i].Find<SortingGroup>() is { IsLive: true } group)
            {
                rank.Add(group.SortKey);
                rank.AddRange(chain[placed..(i + 1)].Select(PlaceInTree));
                placed = i + 1;
            }
        }

        // Starts at the innermost group's own object, so that an object without a visual can take
        // the key of the nearest one above it, but not from outside the group.
        var inGroup = chain[Math.Max(placed - 1, 0)..];
        rank.Add(inGroup.Select(link => link.Find<Visual>()).LastOrDefault(visual => visual is not null)?.SortKey ?? 0);
        rank.AddRange(chain[placed..].Select(PlaceInTree));
        return rank;
    }

    /// <summary>Scenes count in the order of their loading, and the kept objects come after all of them.</summary>
    private static long PlaceInTree(SceneObject member) =>
        member is Scene ? Director.LoadedScenes.TakeWhile(scene => scene != member).Count() : member.SiblingIndex;

    private void GatherScene(Scene scene) =>
        Gather(scene, new DrawContext(Screen.ViewOf(scene), 1, Screen.Shown), PassOf(scene));

    private void Gather(SceneObject member, DrawContext context, long pass)
    {
        // Returns before the children are visited, so a hidden or fully transparent object hides
        // its whole subtree.
        if (!member.IsActiveInScene || member.Opacity <= 0)
        {
            return;
        }

        var group = member.Find<SortingGroup>();
        if (group is Canvas { IsOverlay: true })
        {
            (context, pass) = (context with { View = Matrix3x2.Identity }, long.MaxValue);
        }

        context = context with
        {
            Opacity = context.Opacity * member.Opacity,
            IsAmbient = context.IsAmbient || member.MovesAmbiently,
        };
        if (member.Find<ClipArea>() is { IsLive: true } area)
        {
            // Must follow the switch to the overlay's view, which places the area on the screen.
            // Intersecting means that a nested area can only narrow the clip.
            context = context with { Clip = context.Clip.Intersect(area.OnScreen(context.View)) };
        }

        if (group is { IsLive: true })
        {
            entries.Add(new Entry(group, context, pass, entries.Count));
        }
        else
        {
            GatherContents(member, context, pass);
        }
    }

    private void GatherContents(SceneObject member, DrawContext context, long pass)
    {
        // Visuals go in before the children, so with equal keys a parent lies behind them.
        foreach (var component in member.Components)
        {
            if (component is Visual { IsLive: true } visual)
            {
                entries.Add(new Entry(visual, context, pass, entries.Count));
            }
        }

        for (var i = 0; i < member.Children.Count; i++)
        {
            Gather(member.Children[i], context, pass);
        }
    }

    private void DrawFrom(int first, DrawList list)
    {
        var end = entries.Count;
        // Sorts only this group's stretch. The sort is not stable, so Sequence settles ties in the
        // order of gathering.
        CollectionsMarshal.AsSpan(entries)[first..].Sort();
        for (var i = first; i < end; i++)
        {
            var (source, context, pass, _) = entries[i];
            if (source is Visual visual)
            {
                list.MarksAmbient = context.IsAmbient;
                visual.Draw(list, context);
            }
            else
            {
                // The contents go in from end onwards, and the inner call removes them again, so
                // this group's indices stay valid. Calling Gather on the group's object instead
                // would add the group again without end.
                GatherContents(source.Object, context, pass);
                DrawFrom(end, list);
            }
        }

        entries.RemoveRange(first, end - first);
    }

    private readonly record struct Entry(Sortable Source, DrawContext Context, long Pass, int Sequence)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            (Pass, Source.SortKey, Sequence).CompareTo((other.Pass, other.Source.SortKey, other.Sequence));
    }
}
