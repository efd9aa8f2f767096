using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Kicks;

/// <summary>
/// What the kicking leg does, whatever footwork brings it there: it is chambered, lands and carries through. Kicks are written for
/// the right leg, over a left foot that stands well forward.
/// </summary>
internal sealed record Kick(Spot Target, Pose Chambered, Pose Landed, Pose Through)
{
    /// <summary>Metres that a kicker will go beyond his keys, which lands a kick out to about 1.4.</summary>
    public const float StepIn = 0.29f;

    private const float Opens = 0.06f, Beat = 0.06f, Withdrawal = 0.15f, Descent = 0.16f, Settling = 0.18f;

    public Limb Limb { get; init; } = Limb.RightFoot;

    /// <summary>Seconds from the end of the footwork to the chamber.</summary>
    public float Rise { get; init; } = 0.13f;

    /// <summary>Seconds from the chamber to the target.</summary>
    public float Whip { get; init; } = 0.11f;

    /// <summary>Where the leg is drawn back to, if not to its chamber.</summary>
    public Pose? Withdrawn { get; init; }

    public Kick Mirrored => Changed(pose => pose.Mirrored) with { Limb = (Limb)((int)Limb ^ 1) };

    private Side Side => (Side)((int)Limb & 1);

    private Side Support => Side == Left ? Right : Left;

    /// <summary>The same kick in the air, so much higher and with the other leg tucked up. The foot lands where it did.</summary>
    public Kick Jumping(float height) => this with
    {
        Chambered = Tucked(Chambered, 0.8f * height, fold: 0.4f),
        Landed = KickingAs(Tucked(Landed, height, fold: 1), Landed),
        Through = KickingAs(Tucked(Through, 0.95f * height, fold: 1), Through),
        Withdrawn = Tucked(Withdrawn ?? Chambered, 0.3f * height, fold: 0.1f),
    };

    /// <summary>The whole move, from the guard and back to it.</summary>
    public Clip After(Approach approach, string name)
    {
        float chambered = approach.Keys[^1].Seconds + Rise, lands = chambered + Whip, withdrawn = lands + Beat + Withdrawal;
        return Strike(name, Limb, Target, window: (lands - Opens, lands + Beat),
        [
            Key(0, Guard),
            .. approach.Keys,
            Key(chambered, Chambered),
            Key(lands, Landed, Ease.Snap),
            Key(lands + Beat, Through),
            Key(withdrawn, Withdrawn ?? Chambered),
            Key(withdrawn + Descent, approach.Return),
            Key(withdrawn + Descent + Settling, Guard, Ease.Settle),
        ]).Reaching(Ranges.Kick, StepIn);
    }

    public Kick Changed(Func<Pose, Pose> change) => this with
    {
        Chambered = change(Chambered),
        Landed = change(Landed),
        Through = change(Through),
        Withdrawn = Withdrawn is { } withdrawn ? change(withdrawn) : null,
    };

    private Pose Tucked(Pose pose, float height, float fold)
    {
        Vector3 facing = pose.HipsRotation.Turn(Ahead).Flat().Unit();
        return pose.Shift(0, height, 0).Lift(Support, thigh: Down + facing * (0.15f + 0.6f * fold), shin: Down - facing * (0.2f + 2.5f * fold), point: 50);
    }

    private Pose KickingAs(Pose pose, Pose original)
    {
        if (Limb is Limb.LeftFoot or Limb.RightFoot) pose.LegOn(Side) = original.LegOn(Side);
        return pose;
    }
}
