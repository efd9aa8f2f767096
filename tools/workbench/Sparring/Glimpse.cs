/*
 * Copies what shows of the fight at one moment into plain values, read from the player, his rival
 * and the moves both are in. FighterBot takes one each tick and acts on it twelve ticks later, so
 * the values must be read inside Take: one read later from the live fight would undo the delay.
 */
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Workbench.Sparring;

/// <summary>What a person can tell from one look at the screen.</summary>
internal readonly record struct Glimpse
{
    public float Distance { get; private init; }

    /// <summary>The stamina bar's fill.</summary>
    public float Breath { get; private init; }

    /// <summary>How much more health the player has than the opponent.</summary>
    public float Lead { get; private init; }

    /// <summary>
    /// True in either role of a paired move, and also while the player lies on the floor outside
    /// one.
    /// </summary>
    public bool IsGrappling { get; private init; }

    public bool IsHeld { get; private init; }

    /// <summary>
    /// The first blow alone decides: a clip that hits a thigh and then the head reads as Legs. An
    /// attack whose motion is no clip reads as Body.
    /// </summary>
    public Threat Threat { get; private init; }

    public bool RivalCoversHead { get; private init; }

    public bool RivalReels { get; private init; }

    public bool RivalIsDown { get; private init; }

    public static Glimpse Take()
    {
        PlayerScript player = PlayerScript.Instance;
        FighterController rival = player.Rival;
        return new()
        {
            Distance = player.distance,
            Breath = player.igrok.stamina.Fill,
            Lead = player.igrok.health.CurrentVal - rival.Stats.health.CurrentVal,
            IsGrappling = player.Animator.Current().Motion is PairPart || player.layingOnTheFloor,
            IsHeld = player.Animator.Current().Motion is PairPart { Role: Role.Held },
            Threat = !rival.Animator.HasTag(Names.AttackTag) ? Threat.None : ThreatOf(rival.Animator.Current().Motion as Clip),
            RivalCoversHead = rival.Animator.HasTag(Tags.OpponentBlocksHigh),
            RivalReels = rival.Animator.HasTag(Tags.Stunned),
            RivalIsDown = rival.layingOnTheFloor,
        };
    }

    /// <summary>An attack without a blow is a shot, which the low block stops too.</summary>
    private static Threat ThreatOf(Clip? attack) => attack is not { Blows: [var blow, ..] } ? Threat.Body : blow.Target.Bone switch
    {
        Bone.Head => Threat.Head,
        Bone.LeftThigh or Bone.RightThigh => Threat.Legs,
        _ => Threat.Body,
    };
}

internal enum Threat { None, Head, Body, Legs }
