using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Language;

public enum Role { Holder, Held }

/// <summary>Two bodies in the holder's space: a position, or one moment of an exchange or a throw.</summary>
public readonly record struct Couple(Pose Holder, Pose Held)
{
    /// <summary>Where the position's own origin has been put, so that the next pair carries on from there.</summary>
    public Frame Placement { get; init; } = Frame.Identity;

    /// <summary>The same two poses with each man in the other's: how a reversal ends.</summary>
    public Couple Swapped => this with { Holder = Held, Held = Holder };

    public Couple Mirrored => new(Holder.Mirrored, Held.Mirrored) { Placement = Placement.Mirrored };

    public Pose this[Role role] => role == Role.Holder ? Holder : Held;

    /// <summary>Both bodies turned about the origin and then moved: how a throw ends in a position somewhere else.</summary>
    public Couple Placed(float x, float z, float yaw = 0)
    {
        var frame = new Frame(new(x, 0, z), Rotations.Euler(yaw));
        return new(Holder.Out(frame), Held.Out(frame)) { Placement = frame.ToOuter(Placement) };
    }

    /// <summary>The couple with one body or both changed.</summary>
    public Couple With(Func<Pose, Pose>? holder = null, Func<Pose, Pose>? held = null) =>
        this with { Holder = holder?.Invoke(Holder) ?? Holder, Held = held?.Invoke(Held) ?? Held };

    /// <summary>Part of the way to another couple.</summary>
    public Couple Toward(in Couple other, float amount) =>
        new(Holder.Toward(other.Holder, amount), Held.Toward(other.Held, amount))
        {
            Placement = Frame.Lerp(Placement, other.Placement, amount),
        };

    public override string ToString() => $"A couple at {Placement}";

    /// <summary>Puts each gripping hand on its spot, so that it travels to and from there between keys.</summary>
    internal Couple WithGripsPlaced() => this with { Holder = Gripping(Holder, Held), Held = Gripping(Held, Holder) };

    private static Pose Gripping(Pose pose, in Pose other)
    {
        if (pose.LeftArm.Grip == 0 && pose.RightArm.Grip == 0) return pose;
        Frame[] body = PoseSolver.Solve(other);
        foreach (Side side in Sides.Both)
        {
            ref Arm arm = ref pose.ArmOn(side);
            if (arm.Grip <= 0) continue;
            Spot spot = pose.GripOn(side);
            arm.Fixed = spot.In(body);
            arm.Away = (arm.Fixed - spot.Beneath.In(body)).Unit();
        }
        return pose;
    }
}

public readonly record struct CoupleKey(float Seconds, Couple Couple, Ease Ease = Ease.Flow);
