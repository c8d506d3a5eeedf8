/*
 * Reorders a node's direct children by moving the child at each index to a randomly drawn one.
 */
namespace Wondertrails.Kit.Utilities;

/// <summary>Rearranges the scene tree.</summary>
public static class GeneralUtils
{
    public static void ShuffleChildren(this SceneObject node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            node.Children[i].SiblingIndex = Chance.Range(0, node.Children.Count);
        }
    }
}
