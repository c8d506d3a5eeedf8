using System.Diagnostics.CodeAnalysis;

namespace Wondertrails.Engine.Scenes;

/// <summary>Makes a destroyed object or component test as absent.</summary>
public static class Presence
{
    public static bool IsAlive([NotNullWhen(true)] this ISceneMember? member) => member is { IsDestroyed: false };

    /// <summary>The member, or null once it is destroyed: <c>Instance { get => field.IfAlive(); set; }</c>.</summary>
    public static T? IfAlive<T>(this T? member)
        where T : class, ISceneMember => member.IsAlive() ? member : null;
}
