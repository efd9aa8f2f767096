using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Hits.Rules;

/// <summary>The words that rules are written in. They describe the victim, except for the rolls, which are the striker's.</summary>
internal static class Vocabulary
{
    public static readonly Condition Always = new((ref _) => true);

    // His state's tag. The rules count on a state having at most one of these. Where two are given, each fighter's machine has its
    // own name, and a man is tested for his own only.
    public static readonly Condition Stunned = Tagged(Tags.Stunned);
    public static readonly Condition Floored = Tagged(Tags.Floored);
    public static readonly Condition Sitting = Tagged(Tags.Sitting);
    public static readonly Condition Clinched = Tagged(Tags.Clinch);
    public static readonly Condition BlockingHigh = Tagged(player: Tags.PlayerBlocksHigh, opponent: Tags.OpponentBlocksHigh);
    public static readonly Condition BlockingLow = Tagged(player: Tags.PlayerBlocksLow, opponent: Tags.OpponentBlocksLow);
    public static readonly Condition Jumping = Tagged("jumping");
    public static readonly Condition InCapoeira = Tagged("Capoera Kick");
    public static readonly Condition InAxeKick = Tagged(Tags.AxeKick);
    public static readonly Condition InSupermanPunch = Tagged("Super Man Punch");
    public static readonly Condition InBackFist = Tagged("BackFist R");
    public static readonly Condition InLeftFrontKick = Tagged(player: "Front Kick Left 5", opponent: "Front Kick Left 5 1");
    public static readonly Condition InRightFrontKick = Tagged("Front Kick");
    public static readonly Condition InDashingFrontKick = Tagged("Front Kick Right Dash");
    public static readonly Condition Mounting = Tagged(Tags.MountTop);
    public static readonly Condition OnTopAfterShot = Tagged(Tags.ShotTop);
    public static readonly Condition Mounted = Tagged(Tags.MountBottom);
    public static readonly Condition HoldingLegs = Tagged(Tags.HoldingLegsOfLyingMan);
    public static readonly Condition PoundingLeft = Tagged("Ground n pound L");
    public static readonly Condition PoundingRight = Tagged("Ground n pound R");

    public static readonly Condition Dazed = Stunned | Floored;
    public static readonly Condition OnTop = Mounting | OnTopAfterShot;

    // His flags, which may hold together and with any tag.
    public static readonly Condition Lying = In(Circumstances.Lying);
    public static readonly Condition AtWall = In(Circumstances.AtWall);
    public static readonly Condition HoldsClinch = In(Circumstances.HoldsClinch);
    public static readonly Condition HeldInClinch = In(Circumstances.HeldInClinch);
    public static readonly Condition StrikerHoldsClinch = In(Circumstances.StrikerHoldsClinch);
    public static readonly Condition LegCaught = In(Circumstances.LegCaught);
    public static readonly Condition HighKicking = In(Circumstances.HighKicking);
    public static readonly Condition LeftLegHigh = In(Circumstances.LeftLegHigh);
    public static readonly Condition RightLegHigh = In(Circumstances.RightLegHigh);

    public static readonly Condition BothLegsDown = !LeftLegHigh & !RightLegHigh;

    public static readonly Measure Head = new((ref at) => at.Blow.Bars.Head);
    public static readonly Measure Body = new((ref at) => at.Blow.Bars.Body);
    public static readonly Measure Legs = new((ref at) => at.Blow.Bars.Legs);

    public static readonly Measure JabRoll = new((ref at) => at.Blow.Rolls.Jab);
    public static readonly Measure HookRoll = new((ref at) => at.Blow.Rolls.Hook);
    public static readonly Measure Variation = new((ref at) => at.Blow.Rolls.Variation);

    /// <summary>From 0 to 9 like the others, but drawn by the rule itself, once for all its rows.</summary>
    public static readonly Measure FreshRoll = new((ref at) => at.FreshRoll);

    public static readonly Reaction Unpin = new(ReactionKind.Unpin);
    public static readonly Reaction StunFall = new(ReactionKind.StunFall);
    public static readonly Reaction BodyDamage = new(ReactionKind.BodyDamage);

    public static Reaction Set(string trigger) => new(ReactionKind.Trigger, trigger);

    public static Reaction LogLine(string text) => new(ReactionKind.LogLine, text);

    public static Condition By(string strike) => new((ref at) => at.Blow.Strike == strike);

    public static Condition In(Circumstances flag) => new((ref at) => (at.Blow.Circumstances & flag) != 0);

    public static Rule Either(Condition test, Reaction then, Reaction otherwise) => new(Always) { { test, then }, { !test, otherwise } };

    /// <summary>One of three states, for a roll up to 3, from 4 to 6, or from 7.</summary>
    public static Rule Bands(Measure roll, string low, string middle, string high) =>
        new(Always) { { roll <= 3, low }, { roll >= 4 & roll <= 6, middle }, { roll >= 7, high } };

    /// <summary>A man who is caught in a high kick goes down, on the fence if it is behind him.</summary>
    public static Rule HighKickPair(Condition kicking, string inTheOpen, string atWall) =>
        new(kicking) { { !AtWall, inTheOpen }, { AtWall, atWall } };

    /// <summary>A man loses his standing leg, in a way that depends on which one he is kicking with.</summary>
    public static Rule LegPair(string rightLegHigh, string leftLegHigh) =>
        new(Always) { { RightLegHigh, rightLegHigh }, { LeftLegHigh, leftLegHigh } };

    private static Condition Tagged(string tag) => new((ref at) => at.Blow.State.HasTag(tag));

    private static Condition Tagged(string player, string opponent) =>
        new((ref at) => at.Blow.State.HasTag(at.Victim == Victim.Player ? player : opponent));
}
