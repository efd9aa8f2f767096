/*
 * Checks the string messages through which animations tell a fighter what has just happened.
 * OnMessage looks a name up exactly, and the effects are read from health, guard counters,
 * triggers, bruise materials and skill buttons. Blows are sent to the fighter who is hit: they
 * lower his health, and for the opponent they also shift the counters from which he decides when
 * to block. Those counters fade with time, so the guard test plays seconds as well as sending
 * messages.
 */
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Tests.Game.Fight.Fighters;

public sealed class MessageTests
{
    [Theory]
    [InlineData(true, 216)]
    [InlineData(false, 187)]
    public void EveryMessageRunsOnAWholeFighterAndNoOtherIsTaken(bool player, int count)
    {
        using var bout = new Bout(animate: Bout.Blank());
        FighterController fighter = bout.Fighter(player);
        // The counts are fixed on purpose: whoever adds or removes a message has to change them
        // here.
        Assert.Equal(count, fighter.Messages.Count);
        // All messages run on one fighter without a reset, so each must cope with whatever state
        // the earlier ones left. The blank animator lacks many states, which explains the error
        // expected next.
        foreach (string message in fighter.Messages) fighter.OnMessage(message);
        bout.ExpectError("has no state");
        Assert.DoesNotContain("wrong parameter", bout.Logged);

        // A trailing space, other capitals, an empty name and null are all reported as wrong, and
        // none of them may throw.
        foreach (string? stranger in (string?[])["CollidersOn ", "colliderson", "", null])
        {
            fighter.OnMessage(stranger);
            bout.ExpectError("wrong parameter");
        }
    }

    [Theory]
    [InlineData("JabDamage", 5, 1, 1, -0.5f, -0.3f, -0.3f, 1)]
    [InlineData("JabDamageSuperAttack", 10, 1, 1, -0.5f, -0.3f, -0.3f, 1)]
    [InlineData("HookDamage", 6, 2, 1, 1, -1, -1, 1)]
    [InlineData("OverHandDamage", 10, 2, 1, 0, 0, 0, 0)]
    [InlineData("MavashaHandDamage", 10, 2, 0, 2, 0, 0, 1)]
    [InlineData("SmallJabDamage", 2, 0, 0, 0, 0, 0, 1)]
    [InlineData("LowKickDamage", 5, 1, -1, -1, 0, 1, 1)]
    [InlineData("BodyDamageByHookSuperAttack", 10, 1, -0.5f, 0, 0.4f, 0, 1)]
    [InlineData("BodyDamageByFrontKick", 7, 1, -1, 0, 1.1f, 0, 0)]
    [InlineData("BodyDamageByMiddleKick", 8, 1, -1, -1, 1.1f, 0, 1)]
    public void ABlowHurtsTheOpponentAndTeachesHim(
        string message, float health, float takedown, float head, float highKick, float body, float lowKick, int counted)
    {
        using var bout = new Bout(animate: Bout.Blank());
        EnemyScript opponent = bout.Opponent;
        // Only the change counts, as the counters need not start at zero.
        float[] before = Counters(opponent);
        opponent.OnMessage(message);

        Assert.Equal(health, opponent.igrok.health.MaxVal - opponent.igrok.health.CurrentVal);
        // Rounded to three places, because sums such as those with 0.3 are not exact in floats.
        // The order of the expected values must match Counters.
        Assert.Equal([takedown, head, highKick, body, lowKick], Counters(opponent).Zip(before, (now, then) => MathF.Round(now - then, 3)));
        Assert.Equal(counted, bout.Player.superAttackCounterToButtonsAppers);
    }

    [Fact]
    public void JabsRaiseTheOpponentsGuardUntilHeForgetsThem()
    {
        using var bout = new Bout(animate: Bout.Blank());
        // Each jab adds 1, but the counter stops at 10, so the last jabs add nothing.
        for (int jab = 0; jab < 12; jab++) bout.Opponent.OnMessage("JabDamage");
        Assert.Equal(10, bout.Opponent.headDamageChanceToBlock);
        bout.Tick();
        Assert.True(bout.Opponent.Animator.IsTriggered("Block"));

        // Falling from 10 to 4 takes about 24 seconds, or some 4 seconds a point.
        Assert.Equal(24, bout.PlayUntil(() => bout.Opponent.headDamageChanceToBlock <= 4, 30), 0.1);
        // The old trigger is cleared first; the tick after it would set it again if he still
        // wanted to block.
        bout.Opponent.OnMessage("ResetTriggers");
        bout.Tick();
        Assert.False(bout.Opponent.Animator.IsTriggered("Block"));
    }

    [Fact]
    public void TheOpponentBlocksLeftHighKicksSoonerThanRightOnes()
    {
        using var bout = new Bout(animate: Bout.Blank());
        // A counter of 3 is enough to block the left kick but not yet the right one.
        bout.Opponent.headDamageByHighKicksToBlock = 3;
        bout.Player.OnMessage("StrikingLeftHIGHLegTrue");
        bout.Player.OnMessage("StrikingRightHIGHLegTrue");

        Assert.True(bout.Opponent.Animator.IsTriggered("BlockLeftMavasha"));
        Assert.False(bout.Opponent.Animator.IsTriggered("BlockRightMavasha"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABlackEyeShowsAtOnceAndABodyBruiseABlowLater(bool player)
    {
        using var bout = new Bout(animate: Bout.Blank());
        FighterController fighter = bout.Fighter(player);
        for (int blow = 0; blow < 2; blow++)
        {
            fighter.OnMessage("Left Fingal Damage");
            fighter.OnMessage("Right Body Damage Hematoma");
        }

        // Both shades are measured against the eye's maximum, the one on the body too.
        float shown = 0.2f / fighter.Bruises.maxFingalHealthColor;
        Assert.Equal((shown, shown), (fighter.Bruises.head_Material.Float("_LMtl"), fighter.Bruises.body_Material.Float("_RMtl")));
    }

    [Fact]
    public void SkillButtonsAppearOnlyForSkillsThatAreOwned()
    {
        using var bout = new Bout(animate: Bout.Blank());
        SaveManager.Instance.UnlockTrail((int)Skill.ArmBar);
        // This message offers two buttons, but only the arm bar is owned, so scramble stays
        // hidden.
        bout.Player.OnMessage("Scramble & Arm Bar Button apear");
        bout.Player.OnMessage("Kimura Button Apear");

        Manager controls = Manager.Instance;
        Assert.Equal((false, true, false), (controls.scrambleButton.Active, controls.armBarButton.Active, controls.kimuraButton.Active));
    }

    private static float[] Counters(EnemyScript opponent) =>
    [
        opponent.headDamageChanceToTD, opponent.headDamageChanceToBlock, opponent.headDamageByHighKicksToBlock,
        opponent.bodyDamageChanceToBlock, opponent.lowKickDamageChanceToCatchLeg,
    ];
}
