/*
 * Plays arm bars, kimuras and a triangle from their entry to their end and checks who taps and who
 * gets out. A test sets up health, skills or a hold, starts the lock by state name, by button or
 * by the opponent's own choice, and most then pass the bout to AssertEnding. That method expects
 * either both men back on their feet or a finished submission. Buttons, the timing bar and learnt
 * skills are reached through shared instances, so they are read while the test's own Bout is
 * running.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Engine.Input;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Tests.Content.Moves;

public sealed class SubmissionTests
{
    /// <summary>
    /// Marks on the timing bar's slider. The key is tapped at the first poll at or past the mark,
    /// so the bar stops slightly beyond the number.
    /// </summary>
    private const float InTheGold = 0.6f, Wide = 0.8f;

    /// <summary>
    /// The tap is the player's in both roles. A stop at 0.6 wins him the lock as attacker and frees
    /// him as victim; a stop at 0.8, or none, goes against him either way.
    /// </summary>
    [Theory]
    [InlineData(true, "Arm Bar Attack", InTheGold, true)]
    [InlineData(true, "Arm Bar From Guard", InTheGold, true)]
    [InlineData(true, "Arm Bar Attack", Wide, false)]
    [InlineData(true, "Arm Bar Attack", null, false)]
    [InlineData(false, "Arm Bar Attack", InTheGold, false)]
    [InlineData(false, "Arm Bar From Guard", Wide, true)]
    [InlineData(false, "Flying Arm Bar", null, true)]
    public void TheTimingBarDecidesAnArmBar(bool playerAttacks, string entry, float? stopAt, bool submits)
    {
        using var bout = new Bout();
        // The victim has to be worn, since a fresh opponent slips out before the bar appears, as
        // the next test shows.
        bout.Fighter(!playerAttacks).Stats.health.CurrentVal = 50;
        bout.Put(bout.Fighter(playerAttacks), entry);
        bout.PlayUntil(() => Manager.Instance.armBarScrollBar.Active, 2);
        if (stopAt is { } mark)
        {
            bout.PlayUntil(() => SubmissionBar.Instance.slider.Value >= mark, 2);
            bout.World.Input.Tap(Key.Space);
        }

        AssertEnding(bout, playerAttacks, submits);
    }

    [Fact]
    public void AFreshOpponentSlipsAnArmBarBeforeTheBarAppears()
    {
        using var bout = new Bout();
        bout.Put(bout.Player, "Arm Bar Attack");
        bout.PlayUntil(() => bout.Opponent.Animator.IsIn("Arm Bar Victim Escape"), 3);

        Assert.False(Manager.Instance.armBarScrollBar.Active);
        AssertEnding(bout, playerAttacks: true, submits: false);
    }

    [Theory]
    [InlineData(true, "Kimura Attack")]
    [InlineData(true, "Kimura Attack 2")]
    [InlineData(false, "Kimura Attack")]
    [InlineData(false, "Kimura Attack 2")]
    [InlineData(true, "Kimura Attack 2", 4)]
    [InlineData(false, "Kimura Attack 2", 4)]
    [InlineData(false, "TriAngle Attack")]
    public void AFreshManGetsOutOfTheOtherLocksAndASpentOneTaps(bool playerAttacks, string entry, float fromCentre = 0)
    {
        foreach (bool spent in new[] { false, true })
        {
            using var bout = new Bout();
            // The victim holds the guard position from above, so the attacker works from below.
            bout.Hold(Positions.ClosedGuard, !playerAttacks, fromCentre);
            // With full health the same entry must end in an escape, so health alone decides
            // between the two passes.
            if (spent) bout.Fighter(!playerAttacks).Stats.health.CurrentVal = 10;
            bout.Put(bout.Fighter(playerAttacks), entry);

            AssertEnding(bout, playerAttacks, submits: spent);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpentPlayerBreaksOutOfATriangleByEffortOrBySkill(bool bySkill)
    {
        using var bout = new Bout();
        if (bySkill) SaveManager.Instance.UnlockTrail((int)Skill.ArmBar);
        bout.Hold(Positions.ClosedGuard, playerHolds: true);
        bout.Player.igrok.health.CurrentVal = 10;
        bout.Put(bout.Opponent, "TriAngle Attack");
        bout.PlayUntil(() => Manager.Instance.getUpHalfGuardVictim.Active, 2);
        // The swipe is offered only with the skill; without it he has to mash his way out.
        Assert.Equal(bySkill, Manager.Instance.SwipeLeftButtom.Active);

        if (bySkill) bout.Player.OverCome();
        else bout.Mash(ButtonsEnum.HalfGuardVictimGetUp, seconds: 2.4f);

        AssertEnding(bout, playerAttacks: false, submits: false);
    }

    [Theory]
    [InlineData(Skill.ArmBar, ButtonsEnum.ArmBar, true, "Arm Bar Victim")]
    [InlineData(Skill.ArmBar, ButtonsEnum.ArmBar, false, "Arm Bar Victim")]
    [InlineData(Skill.Kimura, ButtonsEnum.Kimura, true, "Kimura Victim")]
    [InlineData(Skill.Kimura, ButtonsEnum.Kimura, false, "Kimura Victim 2")]
    public void ALockIsOfferedOnlyToAPlayerWhoHasLearntIt(Skill skill, ButtonsEnum kind, bool onTop, string caught)
    {
        foreach (bool learnt in new[] { false, true })
        {
            using var bout = new Bout();
            if (learnt) SaveManager.Instance.UnlockTrail((int)skill);
            // From below, both locks start in the closed guard. From above, the arm bar needs the
            // mount and the kimura needs side control.
            bout.Hold(!onTop ? Positions.ClosedGuard : skill == Skill.ArmBar ? Positions.Mount : Positions.SideControl, onTop);
            SceneObject button = skill == Skill.ArmBar ? Manager.Instance.armBarButton : Manager.Instance.kimuraButton;
            Assert.Equal(learnt, button.Active);
            // An unlearnt lock has no button to press, so that pass ends here.
            if (!learnt) continue;

            bout.Press(kind);
            bout.Tick(2);
            Assert.Equal((caught, false), (bout.Opponent.Animator.Current().Name, button.Active));
        }
    }

    [Theory]
    [InlineData(true, 0.5f, true)]
    [InlineData(true, 1f, false)]
    [InlineData(false, 0.5f, false)]
    public void OnlyAHunterGoesForALockByHimselfAndOnlyOnAWornPlayer(bool hunts, float health, bool attacks)
    {
        using var bout = new Bout();
        bout.Opponent.IsEnemyArmBarLover = hunts;
        bout.Player.igrok.health.CurrentVal *= health;

        // Taking the hold again gives the opponent a new chance to attack, up to thirty times, and
        // the loop stops at the first attack. In the cases that expect none, he has to let all
        // thirty pass.
        for (int rest = 0; rest < 30 && !IsAttacking(); rest++) bout.Hold(Positions.SideControl, playerHolds: false);

        Assert.Equal(attacks, IsAttacking());

        bool IsAttacking() => bout.Opponent.Animator.IsIn("Kimura Attack");
    }

    private static void AssertEnding(Bout bout, bool playerAttacks, bool submits)
    {
        FighterController holder = bout.Fighter(playerAttacks), held = bout.Fighter(!playerAttacks);
        if (!submits)
        {
            // An escape counts only if both are standing within eight seconds; the animations in
            // between are left open.
            bout.PlayUntilBothStand(withinSeconds: 8);
            return;
        }
        bout.PlayUntil(() => held.HasLost, 8);
        // The loss is registered before the closing animations are reached, so they get time to
        // begin.
        bout.Play(2.5f);
        // Only the start of the name is compared, so different endings of the same kind pass.
        Assert.StartsWith("Submission", held.Animator.Current().Name);
        Assert.StartsWith("Win Fight Animation", holder.Animator.Current().Name);
        Assert.False(Manager.Instance.armBarScrollBar.Active);
    }
}
