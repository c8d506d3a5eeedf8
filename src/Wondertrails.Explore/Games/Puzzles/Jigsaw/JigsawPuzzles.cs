namespace Wondertrails.Explore.Games.Puzzles.Jigsaw;

// The five templates of the jigsaw play alike; their template says which categories each one serves.

public sealed class JigsawPuzzle : JigsawGame;

public sealed class JigsawPuzzle_Animals_Birds : JigsawGame;

public sealed class JigsawPuzzle_Farm_Flowers : JigsawGame;

public sealed class JigsawPuzzle_Fruits_Underwater : JigsawGame;

public sealed class JigsawPuzzle_House_Vehicles : JigsawGame;
