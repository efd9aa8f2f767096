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

    private const float StraightLeg = Anatomy.LegLength * 0.985f, ShortestStepIn = 0.06f, MidriffToChest = 0.14f;
    private const float Beat = 0.06f, Withdrawal = 0.15f, Descent = 0.16f, Settling = 0.18f;

    /// <summary>Metres that the striking part presses on into what it met, over the beat at full reach: under a centimetre.</summary>
    private const float Press = 0.008f;

    /// <summary>
    /// Well above the belt, at the foot of the breastbone. It is taken on the chest, which leans out over the belly in a guard, so
    /// that a kick stops on the front of the body and not inside it.
    /// </summary>
    public static Spot Midriff => new(Bone.Chest, new(0, 0, 0.015f), Spot.Chest.Radius);

    /// <summary>
    /// The midriff for a foot that drives straight in. Its toes reach on past the ball, so the ball stops farther out than a fist's
    /// knuckles would: far enough that the toes rest on the chest and go no deeper.
    /// </summary>
    public static Spot SoleOnTheMidriff => Midriff with { Radius = 0.2f };

    /// <summary>The side of his head, for a foot that comes round to it and lies along it.</summary>
    public static Spot Temple => Spot.Head.Moved(-0.02f, 0, 0) with { Radius = 0.115f };

    /// <summary>Where a rising blow meets the head: far enough out that it clears the chest.</summary>
    public static Spot Mouth => Spot.Head.Moved(0, 0.03f, 0.03f);

    public Limb Limb { get; init; } = Limb.RightFoot;

    /// <summary>Seconds from the end of the footwork to the chamber.</summary>
    public float Rise { get; init; } = 0.13f;

    /// <summary>Seconds from the chamber to the target.</summary>
    public float Whip { get; init; } = 0.11f;

    /// <summary>Seconds before it lands from which it hurts: few for a rising blow, lest it be spent on the way up.</summary>
    public float Live { get; init; } = 0.06f;

    /// <summary>
    /// How the leg comes into its chamber. A kick that swings round flows through it; one that drives straight out stops there for
    /// an instant, as the knee turns from rising to pointing, so that the foot sets out from it and is fastest where it lands.
    /// </summary>
    public Ease Chambering { get; init; } = Ease.Flow;

    /// <summary>Where the leg is drawn back to, if not to its chamber.</summary>
    public Pose? Withdrawn { get; init; }

    /// <summary>The same kick off the other leg, to the other side of him; a kick at the thigh takes whichever is nearer.</summary>
    public Kick Mirrored => Changed(pose => pose.Mirrored) with
    {
        Limb = (Limb)((int)Limb ^ 1),
        Target = Target == Spot.Thigh ? Target : Target.Mirrored,
    };

    private Side Side => (Side)((int)Limb & 1);

    private bool IsKnee => Limb is Limb.LeftKnee or Limb.RightKnee;

    private Side Support => Side == Left ? Right : Left;

    /// <summary>The same kick in the air, so much higher and with the other leg tucked up. The foot lands where it did.</summary>
    public Kick Jumping(float height) => this with
    {
        Chambered = Tucked(Chambered, 0.8f * height, fold: 0.4f),
        Landed = KickingAs(Tucked(Landed, height, fold: 1), Landed),
        Through = KickingAs(Tucked(Through, 0.95f * height, fold: 1), Through),
        Withdrawn = Tucked(Withdrawn ?? Chambered, 0.3f * height, fold: 0),
    };

    /// <summary>A kick to the midriff, sent to the chest: the same place on the chest bone, higher.</summary>
    public Kick AtChest() =>
        this with { Target = Target.Moved(0, MidriffToChest - 0.06f, 0), Landed = Raised(Landed), Through = Raised(Through) };

    /// <summary>The whole move, from the guard and back to it.</summary>
    public Clip After(Approach approach, string name)
    {
        // It lands on a tick, or the tick that shows it arriving would show a fraction of its last stretch and then the stop.
        float chambered = approach.Keys[^1].Seconds + Rise, lands = OnATick(chambered + Whip), withdrawn = lands + Beat + Withdrawal;
        float extension = IsKnee ? 0 : Slack(Landed);
        Pose landed = Extended(Landed, extension);
        return Strike(name, Limb, Target, window: (lands - Live, lands + Beat),
        [
            Key(0, Guard),
            .. approach.Keys,
            Key(chambered, Chambered, Chambering),
            Key(lands, landed, Ease.Snap),
            Key(lands + Beat, Held(Through, landed)),
            Key(withdrawn, Facing(Withdrawn ?? Chambered, approach.Return)),
            Key(withdrawn + Descent, approach.Return),
            Key(withdrawn + Descent + Settling, Guard, Ease.Settle),
        ]).Reaching(Ranges.Kick, MathF.Max(ShortestStepIn, StepIn - extension));
    }

    public Kick Changed(Func<Pose, Pose> change) => this with
    {
        Chambered = change(Chambered),
        Landed = change(Landed),
        Through = change(Through),
        Withdrawn = Withdrawn is { } withdrawn ? change(withdrawn) : null,
    };

    public override string ToString() => $"{Limb} to {Target}";

    /// <summary>
    /// A lifted foot already turned the way that it will be planted, or it would have to turn over on its way down: its own heading
    /// is carried from the stance that it was lifted from, which after a spin is half a turn from the one that it comes down in.
    /// </summary>
    private static Pose Facing(Pose pose, Pose landing)
    {
        foreach (Side side in Sides.Both)
        {
            ref Leg leg = ref pose.LegOn(side);
            Leg planted = landing.LegOn(side);
            if (leg.Free > 0.5f) (leg.Yaw, leg.Heel) = (planted.Yaw, planted.Heel);
        }
        return pose;
    }

    private static float OnATick(float seconds) => MathF.Ceiling(seconds * Clock.TicksPerSecond - 0.01f) * Clock.TickSeconds;

    private Pose Tucked(Pose pose, float height, float fold)
    {
        Vector3 facing = pose.HipsRotation.Turn(Ahead).Flat().Unit();

        // Behind a knee the other leg trails, where it cannot be taken for the one that strikes.
        Vector3 thigh =
            Down + facing * (0.15f + fold * (IsKnee ? -0.4f : 0.6f)), shin = Down - facing * (0.2f + fold * (IsKnee ? 1 : 2.5f));
        return pose.Shift(0, height, 0).Lift(Support, thigh, shin, point: 50 * fold);
    }

    /// <summary>How much farther ahead the foot must be for its leg to be straight. The aim then finds the distance that suits.</summary>
    private float Slack(Pose pose)
    {
        Vector3 leg = pose.LegOn(Side).Ankle - pose.HipJoint(Side);
        return MathF.Max(0, MathF.Sqrt(MathF.Max(0, StraightLeg * StraightLeg - leg.X * leg.X - leg.Y * leg.Y)) - leg.Z);
    }

    private Pose Extended(Pose pose, float metres)
    {
        pose.LegOn(Side).Ball += Ahead * MathF.Min(metres, Slack(pose));
        return pose;
    }

    /// <summary>
    /// The trunk turns on through the beat, but the leg stays where it landed, pressing in a little: a blow stops on what it
    /// meets, and the other man's answer takes him away from it.
    /// </summary>
    private Pose Held(Pose through, Pose landed)
    {
        Leg leg = landed.LegOn(Side);
        Pose chambered = Chambered;
        leg.Ball += (leg.Ball - chambered.LegOn(Side).Ball).Unit() * Press;
        through.LegOn(Side) = leg;

        // The hips stay too, or a leg that had straightened would have to fold at once as they went on.
        through.Pelvis = landed.Pelvis;
        return through;
    }

    private Pose Raised(Pose pose)
    {
        pose.LegOn(Side).Ball += Up * MidriffToChest;
        return pose;
    }

    private Pose KickingAs(Pose pose, Pose original)
    {
        if (!IsKnee) pose.LegOn(Side) = original.LegOn(Side);
        return pose;
    }
}
