/*
 * Plays punches through whole bouts and checks their zones, reach, chaining, cost and ownership.
 * The name lists say which punches each man has and where they should land. Listen returns a list
 * that grows with each contact, Restart brings a bout back to a fresh start at a chosen distance,
 * and Finish plays one state to its end. Throw goes through the trigger instead, as a player's key
 * would, and returns as soon as the punch has begun. Lists from Listen are live, so they must be
 * cleared after Restart and read after enough time has been played.
 */
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Stats;

namespace ThreeRounds.Tests.Content.Moves;

public sealed class PunchTests
{
    private const string Head = "Head zone", Trunk = "Trunk zone";

    /// <summary>
    /// These punches are thrown by both fighters. The players' lists add to them, and the
    /// opponent's extras are added in the test itself.
    /// </summary>
    private static readonly string[] ToTheHead =
    [
        "Jab From Left", "Jab From Left 2", "Jab From Left 3", "Jab From Right", "Jab From Right 2", "Tired Jab L", "Tired Jab R",
        "Hook from Left", "Hook from Left 2", "Hook from Right", "Hook from Right 2", "Tired Hook L", "Tired Hook R",
        "UpperCut Left 4", "UpperCut Right", "OverHand L", "OverHand R", "Tired Over Hand L", "Tired Over Hand R",
        "Super Man Punch Left", "Super Man Punch Right", "Left Back Fist", "Right Back Fist",
    ];

    private static readonly string[] ToTheBody =
        ["Jab to Body Left", "Jab to Body Left 3", "Jab to Body Right", "Middle Hook Left", "Middle Hook Right"];

    private static readonly string[] PlayersToTheHead =
    [
        .. ToTheHead, "UpperCut Left", "UpperCut Left 2", "UpperCut Left 3", "UpperCut Right 2", "UpperCut Right 3", "UpperCut Right 4",
        "Snapping back fist", "Leaping back fist",
    ];

    /// <summary>
    /// A punch belongs in a head list or a body list according to the zone it must meet; one in
    /// neither is not tested for reach.
    /// </summary>
    private static readonly string[] PlayersToTheBody =
    [
        .. ToTheBody, "Jab to Body Left 2", "Jab to Body Right 2", "Jab to Body Right 3", "Middle Hook Left 2", "Middle Hook Right 2",
        "Liver Hook Left", "Liver Hook Right",
    ];

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void EveryPunchLandsOnceOnItsZoneInRangeAndFallsShortBeyond(bool player, bool leftHanded)
    {
        string[] toTheHead = player ? PlayersToTheHead : [.. ToTheHead, "SuperAttackonHands1", "Scorpion punch"];
        string[] toTheBody = player ? PlayersToTheBody : [.. ToTheBody, "SuperAttackonHands2"];
        List<string> wrong = [];
        foreach (string punch in toTheHead.Concat(toTheBody))
        {
            // One bout serves a punch at all four distances, with Restart between them, and the
            // stance is switched once for the whole bout.
            using var bout = new Bout();
            List<string> zones = Listen(bout);
            if (leftHanded) bout.Fighter(player).SwitchStanceToLeftOrientation();
            foreach (float distance in (float[])[0.62f, 0.88f, 1.1f, 1.9f])
            {
                Restart(bout, distance);
                // Cleared after Restart, which itself plays some time, so just the contacts of
                // this punch are counted.
                zones.Clear();
                Finish(bout, bout.Fighter(player), punch);
                // At 1.9 nothing may be met; at 0.62, 0.88 and 1.1 exactly one zone. Two hits
                // would read "Head zone, Head zone" and so differ from the expected text.
                string expected = distance > 1.5f ? "" : toTheHead.Contains(punch) ? Head : Trunk, met = string.Join(", ", zones);
                if (met != expected) wrong.Add($"{punch} at {distance}: [{met}]");
            }
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
    }

    [Theory]
    [InlineData(true, "Boxing Combo", 5)]
    [InlineData(true, "Rib breaker, left", 2)]
    [InlineData(true, "Rib breaker, right", 2)]
    [InlineData(false, "Dig and uppercut", 2)]
    public void ACombinationFollowsTheManItDrivesBack(bool player, string combination, int blows)
    {
        // Four seeds vary the bout's chances, and each time the whole combination must land,
        // although the first blow may push the man away.
        for (int seed = 1; seed <= 4; seed++)
        {
            using var bout = new Bout(seed: seed);
            List<string> zones = Listen(bout);
            Finish(bout, bout.Fighter(player), combination);
            Assert.Equal(blows, zones.Count);
        }
    }

    [Fact]
    public void SinglePunchesThrownOneAfterAnotherKeepInReach()
    {
        using var bout = new Bout(distance: 1.05f);
        List<string> zones = Listen(bout);
        string[] punches = ["Jab From Left", "Jab From Right", "Hook from Left", "UpperCut Right", "Middle Hook Left"];
        foreach (string punch in punches) Throw(bout, bout.Player, punch);
        // Throw returns when a punch starts, so the last one still needs time to arrive before the
        // contacts are counted.
        bout.Play(0.4f);
        Assert.Equal(punches.Length, zones.Count);
    }

    [Theory]
    [InlineData(true, Triggers.GroundPunchLeft, "Laying On The Ground")]
    [InlineData(true, Triggers.GroundPunchRight, "Laying On The Ground")]
    [InlineData(false, Triggers.GroundPunchLeft, "LAYING ON THE GROUND")]
    [InlineData(false, Triggers.GroundPunchRight, "LAYING ON THE GROUND")]
    [InlineData(true, "Ground Punch", "Sitting Close to Wall")]
    [InlineData(false, "Hook from Right", "Sitting Close to Wall")]
    public void APunchFindsTheHeadOfAManWhoIsDownAndLeavesHimThere(bool player, string trigger, string down)
    {
        // Three distances are tried, each in a new bout, since the man is hurt by the punch.
        foreach (float distance in (float[])[0.7f, 1, 1.4f])
        {
            using var bout = new Bout(distance);
            List<string> zones = Listen(bout);
            FighterController striker = bout.Fighter(player);
            bout.Put(striker.Rival, down);
            // Gives the man time to settle on the ground before the punch is aimed at him.
            bout.Play(0.3f);
            striker.Animator.Trigger(trigger);
            bout.Play(0.65f);
            // The distance is part of both tuples, so a failure shows at which distance it
            // happened.
            Assert.Equal((distance, Head), (distance, string.Join(", ", zones)));
            // Either flag will do, as the cases include a man on his back and one sitting against
            // the wall.
            Assert.True(striker.Rival is { layingOnTheFloor: true } or { sittingOnTheFloorCloseToTheWall: true });
            Assert.True(striker.Rival.Stats.health.Fill < 1);
        }
    }

    [Theory]
    [InlineData(ButtonsEnum.JabButton, "Jab From Left", "Jab From Right")]
    [InlineData(ButtonsEnum.DoubleHook, "Hook from Right", "Hook from Left")]
    public void APressStartsAtOnceCostsStaminaAndTheNextChainsWithTheOtherHand(ButtonsEnum button, string first, string second)
    {
        using var bout = new Bout(distance: 2);
        bout.Press(button);
        Assert.Equal(first, bout.Player.Animator.Current().Name);
        Assert.True(bout.Player.Stats.stamina.Fill < 1);

        // Plays until 0.3 seconds of the punch are left. The second press must then take over
        // within 0.25 seconds, before the first punch would have run out.
        bout.Play(bout.Player.Animator.Current().Motion.Length - 0.3f);
        bout.Press(button);
        bout.PlayUntil(() => !bout.Player.Animator.IsIn(first), 0.25f);
        Assert.Equal(second, bout.Player.Animator.Current().Name);
    }

    /// <summary>
    /// The state can differ from the trigger: with attack 10 active, "Liver Hook Right" has to
    /// start "Rib breaker, right".
    /// </summary>
    [Theory]
    [InlineData("OverHand R", 0, "OverHand R")]
    [InlineData("Liver Hook Left", 1, "Liver Hook Left")]
    [InlineData("Super Man Punch Right", 4, "Super Man Punch Right")]
    [InlineData("Boxing Combo", 7, "Boxing Combo")]
    [InlineData("Liver Hook Right", 10, "Rib breaker, right")]
    public void ASoldPunchStartsOnlyOnceItIsOwned(string trigger, int attack, string state)
    {
        using var bout = new Bout(distance: 2);
        // The attack is made active but nothing is owned yet, so the trigger must leave him idle.
        SaveState save = SaveManager.Instance.state;
        (save.activeColor, save.colorOwned) = (attack, 0);
        bout.Player.Animator.Trigger(trigger);
        bout.Tick();
        Assert.Equal(Names.Idle, bout.Player.Animator.Current().Name);

        // Ownership is kept as one bit per attack: attack 4 gives 1 << 4, which is 16.
        save.colorOwned = 1 << attack;
        // The trigger is not set a second time. It has stayed pending since the refusal and starts
        // the punch in the first tick after the attack is owned.
        bout.Tick();
        Assert.Equal(state, bout.Player.Animator.Current().Name);
    }

    /// <summary>The names of the zones that are struck from now on. The opponent stops slipping of his own accord.</summary>
    internal static List<string> Listen(Bout bout)
    {
        List<string> zones = [];
        bout.Opponent.OvercomeProbabilityNumberENEMY = 9;
        // The listener is a child of the player's object, yet the same list is used for tests in
        // which the opponent strikes.
        bout.Player.Owner.AddChild("Listener").Add(new ContactListener(contact => zones.Add(contact.Zone.Owner.Name)));
        return zones;
    }

    /// <summary>Both men whole again and in their guards.</summary>
    internal static void Restart(Bout bout, float distance)
    {
        foreach (FighterController fighter in (FighterController[])[bout.Player, bout.Opponent])
        {
            StatHolder stats = fighter.Stats;
            // The bars are refilled because damage and spent stamina from the last punch would
            // otherwise carry into the next distance.
            foreach (Stat bar in (Stat[])[stats.health, stats.stamina, stats.head, stats.body]) bar.CurrentVal = bar.MaxVal;
            fighter.puppetP.Pin();
            fighter.Animator.FadeTo(Names.Idle, 0);
        }
        // With both chances at 0 the opponent does not block at random, which would change the
        // zones met.
        bout.Opponent.headDamageChanceToBlock = bout.Opponent.bodyDamageChanceToBlock = 0;
        bout.Tick();
        // The distance is set after the tick that follows the fade to idle, and 0.4 seconds then
        // let both men settle in their guards.
        bout.Sparring.Square(distance);
        bout.Play(0.4f);
    }

    /// <summary>Asks for a punch, as a held key does, until it starts.</summary>
    private static void Throw(Bout bout, FighterController striker, string punch) => bout.PlayUntil(() =>
    {
        // The trigger is set just while the punch has not begun. Set once more after that, it
        // could stay pending and start the same punch again.
        if (!striker.Animator.IsIn(punch)) striker.Animator.Trigger(punch);
        return striker.Animator.IsIn(punch);
    }, 1);

    /// <summary>
    /// Put enters the state directly, without a trigger, so ownership and chaining play no part;
    /// the wait ends when the striker has left the state.
    /// </summary>
    internal static void Finish(Bout bout, FighterController striker, string move)
    {
        bout.Put(striker, move);
        bout.PlayUntil(() => !striker.Animator.IsIn(move), 3);
    }
}
