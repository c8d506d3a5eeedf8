/*
 * Builds one flag for each public field and gathers them in a private list as the class is
 * initialised, so that Load can read them all without naming them. The name of the field serves as
 * the flag's key.
 */
using System.Runtime.CompilerServices;

namespace Wondertrails.Shell.App;

/// <summary>The games' first-play tutorial flags, each stored under its own name.</summary>
public static class Constant
{
    /// <summary>
    /// Must stay above the flag fields. Static initialisers run from top to bottom, and each Flag
    /// call adds to this list, which would still be null if it were declared below them.
    /// </summary>
    private static readonly List<TutorialFlag> flags = [];

    /// <summary>
    /// The key is the field's own name, here "IsColorDotLoading". Renaming a field therefore
    /// changes its key and cuts it off from the value stored before. A new flag needs only another
    /// line like these, and Load then includes it.
    /// </summary>
    public static readonly TutorialFlag IsColorDotLoading = Flag();
    public static readonly TutorialFlag IsMatchTopViewLoading = Flag();
    public static readonly TutorialFlag IsShapeMatchingLoading = Flag();
    public static readonly TutorialFlag IsConnectShapeLoading = Flag();
    public static readonly TutorialFlag IsCopyTheHalfDesignLoading = Flag();
    public static readonly TutorialFlag IsCTDLoading = Flag();
    public static readonly TutorialFlag IsCTDMirrorLoading = Flag();
    public static readonly TutorialFlag IsColorCircleLoading = Flag();
    public static readonly TutorialFlag IsArrowColorLoading = Flag();
    public static readonly TutorialFlag IsCircleMatchingLoading = Flag();
    public static readonly TutorialFlag IsTapArrowLoading = Flag();
    public static readonly TutorialFlag IsBirdColorLoading = Flag();
    public static readonly TutorialFlag IsMTCLoading = Flag();
    public static readonly TutorialFlag IsFindPatternLoading = Flag();
    public static readonly TutorialFlag IsFLNSLoading = Flag();
    public static readonly TutorialFlag IsGridPatternLoading = Flag();
    public static readonly TutorialFlag IsLineConnectLoading = Flag();
    public static readonly TutorialFlag IsShadowMatchingLoading = Flag();
    public static readonly TutorialFlag IsMatchtheDesignLoading = Flag();
    public static readonly TutorialFlag IsColorJigsawLoading = Flag();
    public static readonly TutorialFlag IsFindBallLoading = Flag();
    public static readonly TutorialFlag IsMatchShapeLoading = Flag();
    public static readonly TutorialFlag IsNumberColorLoading = Flag();
    public static readonly TutorialFlag IsColorHalfCircleLoading = Flag();
    public static readonly TutorialFlag IsCopytheDesignLoading = Flag();
    public static readonly TutorialFlag IsSeedCountLoading = Flag();
    public static readonly TutorialFlag IsPlacePatternLoading = Flag();
    public static readonly TutorialFlag IsMemoryDotsLoading = Flag();
    public static readonly TutorialFlag IsFreeFlowLoading = Flag();
    public static readonly TutorialFlag IsCopyThePatternLoading = Flag();

    /// <summary>
    /// The static initialisers have filled the list before this loop runs, so no flag is missed.
    /// </summary>
    internal static void Load() => flags.ForEach(flag => flag.Load());

    /// <summary>
    /// The compiler fills in the name of the field being initialised, so callers must leave the
    /// argument out.
    /// </summary>
    private static TutorialFlag Flag([CallerMemberName] string key = "")
    {
        flags.Add(new TutorialFlag(key));
        return flags[^1];
    }
}
