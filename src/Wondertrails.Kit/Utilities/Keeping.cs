namespace Wondertrails.Kit.Utilities;

/// <summary>For a component of which one copy outlives the scene loads, though the scene that makes it may come again.</summary>
public static class Keeping
{
    /// <summary>Keeps this copy across loads, unless <paramref name="kept"/> is there already: then this one goes.</summary>
    /// <returns>Whether this copy is the one kept.</returns>
    public static bool KeepFirst<T>(this T copy, T? kept)
        where T : Component
    {
        if (kept.IsAlive() && kept != copy)
        {
            copy.Object.Destroy();
            return false;
        }

        copy.Object.KeepAcrossLoads();
        return true;
    }
}
