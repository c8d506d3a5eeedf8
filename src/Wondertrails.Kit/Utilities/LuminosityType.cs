namespace Wondertrails.Kit.Utilities;

/// <summary>The ways to measure how bright a colour is.</summary>
public enum LuminosityType
{
    PERCEIVED,
    PERCEIVED_FAST,
    REC709_STANDARD,
    MAX,
    AVERAGE,
}
