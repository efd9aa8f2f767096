/*
 * Checks the inspection of recorded moves from both sides: that it finds planted faults, and that
 * it leaves sound or declared moves alone. A test builds a small motion from poses, Record plays
 * it into a Take in a world of its own, and Inspection reads faults, declarations or strike
 * measures from that take. One test instead measures the game's own clips and holds them against
 * the list of kinds that may still fail. Most faults are matched by their text, so rewording a
 * message in the inspection breaks tests here.
 */
using ThreeRounds.Content.Moves.Ground;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Workbench.Moves;
using static ThreeRounds.Content.Moves.Language.Stances;
using static ThreeRounds.Content.Moves.Language.Words;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Tests.Workbench;

/// <summary>
/// Vectors in the poses run x to the right, y up from the canvas and z ahead, in metres: V(-0.2f,
/// 1.35f, -0.8f) puts a hand to the left, at 1.35 m height and 0.8 m behind.
/// </summary>
public sealed class MotionTests
{
    /// <summary>
    /// Kinds of check that some moves still fail while their owners mend them. The goal is to empty this list: a kind leaves it as
    /// soon as the content passes it, and every kind that is not on it must find nothing in the whole game.
    /// </summary>
    private static readonly string[] NotYetClean =
    [
        "limb inside the other man's limb", "limb inside its own body", "limb inside the other man's trunk",
        "elbow folds too far", "joint turns too far in a tick", "foot slides", "ankle bends too far up",
        "limb inside the other man's head", "hip opens too far", "weight beyond the feet", "hip folds too far",
        "knee folds too far", "floats over the canvas", "blow is faster on its way than at contact", "blow lands too slowly",
        "ankle rolls too far", "toes bend too far up", "hip crosses too far", "ankle points too far",
        "hip stretches too far back", "toes curl too far", "blow lands too fast", "neck bends too far",
        "shoulder reaches too far back", "spine twists too far",
    ];

    /// <summary>Small moves that each do one thing that a body must not, and the fault, or the kind of fault, found in them.</summary>
    private static readonly Dictionary<string, (Func<Motion> Motion, string Fault)> Faulty = new()
    {
        ["head turned past the neck"] = (() => Still(Guard.TurnHead(95)), "neck twists too far"),
        ["chest turned past the spine"] = (() => Still(Guard.TurnChest(80)), "spine twists too far"),
        ["chest folded over the hips"] = (() => Still(Standing.Chest(0, 95)), "spine bends too far"),
        ["chin driven into the chest"] = (() => Still(Standing.Head(0, 85)), "neck bends too far"),
        ["fist on its own shoulder"] = (() => Still(Standing.LeftHand(V(-0.2f, 1.47f, 0.04f))), "Left elbow folds too far"),
        ["hand far behind the back"] = (() => Still(Standing.LeftHand(V(-0.2f, 1.35f, -0.8f))), "Left shoulder reaches too far back"),
        ["arm wrapped across the chest"] = (() => Still(Standing.LeftHand(V(0.5f, 1.4f, 0.05f))), "Left shoulder crosses too far"),
        ["heel folded onto the thigh"] = (() => Still(Lifted(thigh: V(0, -0.2f, 1), shin: V(0, 0.3f, -1))), "Left knee folds too far"),
        ["knee bent the wrong way"] = (() => Still(Guard.LeftFoot(-0.13f, 0.1f, 14, knee: Behind)), "Left knee points backward"),
        ["thigh folded past the chest"] = (() => Still(Lifted(thigh: V(0, 1, 0.15f), shin: Down)), "Left hip folds too far"),
        ["leg swung far behind"] = (() => Still(Lifted(thigh: V(0, -0.4f, -1), shin: Down)), "Left hip stretches too far back"),
        ["leg swung far out"] = (() => Still(Lifted(thigh: V(-1, 0.5f, 0), shin: Leftward)), "Left hip opens too far"),
        ["leg swung out low"] = (() => Still(Lifted(thigh: V(-1, -0.3f, 0), shin: Down)), "Left hip opens too far"),
        ["knee drawn up far out"] = (() => Still(Lifted(thigh: V(-1, 0.05f, 0.3f), shin: Down)), "Left hip opens too far"),
        ["leg swung across the other"] = (() => Still(Lifted(thigh: V(1, -0.5f, 0.1f), shin: Down)), "Left hip crosses too far"),
        ["toes pulled up past the ankle"] = (() => Still(Lifted(thigh: Ahead, shin: Down, point: -60)), "Left ankle bends too far up"),
        ["a stance far too wide"] = (() => Still(Standing.LeftFoot(-0.8f, 0.1f, 0)), "Left ankle rolls too far"),
        ["a heel raised past the toes"] = (() => Still(Standing.LeftFoot(-0.15f, 0.1f, -9, heel: 85)), "Left toes bend too far up"),
        ["toes pointed past the ankle"] = (() => Still(Lifted(thigh: Ahead, shin: Down, point: 100)), "Left ankle points too far"),
        ["fist in its own head"] = (() => Still(Standing.LeftHand(V(-0.02f, 1.58f, 0.02f))), "Left fist inside his own head"),
        ["fist in the other man's head"] = (() => Together(Guard.Grip(Right, Spot.Head), Guard.Opposite(0.55f)),
            "holder's Right fist inside the other man's head"),
        ["two men in one place"] = (() => Together(Guard, Guard.Opposite(0.1f)), "limb inside the other man's trunk"),
        ["a fist in the other man's forearm"] = (() => Together(Guard.Grip(Right, Spot.Wrist(Left), open: 0), Guard.Opposite(0.7f)),
            "limb inside the other man's limb"),
        ["two men's chests in one place"] = (() => Together(Guard, Guard.Opposite(0.1f)), "trunks or heads overlap"),
        ["legs too short for the feet"] = (() => Still(Guard.PelvisAt(0, 1.3f, -0.13f)), "planted Left foot off the canvas"),
        ["lying in the air"] = (() => Still(Supine.Shift(0, 0.12f, 0)), "body floats over the canvas"),
        ["a head that snaps round"] = (() => Suddenly(Guard.TurnHead(50)), "neck turns too far in a tick"),
        ["a body that is put somewhere else"] = (() => Suddenly(Guard.Shift(0.3f, 0, 0)), "jumps"),
        ["weight far over the lead foot"] = (() => Still(Guard.Lean(0.45f).Tilt(35)), "weight beyond the feet"),
        ["a slow jab"] = (() => Jab(lands: 0.6f), "LeftHand lands too slowly"),
        ["a jab that lands at once"] = (() => Jab(lands: 0.07f), "LeftHand lands too fast"),
        ["a jab that slows down before it lands"] = (() => Strike("jab", Limb.LeftHand, Spot.Head, (0.2f, 0.5f),
            Key(0, Guard), Key(0.08f, Guard.LeftHand(Chin - V(0, 0, 0.05f)), Ease.Snap), Key(0.45f, Guard.LeftHand(Chin), Ease.Snap),
            Key(0.8f, Guard)), "LeftHand is faster on its way than at contact"),
        ["a round kick that lands at once"] = (() => RoundKick(lands: 0.15f), "RightFoot lands too soon"),
        ["a round kick that takes its time"] = (() => RoundKick(lands: 0.9f), "RightFoot lands too late"),
        ["a lazy round kick"] = (() => RoundKick(lands: 0.9f), "RightFoot peaks too slowly"),
        ["a poke that falls short"] = (() => Jab(lands: 0.1f).Reaching(1.6f), "LeftHand misses its target"),
        ["a grip out of reach"] =
            (() => Together(Guard.Grip(Right, Spot.Nape), Guard.Opposite(1.2f)), "holder's Right grip is off its anchor"),
    };

    /// <summary>
    /// The theory is fed names alone, because strings can be listed as separate cases by the test
    /// runner while the functions that build the motions cannot.
    /// </summary>
    public static TheoryData<string> FaultyMoves => [.. Faulty.Keys];

    /// <summary>
    /// The list is held from both ends: a fault of an unlisted kind fails the first assertion, and
    /// a listed kind with no fault left fails the second. The list can therefore neither hide a new
    /// kind of fault nor go stale.
    /// </summary>
    [Fact]
    public void No_clip_of_the_game_has_a_fault_of_a_kind_that_is_clean()
    {
        MotionReport report = MotionVerb.Measure("");
        Assert.DoesNotContain(report.Faults, fault => !NotYetClean.Contains(fault.Check));
        Assert.All(NotYetClean, kind => Assert.True(report.Summary.ContainsKey(kind), $"\"{kind}\" is clean now: take it off the list."));
    }

    [Theory]
    [MemberData(nameof(FaultyMoves))]
    public void Each_check_catches_its_fault(string move)
    {
        (Func<Motion> motion, string fault) = Faulty[move];
        // The motion is built only now, so a pose that throws fails its own case and not the whole
        // class.
        Take take = Record(motion());
        // An entry may name the exact fault, side included, such as "Left elbow folds too far", or
        // just its kind, such as "trunks or heads overlap". Other faults in the same take are
        // allowed, since an extreme pose can break several limits at once.
        Assert.Contains(Inspection.FaultsOf(take), found => found.What == fault || found.Check == fault);

        // The mirror does the same on the other side.
        Assert.Contains(Inspection.FaultsOf(Mirrored(take)), found => EitherSide(found.What) == EitherSide(fault) || found.Check == fault);
    }

    [Fact]
    public void A_foot_that_slides_is_caught_unless_the_move_says_so()
    {
        // The poser itself never lets one slide, so a sound take is dragged along the floor afterwards.
        Clip still = Still(Standing);
        // All three takes hold the same pose. The second is dragged without saying so, and the
        // third is dragged just as far but declares it for both feet.
        Take sound = Record(still), dragged = Dragged(sound), declared = Dragged(Record(still.Drags(Left, Right)));

        // With no fault at all before the drag, the slide found next can come from nothing but the
        // drag.
        Assert.Empty(Inspection.FaultsOf(sound));
        Assert.Contains("Right foot slides", Inspection.FaultsOf(dragged).Select(found => found.What));
        // Matching the kind and not the text covers both feet at once.
        Assert.DoesNotContain(Inspection.FaultsOf(declared), found => found.Check == "foot slides");
        // A declared drag is no fault, but it is still reported, one entry per foot and in this
        // order.
        Assert.Equal(
            ["drags the Left foot", "drags the Right foot"], Inspection.DeclarationsOf(declared).Select(declaration => declaration.What));

        // The shift grows with time at 5 cm a second: nothing at the start, 0.05 m after one
        // second. A constant shift would move the body without making its feet slide.
        static Take Dragged(Take take) =>
            take with { Moments = [.. take.Moments.Select(moment => moment with { First = Moved(moment.First, 0.05f * moment.Seconds) })] };

        // Each bone gets the same offset, so joint angles stay as they were and no check on the
        // joints can fire because of it.
        static Body Moved(Body body, float metres) =>
            body with { Bones = [.. body.Bones.Select(bone => bone with { Position = bone.Position + Ahead * metres })] };
    }

    [Fact]
    public void A_hanging_foot_brought_down_onto_the_canvas_stays_where_it_touched_unless_the_move_drags_it()
    {
        // The ankle comes down so low that the hanging toes reach the canvas, and goes on back a little way.
        Pose up = Standing.Ankle(Left, V(-0.15f, 0.3f, 0.35f), knee: Ahead);
        // The ankle drops from 0.3 m to 0.07 m, low enough for the toes to touch.
        Pose down = Standing.Ankle(Left, V(-0.15f, 0.07f, 0.3f), knee: Ahead);
        // From here the ankle is asked to go 10 cm further back at the same height, which would
        // pull the toes along the canvas.
        Pose back = down.Ankle(Left, V(-0.15f, 0.07f, 0.2f), knee: Ahead);
        // Touching down at 0.3 s leaves 0.4 s for the pull back and then 0.3 s of rest.
        Clip sweep = Once("sweep", Key(0, up), Key(0.3f, down), Key(0.7f, back), Key(1, back));

        Assert.DoesNotContain(Inspection.FaultsOf(Record(sweep)), found => found.What == "Left foot slides");
        // Up to 3 cm of travel is tolerated for a foot that should stay where it landed.
        Assert.InRange(Travel(Record(sweep)), 0, 0.03f);
        // The same sweep with a declared drag must follow most of the 10 cm that was asked. This
        // also proves that the limit above is not met merely because the pose never pulls.
        Assert.InRange(Travel(Record(sweep.Drags(Left))), 0.06f, 0.12f);

        // How far the ball of the left foot goes on the canvas once it is down.
        static float Travel(Take take)
        {
            // The ball of the foot counts as down below 3 cm. At least one moment must qualify, or
            // the indexing on the next line throws.
            Vector3[] down = [.. take.Moments.Select(moment => moment.First[Bone.LeftToes].Position).Where(ball => ball.Y < 0.03f)];
            // This is the distance between the first and the last touch, not the length of the
            // path, so movement there and back would cancel out.
            return (down[^1] - down[0]).Flat().Length();
        }
    }

    [Fact]
    public void A_free_hand_posed_in_the_other_man_comes_to_rest_on_him_and_a_gripping_one_stays_on_its_grip()
    {
        // The right fist is asked to be a hand's breadth inside the other man's chest.
        Pose reaching = Guard.RightHand(V(0.06f, 1.3f, 0.5f));
        // Both takes use the same reach and the same distance between the men; only the grip
        // differs, so it alone accounts for the different outcome.
        Take free = Record(Together(reaching, Guard.Opposite(0.55f)));
        Take gripping = Record(Together(reaching.Grip(Right, Spot.Chest), Guard.Opposite(0.55f)));

        // The prefix takes in whatever is reported of the holder's right side, not just the fist.
        Assert.DoesNotContain(Inspection.FaultsOf(free), found => found.What.StartsWith("holder's Right", StringComparison.Ordinal));
        // A grip holds the hand to its spot, so here the overlap has to be reported and not
        // quietly resolved.
        Assert.Contains(Inspection.FaultsOf(gripping), found => found.What.StartsWith("holder's Right fist inside", StringComparison.Ordinal));
    }

    [Fact]
    public void A_knee_drawn_up_and_a_little_out_is_no_open_hip()
    {
        // Seen from the front the thigh stands out past a right angle; it leaves the body's middle plane by less than 40.
        Take wide = Record(Still(Lifted(thigh: V(-0.6f, 0.11f, 0.79f), shin: Down)));
        // The sideways part is 0.6 of a thigh vector about 1 long, an angle of some 37 degrees.
        // The faulty "knee drawn up far out" has 1 against a length of about 1.04, some 73
        // degrees. The prefix "hip" rules out the folding and crossing checks too.
        Assert.DoesNotContain(Inspection.FaultsOf(wide), found => found.Check.StartsWith("hip", StringComparison.Ordinal));
    }

    [Fact]
    public void A_move_that_leans_out_on_purpose_is_let_be()
    {
        // This is the very pose that the table lists under "weight far over the lead foot", so the
        // declaration is all that keeps the fault away.
        Clip lunge = Still(Guard.Lean(0.45f).Tilt(35)).LeansOut();
        Assert.DoesNotContain(Inspection.FaultsOf(Record(lunge)), found => found.Check == "weight beyond the feet");
        Assert.Equal(["leans out"], Inspection.DeclarationsOf(Record(lunge)).Select(declaration => declaration.What));
    }

    [Fact]
    public void A_blow_that_stops_where_it_lands_is_measured_at_the_speed_at_which_it_came()
    {
        // Assert.Single both demands exactly one strike and hands it over.
        StrikeMeasure jab = Assert.Single(Inspection.StrikesOf(Record(Jab(lands: 0.12f))));
        Assert.Equal("jab", jab.Family);
        // The fist halts at its landing key, so a speed read after the stop would fall far below
        // 95 percent of the peak.
        Assert.InRange(jab.ContactSpeed, 0.95f * jab.PeakSpeed, jab.PeakSpeed);
    }

    [Fact]
    public void A_blow_of_a_pair_is_measured_at_contact()
    {
        using var test = new TestWorld();
        // The name can match more than one subject, so the first that is part of a pair is taken.
        // The game's own subject is recorded directly, because the Record helper would wrap the
        // motion in a new one.
        Subject hammer = Subject.Matching("hammer fist from side control").First(subject => subject.Motion is PairPart);
        StrikeMeasure blow = Assert.Single(Inspection.StrikesOf(Take.Record(test.World, hammer)));

        Assert.Equal("ground blow", blow.Family);
        // The lower bound of 1 rejects a blow that was read while the hand was at rest.
        Assert.InRange(blow.ContactSpeed, 1, blow.PeakSpeed);
        // The measured impact may differ from the time the move itself states by 0.02 s.
        Assert.Equal(SideControlStrikes.Hammer.Rhythm.Lands, blow.SecondsToImpact, 0.02f);
    }

    /// <summary>
    /// Two equal keys a second apart leave nothing moving, so a fault found in the clip comes from
    /// the pose itself.
    /// </summary>
    private static Clip Still(Pose pose) => Once("still", Key(0, pose), Key(1, pose));

    /// <summary>The left leg lifted from an upright stance, its thigh and shin pointing given ways.</summary>
    private static Pose Lifted(Vector3 thigh, Vector3 shin, float point = 35) => Standing.Lift(Left, thigh, shin, point);

    /// <summary>The guard, then in one tick another pose.</summary>
    private static Clip Suddenly(Pose pose) =>
        Once("sudden", Key(0, Guard), Key(0.3f, Guard), Key(0.3f + Clock.TickSeconds, pose), Key(0.6f, pose));

    /// <summary>
    /// Both men hold their poses for a second, and Role.Holder makes the holder's part the motion
    /// that gets recorded.
    /// </summary>
    private static PairPart Together(Pose holder, Pose held) =>
        new(Loop("together", Key(0, holder, held), Key(1, holder, held)), Role.Holder);

    /// <summary>
    /// The reach is the same whatever the timing, so a smaller value of lands means a faster fist.
    /// The span given to Strike runs 0.05 s to either side: landing at 0.12 gives 0.07 to 0.17.
    /// Values below 0.05 would start it before zero.
    /// </summary>
    private static Clip Jab(float lands) => Strike("jab", Limb.LeftHand, Spot.Head, (lands - 0.05f, lands + 0.05f),
        Key(0, Guard), Key(lands, Guard.LeftHand(Chin), Ease.Snap), Key(lands + 0.3f, Guard));

    /// <summary>
    /// Built like the jab, but with the right foot, a target at the belly and 0.4 s to return. The
    /// table uses 0.15 for a kick that lands too soon and 0.9 for one that is late and slow.
    /// </summary>
    private static Clip RoundKick(float lands) => Strike("round kick", Limb.RightFoot, Spot.Belly, (lands - 0.05f, lands + 0.05f),
        Key(0, Guard), Key(lands, Guard.Lift(Right, thigh: V(0.3f, -0.2f, 1), shin: V(-0.5f, 0, 1)), Ease.Snap), Key(lands + 0.4f, Guard));

    /// <summary>
    /// Each take gets a new world, so takes cannot influence one another, and disposing that world
    /// fails the test on errors logged while recording. The take is read after its world is gone.
    /// </summary>
    private static Take Record(Motion motion, bool mirrored = false)
    {
        using var test = new TestWorld();
        return Take.Record(test.World, new(motion, ["test"]), mirrored: mirrored);
    }

    /// <summary>
    /// The motion is played again with sides swapped; the recorded moments are not reflected.
    /// Changes made to a take afterwards, as Dragged does, would be lost here.
    /// </summary>
    private static Take Mirrored(Take take) => Record(take.Subject.Motion, mirrored: true);

    /// <summary>
    /// Turns each side into left, so that "Right elbow folds too far" from the mirror equals the
    /// "Left elbow folds too far" that the table expects.
    /// </summary>
    private static string EitherSide(string what) => what.Replace("Right", "Left").Replace("right", "left");
}
