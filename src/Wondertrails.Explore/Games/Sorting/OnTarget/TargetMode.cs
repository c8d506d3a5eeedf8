namespace Wondertrails.Explore.Games.Sorting.OnTarget;

/// <summary>What one variant of <see cref="AllObjectOnTarget"/> asks for, and where.</summary>
/// <param name="GAME_TYPE">The number by which the modes are told apart.</param>
/// <param name="Groups">The right group first, then the groups from which the other pictures come.</param>
/// <param name="Excluded">Words that a right picture's name may not hold.</param>
/// <param name="Label">The words on the sign, or null to keep the template's.</param>
/// <param name="Instruction">A sound of <see cref="AudioDatabase"/>.</param>
public sealed record TargetMode(
    int GAME_TYPE, string[] Groups, string[] Excluded, int? Background, string? Label, string Instruction)
{
    public string RightGroup => Groups[0];

    /// <summary>Whether the middle spot of three sits higher, out on the water or up in the sky.</summary>
    public bool RaisesMiddle => GAME_TYPE is 2 or 3;
}
