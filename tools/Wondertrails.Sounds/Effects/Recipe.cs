/*
 * Folds the rows of a block into a recipe, copying it at each row, so a later level or loop row
 * overrides an earlier one and layers keep their order.
 */
using Wondertrails.Sounds.Sources;

namespace Wondertrails.Sounds.Effects;

/// <summary>An effect as layers of synthesised tones and noise.</summary>
internal sealed record Recipe(string Name) : Sound(Name)
{
    public override SoundKind Kind => SoundKind.Effect;

    public IReadOnlyList<Layer> Layers { get; private init; } = [];

    /// <summary>
    /// Stays 0 unless a loop row sets it together with Loops.
    /// </summary>
    public double LoopSeconds { get; private init; }

    public static Recipe Read(Block block)
    {
        var recipe = new Recipe(block.Names[0]);
        foreach (var row in block.Rows)
        {
            // Any row that is not a two-word level or loop goes to Layer.Read, which throws if it
            // is no layer.
            recipe = row.Words switch
            {
                ["level", var decibels] => recipe with { Level = row.Number(decibels) },
                ["loop", var seconds] => recipe with { Loops = true, LoopSeconds = row.Number(seconds) },
                _ => recipe with { Layers = [.. recipe.Layers, Layer.Read(row)] },
            };
        }

        return recipe.Layers.Count > 0 ? recipe : throw block.Heading.Fault("a recipe needs a layer");
    }
}
