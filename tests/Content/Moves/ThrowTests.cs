/*
 * Plays takedowns and throws, with the sprawls, fence drives and lariats around them, and checks
 * damage, end position and smooth motion. The Throws table feeds the two broad theories, one case
 * for each throw and thrower. Prepare builds a seeded bout, at the fence or in a hold if asked.
 * Begin starts from it and tries until both men play the wanted throw, because a trigger does not
 * settle which throw comes. Reaches ticks the bout until a condition holds or the time is up. The
 * other tests use Prepare directly and set the scene themselves.
 */
using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Throws;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Tests.Content.Moves;

/// <summary>Takedowns, throws and their defences, played through the real rules.</summary>
public sealed class ThrowTests
{
    /// <summary>
    /// Names for the byPlayer flag, so that the table and the test data read as who throws.
    /// </summary>
    private const bool Player = true, Opponent = false;
    /// <summary>
    /// Limits the tries in Begin. In the table, the takedown trigger from the clinch can lead to
    /// five different throws for either man, so many tries may bring the wrong one; past the limit
    /// Begin fails instead of looping for ever.
    /// </summary>
    private const int MostTries = 60;

    /// <summary>Seconds of a hold after which the opponent may throw: the player has had his turn to answer it.</summary>
    private const float PlayersTurn = 2.5f;

    /// <summary>Metres that a flying head may cover in a tick.</summary>
    private const float LongestStep = 0.2f;

    /// <summary>
    /// Each row holds the throw, the hold it starts from (null when both are standing), its trigger
    /// and who can do it. The key is the name of the throw's pair, so two rows with the same pair
    /// name would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Case> Throws = new Case[]
    {
        new(LegAttacks.DoubleLeg, null, ThrowTriggers.Takedown, [Player, Opponent]),
        new(LegAttacks.LowShot, null, ThrowTriggers.LowShot, [Player, Opponent]),
        new(Slams.High, null, ThrowTriggers.HighSlam, [Player, Opponent]),
        new(Suplexes.Neckbreaker, null, ThrowTriggers.Neckbreaker, [Opponent]),
        new(LegAttacks.SingleLeg, Positions.Clinch, ThrowTriggers.Takedown, [Player, Opponent]),
        new(LegAttacks.BackTake, Positions.Clinch, ThrowTriggers.Takedown, [Player, Opponent]),
        new(Slams.Spinebuster, Positions.Clinch, ThrowTriggers.Takedown, [Player, Opponent]),
        new(Wheels.Windmill, Positions.Clinch, ThrowTriggers.Takedown, [Player, Opponent]),
        new(Wheels.ShoulderThrow, Positions.Clinch, ThrowTriggers.Takedown, [Player]),
        new(Wheels.Trip, Positions.Clinch, ThrowTriggers.Trip, [Opponent]),
        new(Slams.Chokeslam, Positions.Clinch, ThrowTriggers.Takedown, [Opponent]),
        new(Wheels.HipThrow, Positions.GrecoRoman, ThrowTriggers.Takedown, [Player, Opponent]),
        new(Wheels.StandingWindmill, Positions.GrecoRoman, ThrowTriggers.Takedown, [Player, Opponent]),
        new(Suplexes.Overhead, Positions.GrecoRoman, ThrowTriggers.Takedown, [Player, Opponent]),
        new(Slams.SideSlam, Positions.GrecoRoman, ThrowTriggers.Takedown, [Opponent]),
        new(Wheels.NeckTwist, Positions.ThaiClinch, ThrowTriggers.Takedown, [Player]),
        new(Slams.Powerbomb, Positions.ThaiClinch, ThrowTriggers.Takedown, [Player]),
        new(Suplexes.Fisherman, Positions.ThaiClinch, ThrowTriggers.Takedown, [Player, Opponent]),
        new(Slams.OffTheFence, Positions.AgainstCage, ThrowTriggers.Takedown, [Player, Opponent]),
    }.ToDictionary(row => row.Throw.Pair.Name);

    /// <summary>
    /// A row with two throwers gives two cases and a row with one gives one. Passing the name
    /// rather than the throw keeps the test data to plain values.
    /// </summary>
    public static IEnumerable<object[]> EveryThrow =>
        Throws.SelectMany(row => row.Value.Throwers.Select(byPlayer => new object[] { row.Key, byPlayer }));

    [Theory]
    [MemberData(nameof(EveryThrow))]
    public void A_throw_hurts_and_ends_in_its_position_inside_the_fence(string name, bool byPlayer)
    {
        // The first pass is in the open unless the starting hold itself needs the fence; the
        // second is at the fence.
        foreach (bool atFence in (bool[])[Throws[name].NeedsFence, true])
        {
            // At the fence the low shot plays a pair of its own. Begin compares pairs by
            // reference, so it has to be given the one that will really be played.
            Throw given = atFence && Throws[name].Throw == LegAttacks.LowShot ? LegAttacks.LowShotAtFence : Throws[name].Throw;

            // The fence turns a double leg into a drive.
            if (atFence && given == LegAttacks.DoubleLeg) continue;
            using Bout bout = Begin(name, given, byPlayer, atFence);
            FighterController thrower = bout.Fighter(byPlayer), thrown = thrower.Rival;
            // Begin returns once the throw is playing, so the stamina has to be spent at its
            // start.
            Assert.True(thrower.Stats.stamina.Fill < 1);

            // Runs a little past the pair's length, so the step from the throw into its final
            // position is checked for jumps too.
            for (float seconds = 0; seconds < given.Pair.Length + 0.1f; seconds += Clock.TickSeconds)
            {
                Vector3 before = Head(thrown);
                bout.Tick();
                Vector3 head = Head(thrown);
                Assert.True(Vector3.Distance(before, head) < LongestStep, $"His head jumps after {seconds} s.");
                Assert.True(bout.World.Physics.Enclosure!.NearestWall(head).Distance > 0, $"His head is in the fence after {seconds} s.");
            }

            // The thrower needs all the tags of the holder's end state. The thrown man is checked
            // for the first tag of his, or for Floored if it has none.
            Assert.All(given.Ends.Holder.Tags, tag => Assert.True(thrower.Animator.HasTag(tag), thrower.Animator.Current().Name));
            Assert.True(thrown.Animator.HasTag(given.Ends.Held.Tags.FirstOrDefault(Tags.Floored)), thrown.Animator.Current().Name);
            // A throw with a knockout must have cost health, and one without it must have left the
            // bar full.
            Assert.Equal(given.KnockOut is not null, thrown.Stats.health.Fill < 1);
        }
    }

    [Theory]
    [MemberData(nameof(EveryThrow))]
    public void A_throw_that_empties_the_bar_leaves_him_where_he_landed_and_the_winner_on_his_feet(string name, bool byPlayer)
    {
        Throw given = Throws[name].Throw;
        // Without a knockout a throw takes no health, so it cannot empty the bar and there is
        // nothing to test.
        if (given.KnockOut is null) return;
        using Bout bout = Begin(name, given, byPlayer, Throws[name].NeedsFence);
        FighterController thrower = bout.Fighter(byPlayer), thrown = thrower.Rival;
        // Set once the throw is under way, so it is the landing that takes the last point and not
        // something during the tries before it.
        thrown.Stats.health.CurrentVal = 1;

        bout.Play(given.Lands + 0.3f);
        // Taken 0.3 s after the landing, when he should have come to rest. In the 2.4 s that
        // follow, his pelvis may shift by 0.15 m at most.
        Vector3 landed = Pelvis(thrown);
        bout.Play(2.4f);

        Assert.True(thrown.HasLost);
        Assert.True(thrown.Animator.HasTag(Tags.KnockedOut));
        Assert.InRange(Vector3.Distance(landed, Pelvis(thrown)), 0, 0.15f);
        Assert.StartsWith("Win Fight", thrower.Animator.Current().Name);
    }

    [Theory]
    [InlineData(Player)]
    [InlineData(Opponent)]
    public void A_double_leg_at_the_fence_becomes_a_drive_which_ends_in_several_ways(bool byPlayer)
    {
        HashSet<string> endings = [];
        for (int seed = 1; seed <= 10; seed++)
        {
            using Bout bout = Prepare(seed, byPlayer, atFence: true);
            FighterController driver = bout.Fighter(byPlayer);
            driver.Animator.Trigger(ThrowTriggers.Takedown);
            Assert.True(Reaches(bout, 1.5f, () => driver.Rival.Animator.HasTag(Tags.DrivenToTheWall)));

            // The parts of the drive play once, while the position that ends it loops, so the
            // first looping part marks the ending.
            Assert.True(Reaches(bout, 8, () => driver.Animator.Current().Motion is PairPart { Loops: true }),
                driver.Animator.Current().Name);
            endings.Add(driver.Animator.Current().Name);
            bout.Play(0.1f);
            // The driven man must be in a pair as well, and not have dropped out into a motion of
            // his own.
            Assert.IsType<PairPart>(driver.Rival.Animator.Current().Motion);
        }

        // The ten seeds together have to show three endings. A change to the odds or to the order
        // of random draws can alter this count even when the drive itself still works.
        Assert.Equal(3, endings.Count);
    }

    [Theory]
    [InlineData(Player)]
    [InlineData(Opponent)]
    public void A_fresh_opponent_and_a_player_who_blocks_low_sprawl(bool byPlayer)
    {
        using Bout bout = Prepare(1, byPlayer, atFence: false);
        FighterController shooter = bout.Fighter(byPlayer);
        // Undoes the value set in Prepare, which makes the opponent too hurt to sprawl.
        bout.Opponent.headDamageChanceToTD = 0;
        // The key goes down and is not released, so the player blocks low for the whole shot.
        if (!byPlayer) bout.World.Input.Push(InputEvent.KeyDown(Key.LeftControl));

        shooter.Animator.Trigger(ThrowTriggers.Takedown);

        Assert.True(Reaches(bout, 1, () => shooter.Rival.Animator.IsIn("Sprawl")));
        Assert.True(Reaches(bout, 2.2f, () => shooter.Animator.IsIn(Names.Idle)));
        Assert.Equal(1, shooter.Rival.Stats.health.Fill);
    }

    [Theory]
    [InlineData(Player)]
    [InlineData(Opponent)]
    public void Some_throws_from_a_hold_are_resisted_and_leave_both_in_it(bool byPlayer)
    {
        int resisted = 0;
        for (int seed = 1; seed <= 12; seed++)
        {
            using Bout bout = Prepare(seed, byPlayer, atFence: false, Positions.GrecoRoman);
            FighterController thrower = bout.Fighter(byPlayer);
            bout.Player.BlockInVictimMount = !byPlayer;
            thrower.Animator.Trigger(ThrowTriggers.Takedown);
            // If the break does not show within 0.3 s, this seed let the throw through and is not
            // counted.
            if (!Reaches(bout, 0.3f, () => thrower.Animator.IsIn("Take Down Full BREAK"))) continue;

            resisted++;
            bout.Play(1.2f);
            Assert.True(thrower.Animator.HasTag(Tags.Clinch) && thrower.Rival.Animator.HasTag(Tags.Clinch));
        }

        // Of twelve seeds at least one must resist and at least one must not, so a throw that is
        // resisted every time fails the test just as one that never is.
        Assert.InRange(resisted, 1, 11);
    }

    [Fact]
    public void A_double_leg_along_the_fence_wheels_him_off_it_and_takes_him_down()
    {
        using Bout bout = Prepare(1, Player, atFence: true);
        SceneObject player = bout.Player.Owner, opponent = bout.Opponent.Owner;
        // The shot runs 50 degrees off the straight way to the fence, so more of it goes along the
        // fence (sin 50 is about 0.77) than into it (cos 50 is about 0.64). The direction is read
        // before the frames are overwritten below.
        Vector3 outward = player.Forward, slant = Rotations.Euler(50).Turn(outward);
        opponent.Frame = new(Cage.Centre + outward * (Cage.ToFence - 0.4f), Rotations.Facing(-slant));
        // Placed from the opponent's new position, so it must come after his move; the two end up
        // 0.9 m apart and face each other along the slant.
        player.Frame = new(opponent.Position - slant * 0.9f, Rotations.Facing(slant));

        bout.Press(ButtonsEnum.TakeDown);

        Assert.True(Reaches(bout, 1, () => bout.Opponent.Animator.IsIn("Driving TD Victim 2")), bout.Opponent.Animator.Current().Name);
        Assert.True(Reaches(bout, 3, () => bout.Opponent.Animator.IsIn(Positions.Mount.Held.State)), bout.Opponent.Animator.Current().Name);
        Assert.True(bout.Player.Animator.HasTag(Tags.MountTop));
    }

    [Fact]
    public void A_shot_from_too_far_misses_and_one_at_a_kicking_man_runs_through_the_kick()
    {
        using Bout bout = Prepare(1, Player, atFence: false);
        bout.Sparring.Square(2.2f);
        bout.Player.Animator.Trigger(ThrowTriggers.Takedown);
        Assert.True(Reaches(bout, 0.6f, () => bout.Player.Animator.IsIn("Take Down Miss")));
        Assert.True(Reaches(bout, 1.2f, () => bout.Player.Animator.IsIn(Names.Idle)));

        bout.Sparring.Square(0.95f);
        // The kick starts before the shot and in the same tick, so the takedown meets a man who is
        // already kicking.
        bout.Opponent.MiddleKickMethod();
        bout.Player.Animator.Trigger(ThrowTriggers.Takedown);
        Assert.True(Reaches(bout, 0.5f, () => bout.Opponent.Animator.IsIn("Fall by TD During Kicks")));
        Assert.True(Reaches(bout, 2, () => bout.Opponent.Animator.IsIn(Positions.Mount.Held.State)));
    }

    [Theory]
    [InlineData(Player, ThrowTriggers.HighSlam)]
    [InlineData(Opponent, ThrowTriggers.Lariat)]
    public void A_lariat_floors_him_and_he_gets_up_again(bool byPlayer, string trigger)
    {
        using Bout bout = Prepare(1, byPlayer, atFence: false);
        FighterController struck = bout.Fighter(!byPlayer);
        // It is the player's animator in both cases. With Advance at -1 his high slam trigger
        // gives the lariat, whereas the table plays the same trigger without it as a slam.
        bout.Player.Animator.Set(Names.Advance, byPlayer ? -1f : 0f);
        struck.Rival.Animator.Trigger(trigger);

        Assert.True(Reaches(bout, 0.7f, () => struck.Animator.IsIn("HOLD_LALI_Y")));
        // The long limit covers the fall, the time on the canvas and the rise.
        Assert.True(Reaches(bout, 9, () => struck.Animator.IsIn(Names.Idle)));
        Assert.True(struck.Stats.health.Fill < 1);
    }

    /// <summary>Takes hold afresh until the lot falls on the throw and it is not resisted.</summary>
    private static Bout Begin(string name, Throw given, bool byPlayer, bool atFence)
    {
        (_, Position? from, string trigger, _) = Throws[name];
        Bout bout = Prepare(1, byPlayer, atFence, from);
        FighterController thrower = bout.Fighter(byPlayer);
        for (int tries = 0; tries < MostTries; tries++)
        {
            // Without a backward Advance, the player's takedown button would not ask for the low
            // shot.
            if (byPlayer && trigger == ThrowTriggers.LowShot) thrower.Animator.Set(Names.Advance, -1f);
            // The player goes through his buttons, so the press is tested as well; the opponent
            // has none and is triggered directly.
            if (byPlayer) bout.Press(trigger == ThrowTriggers.HighSlam ? ButtonsEnum.SingleLegSlam : ButtonsEnum.TakeDown);
            else thrower.Animator.Trigger(trigger);
            // Both men must play the wanted pair. If only one does, or if another throw or a break
            // comes, the try has failed.
            if (Reaches(bout, from is null ? 1 : 0.2f, () => Plays(thrower) && Plays(thrower.Rival))) return bout;
            // Only a hold can be taken afresh, so a throw from standing gets a single try.
            if (from is null) break;

            // The failed try may have cost stamina, which must not weigh on the next one.
            thrower.Stats.stamina.CurrentVal = thrower.Stats.stamina.MaxVal;
            TakeHold(thrower, from);
            bout.Play(byPlayer ? 0.1f : PlayersTurn);
        }
        // The caller gets no bout to dispose of when this throws, so it has to be released here.
        bout.Dispose();
        throw new InvalidOperationException($"\"{given.Pair.Name}\" never began.");

        // The same pair object is required; another throw that merely looks alike does not count.
        bool Plays(FighterController fighter) =>
            fighter.Animator.Current().Motion is PairPart part && ReferenceEquals(part.Pair, given.Pair);
    }

    /// <summary>A player who owns every super attack, against a slammer who is too hurt to sprawl.</summary>
    private static Bout Prepare(int seed, bool byPlayer, bool atFence, Position? hold = null)
    {
        var bout = new Bout(seed: seed);
        SaveManager.Instance.state.colorOwned = ~0;
        (bout.Opponent.IsEnemyFushaSlam, bout.Opponent.headDamageChanceToTD) = (true, 20);
        FighterController thrower = bout.Fighter(byPlayer);
        if (atFence)
        {
            // Both are moved by the same vector along the thrower's facing, so their spacing stays
            // as it was and the rival ends up nearer the fence.
            Vector3 toFence = thrower.Owner.Forward * (Cage.ToFence - 0.9f);
            thrower.Owner.Position += toFence;
            thrower.Rival.Owner.Position += toFence;
        }

        if (hold is not null) TakeHold(thrower, hold);
        // An opponent in a hold has to wait out the player's turn before he may throw; otherwise
        // 0.4 s is enough to settle.
        bout.Play(hold is null || byPlayer ? 0.4f : PlayersTurn);
        return bout;
    }

    private static void TakeHold(FighterController holder, Position hold)
    {
        // A fade of 0 cuts straight to the state. Both men are set with no tick in between, so
        // neither is in the hold alone.
        holder.Animator.FadeTo(hold.Holder.State, 0);
        holder.Rival.Animator.FadeTo(hold.Held.State, 0);
    }

    private static bool Reaches(Bout bout, float seconds, Func<bool> condition)
    {
        // The condition is tested before each tick, so one that already holds costs no time. It is
        // asked once more after the loop, so it counts if the last tick fulfils it, and it must
        // not change anything when asked twice.
        for (; seconds > 0 && !condition(); seconds -= Clock.TickSeconds) bout.Tick();
        return condition();
    }

    private static Vector3 Head(FighterController fighter) => fighter.Owner.Get<Skeleton>().ObjectOf(Bone.Head).Position;

    private static Vector3 Pelvis(FighterController fighter) => fighter.Owner.Get<Skeleton>().ObjectOf(Bone.Pelvis).Position;

    private sealed record Case(Throw Throw, Position? From, string Trigger, bool[] Throwers)
    {
        /// <summary>
        /// False both for a throw from standing, where From is null, and for a hold that sets no
        /// fence.
        /// </summary>
        public bool NeedsFence => From?.FenceAt is not null;
    }
}
