using Wondertrails.Explore.Games.Choosing.CloudChoice;
using Wondertrails.Explore.Games.Counting.MoreOrLess;
using Wondertrails.Explore.Games.Feeding.HungryBird;
using Wondertrails.Explore.Games.Feeding.WithCharacters;
using Wondertrails.Explore.Games.Filling.ColourFill;
using Wondertrails.Explore.Games.Looking.Dino;
using Wondertrails.Explore.Games.Looking.EyeDirection;
using Wondertrails.Explore.Games.Matching.Halves;
using Wondertrails.Explore.Games.Matching.Lines;
using Wondertrails.Explore.Games.Matching.Rows;
using Wondertrails.Explore.Games.Requests.Basket;
using Wondertrails.Explore.Games.Requests.Train;
using Wondertrails.Explore.Games.Matching.Shadows;
using Wondertrails.Explore.Games.Puzzles.Jigsaw;
using Wondertrails.Explore.Games.Puzzles.Pieceroo;
using Wondertrails.Explore.Games.Patterns.Beads;
using Wondertrails.Explore.Games.Patterns.Caterpillar;
using Wondertrails.Explore.Games.Patterns.ShapeBeads;
using Wondertrails.Explore.Games.Patterns.Tractors;
using Wondertrails.Explore.Games.Sequences.CompleteSequence;
using Wondertrails.Explore.Games.Questions.Pictures;
using Wondertrails.Explore.Games.Questions.YesNo;
using Wondertrails.Explore.Games.Seriation.Counting;
using Wondertrails.Explore.Games.Seriation.Letters;
using Wondertrails.Explore.Games.Seriation.Sizes;
using Wondertrails.Explore.Games.Sorting.ByProperty;
using Wondertrails.Explore.Games.Sorting.OnTarget;
using Wondertrails.Explore.Games.Sorting.TwoBoxes;
using Wondertrails.Explore.Games.Sorting.TwoGroups;
using Wondertrails.Explore.Games.Words.FlashCards;

namespace Wondertrails.Explore.Games;

/// <summary>Every explore game that can be played. The list of games shows these and nothing else.</summary>
public static class ExploreGames
{
    /// <summary>The panels stand in the order in which their kinds first occur here.</summary>
    public static IReadOnlyList<ExploreVariant> All { get; } =
    [
        .. ShadowMatchingTemplate.Variants,
        .. FoodvsVegetablesTemplate.Variants,
        .. SortingIsFunTemplate.Variants,
        .. Gen_SortingTemplate.Variants,
        .. AllObjectOnTargetTemplate.Variants,
        .. HalfObjectsTemplate.Variants,
        .. FeedTheBirdTemplate.Variants,
        .. FeedingTemplate.Variants,
        .. CloudChoiceTemplate.Variants,
        .. EyeDirectionTemplate.Variants,
        .. B20_DinoTemplate.Variants,
        .. C40Template.Variants,
        .. C46_Train_GameManagerTemplate.Variants,
        .. JigsawTemplate.Variants,
        .. PiecerooTemplate.Variants,
        .. RowMatchingTemplate.Variants,
        .. LineMatchingTemplate.Variants,
        .. TractorPatternTemplate.Variants,
        .. BeadTemplates.Variants,
        .. BeadPattern2Template.Variants,
        .. CaterPillarPatternTemplate.Variants,
        .. ColourFillTemplate.ColorByNumberVariants,
        .. ColourFillTemplate.CopyLeftToRightVariants,
        .. CompleteSequenceTemplate.Variants,
        .. FlashCardsTemplate.Variants,
        .. YesNoTemplate.Variants,
        .. PictureComprehensionTemplate.Variants,
        .. MoreOrLessTemplate.Variants,
        .. CharacterSeriationTemplate.Variants,
        .. CountingSeriationTemplate.Variants,
        .. SizeSeriationTemplate.Variants,
    ];

    /// <summary>
    /// The name by which the list and the playtest know a variant: its own, or, where another template has a variant of
    /// the same name, its template's and its own, such as "BeadPattern/BeadsPattern2".
    /// </summary>
    public static string ListName(string templateName, string name) =>
        All.Count(variant => variant.Name == name) > 1 ? $"{templateName}/{name}" : name;
}
