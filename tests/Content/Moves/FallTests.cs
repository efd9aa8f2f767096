/*
 * Checks what follows when a fighter is knocked down: he is hurt, lies on the floor, gets up by
 * himself, or stays down if the blow was his last. Each test builds its own Bout, forces a named
 * state or sets a trigger, plays some seconds, then reads health, tags and flags. The body's
 * height is judged by IsOnTheFloor, apart from the fighter's own flags, so the two can be checked
 * against each other.
 */
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight.Fighters;
using static ThreeRounds.Game.Hits.ReactionStates;

namespace ThreeRounds.Tests.Content.Moves;

public class FallTests
{
    [Theory]
    [InlineData(true, DropKickFall)]
    [InlineData(false, HookFromLeftMidKick)]
    [InlineData(true, RightSweepInBackFist)]
    [InlineData(false, CaughtInSideKick)]
    [InlineData(true, FallOnWallFromLeft)]
    [InlineData(false, FallOnWallFromRight)]
    public void AFallHurtsPutsHimDownAndHeGetsUpByHimself(bool player, string fall)
    {
        using var bout = new Bout();
        FighterController man = bout.Fighter(player);

        bout.Put(man, fall);
        bout.Play(1.2f);

        Assert.True(IsOnTheFloor(man));
        Assert.True(man.Stats.health.Fill < 1);
        bout.PlayUntil(() => man.Animator.HasTag(Tags.Idle), withinSeconds: 4.5f);
        Assert.False(man.layingOnTheFloor || man.fallOnTheFloor || man.sittingOnTheFloorCloseToTheWall);
    }

    [Theory]
    [InlineData(true, FrontKickFall)]
    [InlineData(false, FrontKickFall)]
    [InlineData(false, FallOnWallFromLeft)]
    public void AManWhoIsStruckOnTheFloorStaysThereButCannotBeKeptThere(bool player, string fall)
    {
        using var bout = new Bout();
        FighterController man = bout.Fighter(player);
        bout.Put(man, fall);
        bout.Play(1.2f);

        int blows = 0;
        // The cap of 20 ends the loop if he never gets up, and the range check below then fails
        // because 20 is over 11.
        for (; blows < 20 && man.layingOnTheFloor; blows++)
        {
            (man.Stats.health.CurrentVal, man.Stats.head.CurrentVal) = (man.Stats.health.MaxVal, man.Stats.head.MaxVal);
            // Both bars have just been refilled, so a fill below 1 after this blow is this blow's
            // doing, and the damage of earlier blows does not add up to a knockout.
            man.Animator.Trigger("PunchedLeft");
            bout.Play(0.3f);
            Assert.True(IsOnTheFloor(man) && man.Stats.health.Fill < 1);
        }

        // He must take at least two blows while lying there, yet be free after at most eleven,
        // which is 3.3 s at 0.3 s each.
        Assert.InRange(blows, 2, 11);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void AManWhomTheRagdollTakesCountsAsFlooredAndGetsUpAgain(bool player, bool mayGetUp)
    {
        using var bout = new Bout();
        FighterController man = bout.Fighter(player);

        // Both calls must lead to the same end: even after the one named for not getting up, he
        // has to be idle within 5 s.
        if (mayGetUp) man.UnPinned();
        else man.UnPinnedStunnedNoGetUp();
        bout.Play(0.8f);

        Assert.True(man.layingOnTheFloor);
        bout.PlayUntil(() => man.Animator.HasTag(Tags.Idle), withinSeconds: 5);
        Assert.False(IsOnTheFloor(man));
    }

    [Theory]
    [InlineData(JabFromLeft2, false)]
    [InlineData(Uppercut2, false)]
    [InlineData(HighKickFromRight, false)]
    [InlineData(AxeKickToHead, false)]
    [InlineData(KneeToBodyHurt, false)]
    [InlineData(LowKickFromRightHard, false)]
    [InlineData(BlockedHighFromLeft, false)]
    [InlineData(FrontKickFall, false)]
    [InlineData(OverhandFromRight, true)]
    [InlineData(KneeToBody, true)]
    public void TheLastBlowPutsHimDownForGoodAndTheWinnerCelebrates(string blow, bool whileLying)
    {
        foreach (bool player in new[] { true, false })
        {
            using var bout = new Bout();
            FighterController man = bout.Fighter(player);
            // The lying state is spelled differently for the player and the opponent, so the name
            // is picked by side.
            if (whileLying) bout.Put(man, player ? "LAYING ON THE GROUND" : "Laying On The Ground");
            bout.Play(0.4f);
            man.Stats.health.CurrentVal = 1;

            bout.Put(man, blow);
            bout.Play(2.2f);
            // Forcing the pause state on the beaten man must not revive him: half a second later
            // he still has to be knocked out and on the floor.
            bout.Put(man, "Fight Pause Idle");
            bout.Play(0.5f);

            Assert.True(man.HasLost && man.Animator.HasTag(Tags.KnockedOut) && IsOnTheFloor(man));
            Assert.StartsWith("Win Fight Animation", man.Rival.Animator.Current().Name);
        }
    }

    [Fact]
    public void AManWhoIsDownAtTheBellGetsUpAndIsReadyForTheNextRound()
    {
        using var bout = new Bout();
        bout.Put(bout.Player, DropKickFall);
        bout.Play(1.2f);

        bout.Put(bout.Player, "Fight Pause Idle");
        // Read before any more time is played, so he is still down from the fall. The 1.5 s that
        // follow have to raise him.
        Assert.True(IsOnTheFloor(bout.Player));
        bout.Play(1.5f);
        Assert.False(IsOnTheFloor(bout.Player));

        bout.Put(bout.Player, "Fight Pause Idle 2");
        bout.PlayUntil(() => bout.Player.Animator.IsIn(Names.Idle), withinSeconds: 0.5f);
    }

    [Theory]
    [InlineData(HookFromLeftMidKick, -1)]
    [InlineData("Ko mavasha from Right", 1)]
    [InlineData("KO Fall in Clinch To Head", 1)]
    public void AFallGoesTheWayOfTheBlowFromWhicheverStanceHeIsIn(string fall, int way)
    {
        foreach (bool leftHanded in new[] { false, true })
        {
            using var bout = new Bout();
            FighterController man = bout.Opponent;
            if (leftHanded) man.SwitchStanceToLeftOrientation();
            bout.Put(man, Names.Idle);
            bout.Tick(30);
            Frame before = man.Owner.Frame;

            bout.Put(man, fall);
            bout.Tick(3);
            // In the frame he had before the fall, the right toes have the greater Z only when he
            // stands left-handed, so this shows that the fall has kept his stance.
            Assert.Equal(leftHanded, Seen(Bone.RightToes).Z > Seen(Bone.LeftToes).Z);

            float start = Seen(Bone.Pelvis).X;
            bout.Play(1.4f);
            // The factor way is the expected sign of the travel along X. With -1, a pelvis that
            // goes from 0 to -0.3 gives 0.3 and passes, while the same distance the other way
            // gives -0.3 and fails.
            Assert.True((Seen(Bone.Pelvis).X - start) * way > 0.05f, $"The left-handed man falls the other way: {leftHanded}.");

            Vector3 Seen(Bone bone) => before.ToInner(man.Owner.Get<Skeleton>().ObjectOf(bone).Frame.Position);
        }
    }

    private static bool IsOnTheFloor(FighterController man) => man.Owner.Get<Skeleton>()[Bone.Pelvis].Position.Y < 0.4f;
}
