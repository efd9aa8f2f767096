/*
 * Follows the ways a fight can end early: knock-outs to head and body, submissions and near
 * knock-outs, up to the celebration, the kill camera's replay and the referee's scene. The tests
 * call the fighters' methods directly and then play time until the next stage is due. Two flags
 * matter throughout: isKO, which a near knock-out sets too, and HasLost, which it does not. The
 * last test covers the ground cameras, whose return depends on isKO.
 */
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Cameras;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Tests.Game.Fight.Fighters;

public sealed class KnockOutTests
{
    private const string Fall = "Side Rider Victim KO", Tap = "Submission By Arm Bar KO", NearFall = "Close to Ko Body Left";

    private static readonly string[] Celebrations = ["Win Fight Animation", "Win Fight Animation 2"];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AKnockOutLeadsThroughCelebrationAndReplayToOneWinner(bool playerLoses)
    {
        using var bout = NewBout();
        FighterController loser = bout.Fighter(playerLoses), winner = loser.Rival;
        int treeEnds = 0;
        // Counts how often the object is switched on, so that a second knock-out cannot pass
        // unnoticed.
        bout.Opponent.EndBehaviourTreeEventAfterKo.Add(new WhenSwitchedOn(() => treeEnds++));
        // The head bar is still full, so the blow must not count as a knock-out.
        loser.RideControllVictimKO();
        Assert.False(loser.isKO);

        // Both bars are emptied, so that the winner too could fall. Only the knock-out already
        // under way protects him below.
        loser.Stats.head.CurrentVal = winner.Stats.head.CurrentVal = 0;
        loser.RideControllVictimKO();
        // The round clock has to stand still from the knock-out on; it is compared again after the
        // replay.
        float clock = bout.Player.startTimeminutes;
        bout.Play(0.5f);
        // Repeating the fall and trying to bring down the winner must change nothing: one loser,
        // and the tree ended once.
        loser.RideControllVictimKO();
        winner.RideControllVictimKO();
        winner.ArmBarKO();
        Assert.Equal((true, false, 1), (loser.Animator.IsIn(Fall), winner.isKO, treeEnds));
        Assert.Equal(playerLoses, bout.Player.looseFightBanner.Get<Text>().Enabled);
        Assert.Equal(playerLoses, Manager.Instance.canvas.Active);

        bout.Play(0.6f);
        Assert.Contains(winner.Animator.Current().Name, Celebrations);
        // Put back to idle by hand, so that the final check can tell whether the replay starts the
        // celebration again.
        bout.Put(winner, "idle");
        KillCamera replay = bout.Player.killCameraAcces;
        // PlayUntil returns the seconds it took. With the 0.5 and 0.6 played before, the replay
        // begins about 2.95 seconds after the knock-out.
        Assert.Equal(1.85, bout.PlayUntil(() => replay.IsReplaying, 3), 0.1);
        bout.PlayUntil(() => !replay.IsReplaying, 12);
        bout.Play(1);

        Assert.Equal((false, "idle", clock), (replay.IsReplaying, winner.Animator.Current().Name, bout.Player.startTimeminutes));
        Assert.Equal(!playerLoses, bout.Player.RefereeWinFightPlayerAnimationModels.Active);
        Assert.Equal(playerLoses, bout.Opponent.RefereeWinFightEnemyAnimationModels.Active);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyThePlayerFallsToAHeadBlowForAnEmptyBody(bool player)
    {
        using var bout = NewBout("KO Jab From Left", "KO Jab From Left 1");
        FighterController fighter = bout.Fighter(player);
        fighter.Stats.body.CurrentVal = 0;
        // A blow to the head while only the body bar is empty: the player goes down, the opponent
        // stays up.
        fighter.KoHeadFromJabLeft();

        Assert.Equal(player, fighter.isKO);
    }

    [Fact]
    public void ASubmissionNeedsNoEmptyBarAndStartsNoCelebration()
    {
        using var bout = NewBout();
        bout.Opponent.ArmBarKO();
        bout.Play(2);

        Assert.True(bout.Opponent.Animator.IsIn(Tap) && bout.Player.Animator.IsIn("idle"));
        bout.PlayUntil(() => bout.Player.killCameraAcces.IsReplaying, 1.1f);
    }

    [Fact]
    public void ANearKnockOutInTheClinchDoesNotStopTheRealOne()
    {
        using var bout = NewBout();
        bout.Opponent.igrok.body.CurrentVal = 0;
        bout.Opponent.CloseToKoBodyInClinch();
        // The near knock-out sets isKO without deciding the fight. The real one must therefore
        // look beyond isKO, or it would be turned away here.
        Assert.Equal((true, false), (bout.Opponent.isKO, bout.Opponent.HasLost));

        bout.Opponent.KoBodyPuppet();
        Assert.True(bout.Opponent.ragdollRigAcces.IsKilled);
        bout.PlayUntil(() => bout.Player.killCameraAcces.IsReplaying, 3.1f);
    }

    [Fact]
    public void AnOpponentWhoEscapesAnArmBarFightsOn()
    {
        using var bout = NewBout();
        // The bar has to come up first, because the late check on the opponent now has to let him
        // escape instead of tapping out.
        bout.Player.ArmBarScrollBarApear();
        bout.Tick();
        bout.Opponent.ArmBarLateTimeEventESCcheck();

        Assert.Equal((true, false), (bout.Opponent.Animator.IsTriggered(Triggers.EscapeArmBar), bout.Opponent.isKO));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingTheGroundGivesTheFramingBackUnlessSomeoneIsOut(bool knockedOut)
    {
        using var bout = NewBout();
        bout.Player.OnMessage("Turn On Camera Top");
        bout.Player.OnMessage("Stack Guard attacker Player");
        bout.Player.OnMessage("Scramble attacker Player");
        Assert.False(CameraController2.isActive || bout.Opponent.MainCamera.Active);
        Assert.True(bout.Player.StackGuardCameraAttacker.Active && bout.Player.ScrambleCameraAttacker.Active);

        // A knock-out keeps the stand-up framing off, but the main camera returns and the ground
        // cameras go off in either case.
        bout.Opponent.isKO = knockedOut;
        bout.Opponent.OnMessage("Turn Off Camera Top");
        Assert.Equal((!knockedOut, true), (CameraController2.isActive, bout.Opponent.MainCamera.Active));
        Assert.False(bout.Player.StackGuardCameraAttacker.Active || bout.Player.ScrambleCameraAttacker.Active);
    }

    /// <summary>
    /// Adds the named states to the blank animator, so that the fighters can really enter them; the
    /// extra ones are for single tests.
    /// </summary>
    private static Bout NewBout(params string[] states) => new(animate: Bout.Blank([Fall, Tap, NearFall, .. Celebrations, .. states]));
}
