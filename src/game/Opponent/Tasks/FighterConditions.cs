using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Game.Opponent.Tasks;

/// <summary>A question about the player's controller.</summary>
public abstract class AboutPlayer(Predicate<PlayerScript> test) : Conditional
{
    public sealed override bool Holds => test(PlayerScript.Instance);
}

/// <summary>A question about the opponent's controller.</summary>
public abstract class AboutOpponent(Predicate<EnemyScript> test) : Conditional
{
    public sealed override bool Holds => test(EnemyScript.Instance);
}

// Flags
public sealed class RightLegLowAttackCheck() : AboutPlayer(player => player.IsStrikingWithRightLeg);
public sealed class LeftLegLowAttackCheck() : AboutPlayer(player => player.IsStrikingWithLeftLeg);
public sealed class LayingOnTheFloorCheck() : AboutPlayer(player => player.layingOnTheFloor);
public sealed class MountVictimPlayerCheck() : AboutPlayer(player => player.mountVictim);
public sealed class CheckOrientation() : AboutOpponent(enemy => enemy.rightHandedStanceOrientation);
public sealed class ClinchAttackerCheck() : AboutOpponent(enemy => enemy.isClinch);
public sealed class ClinchAttackVictimCheck() : AboutOpponent(enemy => enemy.isInTheCinchVictimState);
public sealed class CatchLegsClinchCheck() : AboutOpponent(enemy => enemy.isCatchLegsWhenPlayerOnTheFloor);

// He has been kicked often enough to try a catch. One counter serves both legs.
public abstract class ExpectsAKick() : AboutOpponent(enemy => enemy.catchRLegChance >= 10);
public sealed class AttemptToCatchRLegCheck() : ExpectsAKick;
public sealed class AttemptToCatchRLegReverse() : Not(new AttemptToCatchRLegCheck());
public sealed class AttemptToCatchLLegCheck() : ExpectsAKick;
public sealed class AttemptToCatchLLegReverse() : Not(new AttemptToCatchLLegCheck());

// He has breath left. Stamina is counted in points, the bars below as a share of their maximum.
public sealed class StaminaCheck() : AboutOpponent(enemy => enemy.igrok.staminaE.CurrentVal > 2);
public sealed class StaminaCheckReverse() : Not(new StaminaCheck());

// He is hurt.
public sealed class HealthCheck() : AboutOpponent(enemy => enemy.igrok.health.Fill <= 0.1f);
public sealed class HealthCheckHead() : AboutOpponent(enemy => enemy.igrok.head.Fill < 0.2f);
public sealed class HealthHeadReverse() : Not(new HealthCheckHead());
public sealed class HealthBodyCheck() : AboutOpponent(enemy => enemy.igrok.body.Fill < 0.3f);
public sealed class HealthBodyReverse() : Not(new HealthBodyCheck());
