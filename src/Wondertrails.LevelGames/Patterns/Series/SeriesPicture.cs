namespace Wondertrails.LevelGames.Patterns.Series;

/// <summary>The picture ids. The pictures differ in outline as well as in colour.</summary>
internal enum SeriesPicture
{
    Monkey,
    Banana,
    Frog,
    Flower,
    Lion,
    Parrot,
    Butterfly,
    Elephant,
    Melon,
    Ladybug,
    Pineapple,
    Grapes,
}
