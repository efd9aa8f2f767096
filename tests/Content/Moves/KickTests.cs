/*
 * Plays kicks through whole bouts and checks where they land, what they cost, who may throw them
 * and what state they leave behind. The kicks to test are not listed by hand: KicksOf reads them
 * from the fighter's animator, so a kick state added there is covered without a change here.
 * StandingKicks hands that list to the two reach tests, and ZonesStruck plays one state at a given
 * distance and returns the names of the zones it met. LayDown prepares the tests with a man on the
 * ground. Each test builds its own Bout and disposes of it, so positions and bars do not carry
 * over within a bout's fighters.
 */
using ThreeRounds.Content.Arena;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Content.Screens;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;
using Trigger = ThreeRounds.Game.Hits.Trigger;

namespace ThreeRounds.Tests.Content.Moves;

public class KickTests
{
    /// <summary>
    /// The distances 0.7, 1.05 and 1.4 are each tried for both men, with the stance alternating, so
    /// six cases cover both stances without the full twelve combinations.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0.7f)]
    [InlineData(true, true, 1.05f)]
    [InlineData(true, false, 1.4f)]
    [InlineData(false, true, 0.7f)]
    [InlineData(false, false, 1.05f)]
    [InlineData(false, true, 1.4f)]
    public void EveryKickLandsOnceWhereItIsMeantTo(bool player, bool leftHanded, float distance)
    {
        // Faults are gathered over all the kicks and asserted once at the end, so one run names
        // every kick that misses and the zones it met instead.
        List<string> faults = [];
        foreach ((string state, Blow blow) in StandingKicks(player))
        {
            // A knee reaches less far than a foot, so its distance is capped: 1.4 becomes 1.15,
            // while 0.7 and 1.05 stay as they are.
            bool isStandingKnee = blow.Range == Ranges.Knee;
            string[] zones = ZonesStruck(player, state, isStandingKnee ? MathF.Min(distance, 1.15f) : distance, leftHanded);
            // Only the head and the left thigh have zones of their own here; a blow aimed at any
            // other bone is expected on the trunk.
            string meant = blow.Target.Bone switch { Bone.Head => "Head zone", Bone.LeftThigh => "Thigh zone", _ => "Trunk zone" };
            // The list pattern matches exactly one element, so a kick that meets nothing fails,
            // and so does one that meets the right zone twice.
            if (zones is not [var zone] || zone != meant) faults.Add($"{state}: {string.Join(", ", zones)}");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// At 1.9 no zone may be met at all. This is the counterpart of the reach test, whose farthest
    /// distance is 1.4.
    /// </summary>
    [Fact]
    public void EveryKickFallsShortOfAManOutOfRange() =>
        Assert.All(StandingKicks(player: true), kick => Assert.Empty(ZonesStruck(player: true, kick.State, distance: 1.9f)));

    [Theory]
    [InlineData(ButtonsEnum.MiddleKick)]
    [InlineData(ButtonsEnum.HighKick)]
    public void RoundhousesAlternateAndCostStamina(ButtonsEnum button)
    {
        // At a distance of 3 the men are well beyond the 1.9 at which the kicks fall short, so no
        // contact disturbs the sequence.
        using var bout = new Bout(distance: 3);
        List<Side> legs = [];
        for (int kick = 0; kick < 3; kick++)
        {
            // Stamina is read again before each press, because each of the three kicks must lower
            // it by itself.
            float stamina = bout.Player.Stats.stamina.CurrentVal;
            bout.Press(button);
            // The leg is read from the first blow of the clip that is playing right after the
            // press. The cast throws if the current motion is not a Clip.
            legs.Add(((Clip)bout.Player.Animator.Current().Motion).Blows[0].Side);
            Assert.True(bout.Player.Stats.stamina.CurrentVal < stamina);
            // The next press waits until he is idle again, so the alternation is shown to outlast
            // the return to the guard.
            bout.PlayUntil(() => bout.Player.Animator.IsIn(Names.Idle), withinSeconds: 2);
        }
        Assert.Equal([Side.Left, Side.Right, Side.Left], legs);
    }

    [Theory]
    [InlineData(ButtonsEnum.StanceKnees)]
    [InlineData(ButtonsEnum.FlyingKnees)]
    [InlineData(ButtonsEnum.SpinningKick)]
    [InlineData(ButtonsEnum.AXEKick)]
    [InlineData(ButtonsEnum.CapoeraKick)]
    [InlineData(ButtonsEnum.SuperAttackOnLegs)]
    public void ASoldKickStartsOnlyOnceOwnedAndUsesUpTheButton(ButtonsEnum button)
    {
        using var bout = new Bout(distance: 3);
        // The count is taken before both presses, so the final check for exactly one less also
        // shows that the refused first press cost nothing.
        int uses = bout.Player.counterOfSuperAttackStrikes;
        bout.Press(button);
        Assert.True(bout.Player.Animator.IsIn(Names.Idle));

        // Index() pairs each attack with its position in SuperAttack.All, and that position is
        // what UnlockColor takes. First throws if no attack has this button as its Kind.
        SaveManager.Instance.UnlockColor(SuperAttack.All.Index().First(attack => attack.Item.Kind == button).Index);
        bout.Press(button);

        Assert.True(bout.Player.Animator.HasTag(Names.AttackTag));
        Assert.Equal(uses - 1, bout.Player.counterOfSuperAttackStrikes);
    }

    /// <summary>
    /// The triggers include ordinary kicks such as LowKick: against a lying man they too must end
    /// in a state whose name contains "Stomp".
    /// </summary>
    [Theory]
    [InlineData(true, "Flying Stomp R", 0.7f)]
    [InlineData(true, "Flying Stomp L", 1.4f)]
    [InlineData(true, "LowKick", 1.4f)]
    [InlineData(true, "LowKickLeft", 0.7f)]
    [InlineData(false, "LowKick", 0.7f)]
    [InlineData(false, "MiddleKickLeft", 1.4f)]
    public void AStompHurtsALyingManAndLeavesHimDown(bool player, string trigger, float distance)
    {
        using var bout = new Bout(distance);
        FighterController lying = LayDown(bout, !player);

        bout.Fighter(player).Animator.Trigger(trigger);

        // The wait ends at the first loss of health, so the striker should still be in his stomp
        // when his state name is read next.
        bout.PlayUntil(() => lying.Stats.health.CurrentVal < lying.Stats.health.MaxVal, withinSeconds: 0.8f);
        Assert.Contains("Stomp", bout.Fighter(player).Animator.Current().Name);
        Assert.True(lying.Animator.HasTag(Tags.Floored));
    }

    [Theory]
    [InlineData(true, "MiddleKickLeft 2", 0.7f)]
    [InlineData(false, "FrontKickRight", 1)]
    public void ALyingManKicksUpAndStaysOnHisBack(bool player, string trigger, float distance)
    {
        using var bout = new Bout(distance);
        // The man named by the player argument is the one lying and kicking; his rival stays on
        // his feet and must lose health.
        FighterController lying = LayDown(bout, player), standing = bout.Fighter(!player);

        lying.Animator.Trigger(trigger);
        bout.Play(0.6f);

        Assert.True(standing.Stats.health.CurrentVal < standing.Stats.health.MaxVal);
        Assert.True(lying.Animator.HasTag(Tags.Floored));
    }

    [Fact]
    public void ACrampedKickerDoesNotStepBackThroughTheFence()
    {
        using var bout = new Bout(distance: 0.65f);
        // Both men move by the same vector, so their gap of 0.65 is kept while the pair ends up
        // near the fence.
        Vector3 toFence = Vector3.UnitX * (Cage.ToFence - 0.8f);
        bout.Player.Owner.Position += toFence;
        bout.Opponent.Owner.Position += toFence;
        bout.Tick(20);

        bout.Put(bout.Player, "Right Ushiro");
        for (int tick = 0; tick < 50; tick++)
        {
            bout.Tick();
            // The head is checked after each of 50 ticks, not just at the end, so a brief pass
            // through the fence is caught too. Its X is measured from the cage's centre.
            Assert.InRange(Spot.Head.In(bout.Player.Owner.Get<Skeleton>()).X - Cage.Centre.X, 0, Cage.ToFence);
        }
    }

    [Fact]
    public void AnInterruptedKickLeavesNoFlagBehind()
    {
        using var bout = new Bout(distance: 3);
        foreach (FighterController man in new[] { bout.Fighter(true), bout.Fighter(false) })
        {
            foreach ((string state, _) in KicksOf(man))
            {
                // The return to idle follows with no tick in between, so the kick is broken off
                // before it can play to its end. Flags raised on entering the state must be
                // cleared on leaving it.
                bout.Put(man, state);
                bout.Put(man, Names.Idle);
                // The state name is passed as the message, so a failure tells which kick left a
                // flag set.
                Assert.False(
                    man.IsStrikingWithLeftLeg || man.IsStrikingWithRightLeg
                    || man.IsStrikingWithLeftHighLeg || man.IsStrikingWithRightHighLeg
                    || man.isBackKickLeft || man.isBackKickRight || man.isFrontKbKickRight || man.isStraithKbKickRight || man.isSideKickL,
                    state);
            }
        }
    }

    /// <summary>
    /// The two fighters' lying states differ in the case of their names, so the name must be chosen
    /// by who lies down. Twenty ticks let him settle before the test goes on.
    /// </summary>
    private static FighterController LayDown(Bout bout, bool player)
    {
        bout.Put(bout.Fighter(player), player ? "LAYING ON THE GROUND" : "Laying On The Ground");
        bout.Tick(20);
        return bout.Fighter(player);
    }

    /// <summary>
    /// The bout serves just to read the animator and is disposed of on return. That works because
    /// KicksOf builds a full array first, not a lazy query.
    /// </summary>
    private static (string State, Blow Blow)[] StandingKicks(bool player)
    {
        using var bout = new Bout();
        return KicksOf(bout.Fighter(player));
    }

    /// <summary>
    /// Yields one entry per matching blow, so a state with two such blows appears twice. Motions
    /// that are not clips give no blows, states tagged Floored and blows meant for a floored man
    /// are left out, and the limb test relies on the feet and knees being neighbours in the Limb
    /// enum.
    /// </summary>
    private static (string State, Blow Blow)[] KicksOf(FighterController man) =>
    [
        .. from state in man.Animator.Layers[0].States
           where state.HasTag(Names.AttackTag) && !state.HasTag(Tags.Floored)
           from blow in (state.Motion as Clip)?.Blows ?? []
           where blow is { Limb: >= Limb.LeftFoot and <= Limb.RightKnee, IsAtFlooredMan: false }
           select (state.Name, blow),
    ];

    private static string[] ZonesStruck(bool player, string state, float distance, bool leftHanded = false)
    {
        using var bout = new Bout(distance);
        FighterController man = bout.Fighter(player);
        List<string> zones = [];
        // The listener stands on the kicker and keeps adding to the list while the bout plays; the
        // list is copied to an array at the end.
        man.Owner.Add(new ContactListener(contact => zones.Add(contact.Zone.Owner.Name)));

        // He takes it without reacting, so that a foot which goes on through him would be seen to strike again.
        foreach (Trigger zone in bout.Fighter(!player).Owner.AllBelow<Trigger>()) zone.Enabled = false;
        // The stance is switched before the settling ticks in idle, so the kick starts from the
        // finished stance.
        if (leftHanded) man.SwitchStanceToLeftOrientation();
        bout.Put(man, Names.Idle);
        bout.Tick(15);

        bout.Put(man, state);
        // Waiting until he has left the state covers the whole kick, including a late second
        // contact.
        bout.PlayUntil(() => !man.Animator.IsIn(state), withinSeconds: 2.5f);
        return [.. zones];
    }
}
