using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Moves.Playing;

/// <summary>A light spring that lets head and hands trail the chest as it starts and swing on as it stops.</summary>
internal sealed class FollowThrough
{
    private const float Stiffness = 420, Damping = 19, Inertia = 0.5f, LongestTrail = 0.05f, HeadDegreesPerMetre = 170;

    /// <summary>Metres a second. A chest that seems faster was put there, and did not move there.</summary>
    private const float FastestChest = 9;

    private Vector3 chest, chestVelocity, trail, trailVelocity;

    /// <summary><paramref name="looseness"/> falls to 0 while a blow must go exactly where it is aimed.</summary>
    public void Apply(ref Pose pose, Frame root, float looseness, float seconds)
    {
        if (seconds <= 0) return;
        Vector3 place = root.ToOuter(pose.ChestFrame.ToOuter(new Vector3(0, 0.2f, 0))), velocity = (place - chest) / seconds;
        if (velocity.Length() > FastestChest) velocity = chestVelocity;
        trailVelocity += (chestVelocity - velocity) * Inertia - (trail * Stiffness + trailVelocity * Damping) * seconds;
        trail = (trail + trailVelocity * seconds).AtMost(LongestTrail);
        (chest, chestVelocity) = (place, velocity);

        Vector3 shown = root.Rotation.Unturn(trail) * looseness;
        pose = pose.TiltHead(shown.Z * HeadDegreesPerMetre, shown.X * HeadDegreesPerMetre);
        foreach (Side side in Sides.Both) pose.ArmOn(side).OnChest += pose.ChestRotation.Unturn(shown);
    }
}
