/*
 * Resolves the pictures in parallel through one shared Resolver. Each index writes only its own
 * slot, so the results keep the input's order without a lock. Measured bounds are saved even if
 * some pictures failed, which spares the next run that work. Faults are sorted because threads add
 * them in varying order.
 */
using System.Collections.Concurrent;

namespace Wondertrails.Pictures;

/// <summary>Resolves many pictures at once, and names all that fail, not only the first.</summary>
internal static class Batch
{
    public static (string Name, Drawing Drawing)[] Resolve(Folders folders, List<(string Name, Source Source)> pictures)
    {
        var resolver = new Resolver(folders);
        var drawings = new (string, Drawing)[pictures.Count];
        var faults = new ConcurrentBag<string>();
        Parallel.For(0, pictures.Count, index =>
        {
            var (name, source) = pictures[index];
            try
            {
                drawings[index] = (name, resolver.Resolve(source));
            }
            catch (PictureException fault)
            {
                faults.Add($"{name}: {fault.Message}");
            }
        });

        resolver.Bounds.Save();
        return faults.IsEmpty ? drawings : throw new PictureException(string.Join('\n', faults.Order()));
    }
}
