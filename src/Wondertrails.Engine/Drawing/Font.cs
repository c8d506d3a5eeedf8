namespace Wondertrails.Engine.Drawing;

/// <summary>The two typefaces.</summary>
public enum Font
{
    /// <summary>For titles and buttons.</summary>
    Title,

    /// <summary>For letters and words that are to be learnt.</summary>
    Reading,
}
