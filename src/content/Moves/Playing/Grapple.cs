using ThreeRounds.Content.Moves.Language;

namespace ThreeRounds.Content.Moves.Playing;

/// <summary>
/// Plays pairs for two men. Each has a state of his own, but both bodies always come from one pair at one time, so they fit whatever
/// order the states change in. The pair stands in the world by itself: the rules may turn the roots as they like without showing.
/// </summary>
internal sealed class Grapple(Poser first, Poser second)
{
    private const float GlideSeconds = 0.16f, RootRate = 22, LeaningRate = 5;

    /// <summary>Metres between the roots of two men on the ground, and from a standing man's pelvis forward to his root.</summary>
    private const float GroundGap = 0.23f, PelvisToRoot = 0.13f;

    private const float DriveSpeed = 2.6f, DriveDegreesPerSecond = 260;

    /// <summary>A man with this tag stays as his own pair left him, whatever the other goes on to.</summary>
    private const string KnockedOut = "KO";

    private readonly Man[] men = [new(first), new(second)];
    private readonly Dictionary<string, float> leanings = [];
    private Man? leader;
    private Pair? pair;
    private float seconds;
    private long playedTick = -1;

    /// <summary>Where in the world the pair's placement is now.</summary>
    private Frame anchor;

    /// <summary>A man's pose in the space of his root, which this moves to its place in the pair.</summary>
    public Pose PoseOf(Poser poser)
    {
        Clock clock = World.Current.Clock;
        if (playedTick != clock.Ticks) Play(clock);
        return men[poser == first ? 0 : 1].Pose.Into(poser.Owner.Frame);
    }

    private void Play(Clock clock)
    {
        bool isNew = !men[0].WasHolding(clock) && !men[1].WasHolding(clock);
        playedTick = clock.Ticks;
        foreach (Man man in men) man.Notice(clock);

        leader = ChooseLeader();
        Man follower = men[leader == men[0] ? 1 : 0];
        PairPart part = leader.Part!;
        (Man holder, Man held) = part.Role == Role.Holder ? (leader, follower) : (follower, leader);
        if (!TryCarryOn(part.Pair, leader.Seconds, isNew))
        {
            foreach (Man man in men) man.BeginGlide();
        }

        Frame placement = part.Pair.PlacementAt(seconds);
        Pose holderPose = Sample(Role.Holder, holder, held, clock.Delta).Into(placement);
        Pose heldPose = Sample(Role.Held, holder, held, 0).Into(placement);
        (Vector3 holderRoot, Vector3 heldRoot) = Roots(holderPose, heldPose, part.Pair.Gap ?? GroundGap);
        if (isNew) anchor = AnchorBetween(holder, held, holderRoot, heldRoot);
        if (part.Pair.FenceAt is { } fence) DriveToFence(fence, clock.Delta);
        anchor = anchor with { Position = anchor.Position + Fence.PushOn(holderPose.Out(anchor)) };
        anchor = anchor with { Position = anchor.Position + Fence.PushOn(heldPose.Out(anchor)) };

        Place(holder, holderPose, holderRoot, clock.Delta);
        Place(held, heldPose, heldRoot, clock.Delta);
    }

    /// <summary>A move beats a resting loop; between two of a kind, the one begun later leads.</summary>
    private Man ChooseLeader()
    {
        (Man a, Man b) = (men[0], men[1]);
        if (a.Part is null || b.Part is null) return a.Part is null ? b : a;
        if (a.Part.Loops != b.Part.Loops) return a.Part.Loops ? b : a;
        return a.Part.Pair == b.Part.Pair && a.Part.Loops ? (a.EnteredAt <= b.EnteredAt ? a : b) : (a.EnteredAt >= b.EnteredAt ? a : b);
    }

    /// <summary>Moves on to a time of a pair, and the anchor with it if that follows from the last tick.</summary>
    private bool TryCarryOn(Pair next, float nextSeconds, bool isNew)
    {
        const float LongestStep = 0.08f;
        bool wrapped = next.Loops && nextSeconds < seconds - next.Length / 2;
        bool follows = !isNew && ReferenceEquals(next, pair)
            && MathF.Abs(nextSeconds + (wrapped ? next.Length : 0) - seconds) < LongestStep;
        if (follows && wrapped) anchor = anchor.ToOuter(next.PlacementAt(seconds).ToInner(next.PlacementAt(next.Length)));
        if (follows) anchor = anchor.ToOuter(next.PlacementAt(wrapped ? 0 : seconds).ToInner(next.PlacementAt(nextSeconds)));
        anchor = anchor with { Rotation = Quaternion.Normalize(anchor.Rotation) };
        (pair, seconds) = (next, nextSeconds);
        return follows;
    }

    private Pose Sample(Role role, Man holder, Man held, float delta)
    {
        Pose pose = pair!.At(seconds, role);
        for (int i = 0; i < pair.Leanings.Count; i++)
        {
            // The rules flip some of these parameters between 0 and 1 at a stroke; the bodies take their time.
            (string parameter, Role of, Pair toward, float sign) = pair.Leanings[i];
            float wanted = (of == Role.Holder ? holder : held).Poser.Animator.Float(parameter);
            float value = leanings[parameter] = float.Lerp(
                leanings.GetValueOrDefault(parameter), wanted, Scalars.Closing(LeaningRate, delta));
            if (value * sign > 0.005f)
            {
                pose = pose.Toward(toward.At(seconds / pair.Length * toward.Length, role), MathF.Min(1, value * sign));
            }
        }
        return pose;
    }

    /// <summary>Standing men keep their roots under them. On the ground the roots lie close together, but never on one point.</summary>
    private static (Vector3 Holder, Vector3 Held) Roots(in Pose holder, in Pose held, float groundGap)
    {
        Vector3 between = (held.Pelvis - holder.Pelvis).Flat(), middle = holder.Pelvis.Flat() + between / 2;
        float upright = Scalars.Smooth(0.5f, 0.8f, MathF.Max(holder.Pelvis.Y, held.Pelvis.Y));
        Vector3 toChest = (held.ChestFrame.Position - holder.Pelvis).Flat();
        Vector3 axis = Vector3.Lerp(toChest, between, upright).UnitOr(Vector3.UnitZ);
        float gap = float.Lerp(groundGap, MathF.Max(groundGap, between.Length() - 2 * PelvisToRoot), upright);
        return (middle - axis * gap / 2, middle + axis * gap / 2);
    }

    /// <summary>A hold begins along the line between the two men. It is mostly the holder who closes the distance.</summary>
    private static Frame AnchorBetween(Man holder, Man held, Vector3 holderRoot, Vector3 heldRoot)
    {
        const float HoldersShare = 0.75f;
        Vector3 from = holder.Poser.Owner.Position, to = held.Poser.Owner.Position;
        Quaternion turn = Rotations.Euler((to - from).UnitOr(holder.Poser.Owner.Forward).Heading() - (heldRoot - holderRoot).Heading());
        return new(Vector3.Lerp(from, to, HoldersShare) - turn.Turn(Vector3.Lerp(holderRoot, heldRoot, HoldersShare)), turn);
    }

    private void DriveToFence(float fenceAt, float delta)
    {
        if (World.Current.Physics.Enclosure is not { } cage) return;
        Vector3 touch = anchor.ToOuter(new Vector3(0, 0, fenceAt));
        (Vector3 outward, float distance) = cage.NearestWall(touch + anchor.Forward);
        distance += Vector3.Dot(anchor.Forward, outward);
        float yaw = anchor.Rotation.Yaw();
        Quaternion turn =
            Rotations.Euler(Scalars.Toward(yaw, yaw + Rotations.Wrap(outward.Heading() - yaw), DriveDegreesPerSecond * delta));
        anchor = new(touch + outward * Scalars.Toward(0, distance, DriveSpeed * delta) - turn.Turn(new(0, 0, fenceAt)), turn);
    }

    private void Place(Man man, Pose pose, Vector3 root, float delta)
    {
        if (man.Part is not { } own) return;
        if (man != leader && !ReferenceEquals(own.Pair, pair) && man.Poser.Animator.HasTag(KnockedOut))
        {
            pose = own.Pair.At(man.Seconds, own.Role).Into(own.Pair.PlacementAt(man.Seconds));
        }

        man.Show(pose.Out(anchor), delta);
        SceneObject owner = man.Poser.Owner;
        if (man.Poser.IsLoose) return;
        owner.Frame = new(
            Vector3.Lerp(owner.Position, anchor.ToOuter(root), Scalars.Closing(RootRate, delta)), Rotations.Euler(owner.Rotation.Yaw()));
    }

    /// <summary>One of the two, with his pose in the world.</summary>
    private sealed class Man(Poser poser)
    {
        private Pose glideStart;
        private float glide;
        private int entry = -1;
        private double heldUntil = double.NegativeInfinity;

        public Poser Poser => poser;

        public PairPart? Part => poser.Layer.Current.Motion as PairPart;

        /// <summary>The time in the pair that his own state has reached.</summary>
        public float Seconds => Part is { Loops: false } part ? part.From + poser.Layer.Seconds : poser.Layer.Seconds;

        public long EnteredAt { get; private set; }

        public Pose Pose { get; private set; }

        /// <summary>In a pair at the last tick in which time passed.</summary>
        public bool WasHolding(Clock clock) => clock.Now - heldUntil < 1.5 * clock.Delta;

        public void Notice(Clock clock)
        {
            if (poser.Layer.Entries != entry) (entry, EnteredAt) = (poser.Layer.Entries, clock.Ticks);
            if (Part is null) return;
            if (!WasHolding(clock)) BeginGlide();
            heldUntil = clock.Now;
        }

        public void BeginGlide() => (glideStart, glide) = (poser.WorldPose, 0);

        public void Show(in Pose pose, float delta)
        {
            glide = MathF.Min(1, glide + delta / GlideSeconds);
            Pose = glide < 1 ? Pose.Blend(glideStart, pose, Scalars.Smooth(0, 1, glide)) : pose;
        }
    }
}
