/*
 * Answers yes-or-no questions for the opponent's behaviour by asking whether a fighter's animator
 * carries a tag. PlayerTagged asks the player's animator and OpponentTagged the opponent's, and a
 * concrete condition only picks the base and the tag. An opposite wraps a new instance of its
 * positive class in Not, so the pair shares one tag and a change to it reaches both. No answer is
 * kept here: Holds asks the animator again at each reading.
 */
using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Game.Opponent.Tasks;

/// <summary>Holds while the player's state carries a tag.</summary>
public abstract class PlayerTagged(string tag) : Conditional
{
    /// <summary>
    /// The player must exist when this is read: unlike AboutPlaces, it goes to Instance without
    /// asking Exists first.
    /// </summary>
    public sealed override bool Holds => PlayerScript.Instance.animatorPlayer.HasTag(tag);
}

/// <summary>Holds while the opponent's state carries a tag.</summary>
public abstract class OpponentTagged(string tag) : Conditional
{
    public sealed override bool Holds => EnemyScript.Instance.animEnemy.HasTag(tag);
}

// What the player is doing on his feet.
public sealed class DistanceCheckAttackLoopWaiting() : PlayerTagged("HitAnimState");
public sealed class CheckIfLowBlock() : PlayerTagged(Tags.PlayerBlocksLow);
public sealed class CheckAxeKick() : PlayerTagged(Tags.AxeKick);
/// <summary>
/// Here the plain name holds during the kick and the Reverse outside it, the other way round from
/// the pairs further down.
/// </summary>
public sealed class CheckAxeKickReverse() : Not(new CheckAxeKick());

// The one clinch condition that has no opposite.
public sealed class ThaiClinchCheck() : OpponentTagged(Tags.PressingOnNeck);

// Mind the names from here on: it is the "Reverse" that holds in the position, and the "Check" that holds outside it.
public sealed class GrekoRomanClinchReverse() : PlayerTagged(Tags.Clinch);
public sealed class GrekoRomanClinchCheck() : Not(new GrekoRomanClinchReverse());

public sealed class ThaiVictimReverse() : PlayerTagged(Tags.PressingOnNeck);
public sealed class ThaiVictimCheck() : Not(new ThaiVictimReverse());

public sealed class DrivingTDAttackReverse() : PlayerTagged("Driving TD Attacker");
public sealed class DrivingTDAttackCheck() : Not(new DrivingTDAttackReverse());

/// <summary>
/// Reads the opponent, so it holds while he has hold of a leg; the takedown pair above reads the
/// player.
/// </summary>
public sealed class CatchRightLegAttackerReverse() : OpponentTagged(Tags.HoldingLeg);
public sealed class CatchRightLegAttackerCheck() : Not(new CatchRightLegAttackerReverse());

public sealed class CatchedLegVictimReverse() : OpponentTagged(Tags.HeldByLeg);
public sealed class CatchedLegVictimCheck() : Not(new CatchedLegVictimReverse());

// The player is down.
public sealed class StunnedOnTheFloorCheckReverse() : PlayerTagged(Tags.Floored);
public sealed class StunnedOnTheFloorCheck() : Not(new StunnedOnTheFloorCheckReverse());

public sealed class SittingReverse() : PlayerTagged(Tags.Sitting);
public sealed class SittingOnTheFloorCheck() : Not(new SittingReverse());

public sealed class HalfGuardAttackerReverse() : PlayerTagged(Tags.MountBottom);
public sealed class HalfGuardAttackerCheck() : Not(new HalfGuardAttackerReverse());

public sealed class SideControllVictimReverse() : PlayerTagged(Tags.SideControlBottom);
public sealed class SideControllVictimCheck() : Not(new SideControllVictimReverse());

public sealed class StackGuardReverse() : PlayerTagged("Stack Guard Loop Victim");
public sealed class StackGuardCheck() : Not(new StackGuardReverse());

/// <summary>
/// Stands among the player's positions but reads the opponent, who is the one riding on top.
/// </summary>
public sealed class RiderTopReverse() : OpponentTagged(Tags.RideTop);
public sealed class RiderTopCheck() : Not(new RiderTopReverse());

// The opponent is down.
public sealed class UpKickReverse() : OpponentTagged(Tags.Floored);
public sealed class UpKickCheck() : Not(new UpKickReverse());

/// <summary>
/// The same tag as HalfGuardAttackerReverse, read from the other fighter: there the player is at
/// the bottom, here the opponent.
/// </summary>
public sealed class HalfGuardVictimReverse() : OpponentTagged(Tags.MountBottom);
public sealed class HalfGuardVictimCheck() : Not(new HalfGuardVictimReverse());

public sealed class KneesInParterReverse() : OpponentTagged(Tags.SideControlBottom);
public sealed class KneesInParterCheck() : Not(new KneesInParterReverse());
