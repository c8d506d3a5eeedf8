namespace Wondertrails.LevelGames.Drawing.Dots;

/// <summary>What sets copying a figure apart from mirroring it.</summary>
public sealed record CTDSet
{
    public required Backdrop bg { get; init; }

    /// <summary>Upright, with its pivot at its point.</summary>
    public required Sprite pencil { get; init; }

    /// <summary>The text of its <see cref="Levels"/>.</summary>
    public required string JSON { get; init; }

    public required SFX EntrySound { get; init; }

    public SFX? ExitSound { get; init; }

    public required VoiceOver Instruction { get; init; }

    public required TutorialFlag TutorialFlag { get; init; }
}
