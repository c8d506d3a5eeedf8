namespace Wondertrails.Engine.Sound;

/// <summary>What a clip is to the listener. The mixer keeps the voice clear by it.</summary>
public enum SoundKind
{
    /// <summary>Sounds at once, over anything.</summary>
    Effect,

    /// <summary>Lowered while a voice line sounds.</summary>
    Music,

    /// <summary>A voice line: a word, a letter, a number or praise. No voice line cuts or overlaps another.</summary>
    Speech,

    /// <summary>A voice line that tells the child what to do.</summary>
    Instruction,
}
