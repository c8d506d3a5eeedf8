namespace Wondertrails.Kit.Characters;

/// <summary>The edge by which a character comes and goes; its value is the direction along x.</summary>
public enum ScreenSide
{
    Left = -1,
    Right = 1,
}
