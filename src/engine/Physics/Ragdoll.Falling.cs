using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Engine.Physics;

public sealed partial class Ragdoll
{
    /// <summary>How long the fallen pose takes to give way to the animation.</summary>
    private const float RecoverySeconds = 0.45f;

    /// <summary>A fallen figure's root that is moved further than this in a tick takes him along; smaller moves are undone.</summary>
    private const float TeleportDistance = 0.4f;

    /// <summary>How far from the walls a fallen figure is put down, and how thick another figure's trunk is to him.</summary>
    private const float WallMargin = 1, TrunkRadius = 0.15f;

    /// <summary>The pose that he last lay in, in figure space.</summary>
    private readonly Frame[] fallen = new Frame[Bones.Count];
    private Frame restingRoot;
    private float recovery = 1;
    private bool holdsHeading;

    private Volume Trunk => Volume.Capsule(skeleton.ObjectOf(Bone.Pelvis).Position, skeleton.ObjectOf(Bone.Head).Position, TrunkRadius);

    private void BeginFall(float seconds)
    {
        skeleton.Read(pose);
        fall.AddScenery(World.Physics.Colliders(ColliderRole.Solid));
        fall.Begin(pose, animated, ToppleDirection(), seconds);
        sway.Reset();
        (IsLoose, restingRoot, recovery) = (true, Owner.Frame, 1);
    }

    /// <summary>The way of the last blow and somewhat backward, turned aside where a wall would only fold him up at its foot.</summary>
    private Vector3 ToppleDirection()
    {
        const float Backward = 0.8f, RoomNeeded = 1.2f, TurnStep = 20, MostTurn = 120;
        Vector3 back = -Owner.Forward.Flat(), blow = sinceBlow < BlowMemory ? lastBlow.Flat().Unit() : Vector3.Zero;
        Vector3 wanted = (blow + back * Backward).UnitOr(back);
        for (float turn = 0; turn <= MostTurn; turn = turn > 0 ? -turn : TurnStep - turn)
        {
            Vector3 direction = Rotations.Euler(turn).Turn(wanted), landing = Owner.Position + direction * RoomNeeded;
            if (World.Physics.Enclosure?.Contains(landing) != false) return direction;
        }
        return wanted;
    }

    private void Lie(float seconds)
    {
        FollowTeleport();
        skeleton.Read(pose);
        if (!fall.IsAtRest)
        {
            foreach (Ragdoll other in World.Physics.Ragdolls)
            {
                if (other != this) fall.Avoid(other.Trunk);
            }
            fall.Advance(pose, seconds);
        }

        PlaceRoot(Owner.Rotation);
        if (shownMapping < 1) PoseEdits.Blend(pose, fallen, shownMapping);
        skeleton.Write(shownMapping < 1 ? pose : fallen);
    }

    private void FollowTeleport()
    {
        if (Vector3.Distance(Owner.Position, restingRoot.Position) <= TeleportDistance) return;
        Frame to = restingRoot with { Position = World.Physics.Enclosure?.Nearest(Owner.Position, WallMargin) ?? Owner.Position };
        fall.Carry(restingRoot, to);
        restingRoot = to;
    }

    /// <summary>Puts the root on the floor under the hips, leaving the fallen body where it is.</summary>
    private void PlaceRoot(Quaternion rotation)
    {
        Owner.Frame = restingRoot = new(fall.Pose[(int)Bone.Pelvis].Position with { Y = restingRoot.Position.Y }, rotation);
        for (int i = 0; i < Bones.Count; i++) fallen[i] = restingRoot.ToInner(fall.Pose[i]);
    }

    private void EndFall()
    {
        FollowTeleport();
        Frame hips = fall.Pose[(int)Bone.Pelvis], chest = fall.Pose[(int)Bone.Chest];
        bool getsUp = Balance.State == BalanceState.GettingUp && hips.Position.Y - restingRoot.Position.Y < StandingHeight;
        (IsLoose, recovery, holdsHeading) = (false, 1 - shownMapping, getsUp);
        if (!getsUp)
        {
            PlaceRoot(Owner.Rotation);
            Balance.Pin();
            return;
        }

        // A man left sitting counts as supine, and the way he faces stands in for the line of his body.
        Lying lying = chest.Forward.Y + 0.5f * chest.Up.Y >= 0 ? Lying.Supine : Lying.Prone;
        Vector3 ahead = (lying == Lying.Supine ? -chest.Up : chest.Up) + chest.Forward * MathF.Max(0, chest.Up.Y);
        PlaceRoot(Rotations.Euler(ahead.Heading()));
        Balance.AnnounceGetUp(lying);
    }

    /// <summary>Keeps whatever turns the root from spinning him on the floor, and lets go as he rises.</summary>
    private void HoldHeading()
    {
        holdsHeading &= Balance.State == BalanceState.GettingUp;
        if (!holdsHeading) return;
        Owner.Rotation = Quaternion.Slerp(restingRoot.Rotation, Owner.Rotation, Scalars.Smooth(0.35f, 1, Balance.GetUpProgress));
        restingRoot = Owner.Frame;
    }

    private void BlendFromFall(float seconds)
    {
        if (recovery >= 1) return;
        PoseEdits.Blend(pose, fallen, Scalars.Smooth(1, 0, recovery));
        recovery += seconds / RecoverySeconds;
    }
}
