using static ThreeRounds.Game.Hits.ReactionStates;
using static ThreeRounds.Game.Hits.Rules.Vocabulary;

namespace ThreeRounds.Game.Hits.Rules;

/// <summary>The triggers and the runs of rows that several families of strikes have in common.</summary>
internal static class Common
{
    public static readonly Reaction PunchedLeft = Set("PunchedLeft");
    public static readonly Reaction PunchedRight = Set("PunchedRight");
    public static readonly Reaction ClinchHookFromRight = Set("Get Hook In Clinch Right");
    public static readonly Reaction BlockFrontKick = Set("Get Front Kick to Block");

    /// <summary>A kick to the body or the legs upsets a man in an axe kick or on his hands.</summary>
    public static readonly Rule OffBalance = new(Always) { { InAxeKick, Unpin }, { InCapoeira, KickedOutOfCapoeira } };

    /// <summary>Whichever kick the victim is throwing is caught.</summary>
    public static readonly Rule CaughtKick = new(Always)
    {
        { In(Circumstances.RightBackKick), CaughtInRightBackKick },
        { In(Circumstances.LeftBackKick), CaughtInLeftBackKick },
        { In(Circumstances.FrontKick), CaughtInFrontKick },
        { In(Circumstances.StraightKick), CaughtInStraightKick },
        { In(Circumstances.SideKick), CaughtInSideKick },
    };

    public static readonly Rule Takedown = Either(AtWall, TakenDownAtWall, TakenDown);

    public static readonly Rule SuperKickToBody = new(Always)
    {
        { !BlockingLow & !Stunned, SuperKickToBelly },
        { Dazed, FrontKickFall },
        { BlockingLow, BlockedLowFromFront },
        { InLeftFrontKick, ThrownOutOfLeftFrontKick },
        { InDashingFrontKick, ThrownOutOfRightFrontKick },
    };

    /// <summary>A worn body folds to the side or staggers.</summary>
    public static Rule FoldOrStagger(string fold) => Either(FreshRoll >= 6, fold, BodyStagger);

    /// <summary>The plainest ladder of a blow to the head: it lands, it may drop a stunned man, or it meets the guard.</summary>
    public static Rule HeadBlow(string clean, string stunned, string blocked) => new(Always)
    {
        { !BlockingHigh & !Stunned, clean },
        { Stunned, stunned, StunFall },
        { BlockingHigh, blocked },
    };
}
