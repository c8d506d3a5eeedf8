namespace Wondertrails.Explore.Games.Puzzles.Jigsaw;

/// <summary>
/// A kind of picture to put together, and its variant. Its pictures lie in <c>Explore/Jigsaw/{Folder}</c>, each with
/// a folder of its own that holds <c>Piece{i}</c>, the loose piece centred on its cell, and <c>Target{i}</c>, the piece
/// in its place on the whole canvas; <c>tools/pictures.sh cut</c> makes them.
/// </summary>
public sealed record JigsawCategory(string GameName, string Folder, int NumChild, Backdrop Background)
{
    public static readonly JigsawCategory Animals = new("Jigsaw_Animals", "Animals", 4, Backdrop.Jungle);
    public static readonly JigsawCategory Birds = new("Jigsaw_Birds", "Birds", 4, Backdrop.Forest);
    public static readonly JigsawCategory Fruits = new("Jigsaw_Fruits", "Fruits", 4, Backdrop.Kitchen);
    public static readonly JigsawCategory Vehicles = new("Jigsaw_Vehicles", "Vehicles", 4, Backdrop.Town);
    public static readonly JigsawCategory Flowers = new("Jigsaw_Flower", "Flowers", 6, Backdrop.Meadow);
    public static readonly JigsawCategory Houses = new("Jigsaw_Houses", "Houses", 6, Backdrop.Dusk);
    public static readonly JigsawCategory UnderWater = new("Jigsaw_UnderWater", "UnderWater", 6, Backdrop.Underwater);
    public static readonly JigsawCategory Farm = new("Jigsaw_Farm", "Farm", 6, Backdrop.Farm);

    /// <summary>Every category, in the order of their game types.</summary>
    public static IReadOnlyList<JigsawCategory> All { get; } =
        [Animals, Birds, Fruits, Vehicles, Flowers, Houses, UnderWater, Farm];

    public string Path => "Explore/Jigsaw/" + Folder;

    /// <summary>Columns and rows of the cut.</summary>
    public (int Columns, int Rows) Grid => NumChild == 6 ? (3, 2) : (2, 2);
}
