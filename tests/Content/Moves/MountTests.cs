/*
 * Plays the holds on the ground through whole bouts: getting up, striking, covering, advancing,
 * turning the tables and being knocked off. Tests name a position by a string, look it up in Named
 * and put the two men into it with Bout.Hold, where playerHolds says whether the player is the
 * holder. Insist then repeats a trigger in each check of a wait, and Rest tells whether the pair
 * has settled in the position aimed at. Buttons and skills are reached through the shared Manager
 * and SaveManager instances, so unlocking has to follow the creation of the bout and precede the
 * move that needs it.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Hits;

namespace ThreeRounds.Tests.Content.Moves;

public sealed class MountTests
{
    private const string Mount = "mount", HalfGuard = "half guard", ClosedGuard = "closed guard";
    private const string StackGuard = "stack guard", HeldLegs = "held legs";

    /// <summary>
    /// Test data carries names instead of Position objects, and this turns them back. The constants
    /// above must equal the positions' own names, since a missing key throws; two positions with
    /// one name would throw while the dictionary is built.
    /// </summary>
    private static readonly Dictionary<string, Position> Named = new[]
    {
        Positions.Mount, Positions.HalfGuard, Positions.ClosedGuard, Positions.StackGuard, Positions.HeldLegs, Positions.SideControl,
    }.ToDictionary(position => position.Name);

    /// <summary>
    /// HeldLegs and SideControl are left out here, so the tests fed by EitherOnTop do not run on
    /// them.
    /// </summary>
    private static readonly string[] FaceToFace = [Mount, HalfGuard, ClosedGuard, StackGuard];

    /// <summary>
    /// Four positions with either man as holder make eight cases.
    /// </summary>
    public static IEnumerable<object[]> EitherOnTop =>
        from position in FaceToFace from playerHolds in new[] { true, false } select new object[] { position, playerHolds };

    /// <summary>
    /// Five positions, two holders and two places make 20 cases. The offset 3.9 shifts the pair
    /// away from the centre along X.
    /// </summary>
    public static IEnumerable<object[]> Everywhere =>
        from position in FaceToFace.Append(HeldLegs)
        from playerHolds in new[] { true, false }
        from fromCentre in new[] { 0, 3.9f }
        select new object[] { position, playerHolds, fromCentre };

    [Theory, MemberData(nameof(Everywhere))]
    public void BothMenGetBackToTheirFeetUnbidden(string position, bool playerHolds, float fromCentre)
    {
        using var bout = new Bout();
        // Both men get the same offset before the hold begins, so their distance from each other
        // does not change.
        bout.Player.Owner.Position += Vector3.UnitX * fromCentre;
        bout.Opponent.Owner.Position += Vector3.UnitX * fromCentre;
        bout.Hold(Named[position], playerHolds);
        // Shows that the hold was really taken. Without this, two men who had never left their
        // feet would pass the wait below.
        Assert.True(bout.Fighter(!playerHolds).Animator.IsIn(Named[position].Held.State));
        bout.PlayUntilBothStand(withinSeconds: 30);
    }

    [Theory, MemberData(nameof(EitherOnTop))]
    public void EitherManCanHurtTheOtherAndFinishHim(string position, bool playerHolds)
    {
        // Each direction gets a new bout, as the first one ends with a beaten man.
        foreach (bool playerStrikes in (bool[])[true, false])
        {
            using var bout = new Bout();
            (FighterController striker, FighterController struck) = (bout.Fighter(playerStrikes), bout.Fighter(!playerStrikes));
            bout.Hold(Named[position], playerHolds);
            // With health at 2 the end comes within the eight seconds, so the test is about
            // finishing from the position and not about wearing him down.
            struck.Stats.health.CurrentVal = 2;
            Insist(bout, striker, "Hook from Left", () => struck.HasLost, withinSeconds: 8);

            bout.PlayUntil(() => striker.Animator.Current().Name.StartsWith("Win Fight Animation"), 2);
            // Two more seconds show that the beaten man stays knocked out while the winner
            // celebrates.
            bout.Play(2);
            Assert.True(struck.Animator.HasTag(Tags.KnockedOut));
        }
    }

    [Theory, InlineData(Mount), InlineData(HalfGuard), InlineData(ClosedGuard), InlineData(StackGuard)]
    public void CoveringUpSavesTheHeadButNotTheBody(string position)
    {
        using var bout = new Bout();
        bout.Hold(Named[position], playerHolds: false);
        // The cover is asked for once and given 0.3 seconds to come up before the first blow.
        bout.Player.Animator.Trigger("Block");
        bout.Play(0.3f);
        // The hooks go on for four seconds of the bout's clock; the limit of five passed to Insist
        // leaves room for that condition to end the wait.
        float until = (float)bout.World.Clock.Now + 4;
        Insist(bout, bout.Opponent, "Hook from Left", () => bout.World.Clock.Now > until, 5);
        // Fill must still be exactly 1, so a single hook getting through fails the test. The low
        // blows that follow must then lower the body bar in spite of the same cover.
        Assert.Equal(1, bout.Player.Stats.health.Fill);
        Insist(bout, bout.Opponent, "LowKick", () => bout.Player.Stats.body.Fill < 1, 3);
    }

    [Fact]
    public void APunchInTheClosedGuardReachesTheHead()
    {
        using var bout = new Bout();
        bout.Hold(Positions.ClosedGuard, playerHolds: false);
        Insist(bout, bout.Opponent, "Hook from Left", () => bout.Player.Stats.health.Fill < 1, 2);
        // Health alone could fall from a blow to the body, so the head's own bar is checked as
        // well.
        Assert.True(bout.Player.Stats.head.Fill < 1);
    }

    [Theory]
    [InlineData(ClosedGuard, HalfGuard), InlineData(HalfGuard, Mount)]
    [InlineData(StackGuard, "side control"), InlineData(HeldLegs, StackGuard)]
    public void TheManOnTopAdvances(string from, string into)
    {
        using var bout = new Bout();
        bout.Hold(Named[from], playerHolds: true);
        Assert.True(Manager.Instance.SwipeRightButtom.Active);
        // The attempt is repeated until the men rest in the new position with the same man still
        // holding, for example from half guard into the mount.
        Insist(bout, bout.Player, Triggers.ClinchAttempt, () => Rest(bout, Named[into], playerHolds: true), 8);
    }

    [Theory, InlineData(Mount, ClosedGuard), InlineData(HalfGuard, ClosedGuard), InlineData(ClosedGuard, Mount)]
    public void AScrambleTurnsTheTables(string from, string into)
    {
        // Two separate bouts: first the player scrambles from below and ends on top, then the
        // opponent does so from below while the player is punching.
        using (var bout = new Bout())
        {
            SaveManager.Instance.UnlockTrail((int)Skill.Scramble);
            bout.Hold(Named[from], playerHolds: false);
            Assert.True(Manager.Instance.scrambleButton.Active);
            Insist(bout, bout.Player, "Scramble", () => Rest(bout, Named[into], playerHolds: true), 12);
            // The button must go out once the player has become the holder.
            Assert.False(Manager.Instance.scrambleButton.Active);
        }
        using (var bout = new Bout())
        {
            bout.Opponent.IsEnemyScrambleLover = true;
            bout.Hold(Named[from], playerHolds: true);
            Insist(bout, bout.Player, "Hook from Left", () => Rest(bout, Named[into], playerHolds: false), 8);
        }
    }

    [Theory, InlineData(true), InlineData(false)]
    public void OnlyTheSkillBucksOffTheMount(bool isOwned)
    {
        using var bout = new Bout();
        // The skill is unlocked before the hold, because the button is expected to be right as
        // soon as the hold has begun.
        if (isOwned) SaveManager.Instance.UnlockTrail((int)Skill.EscapeMount);
        bout.Hold(Positions.Mount, playerHolds: false);
        Assert.Equal(isOwned, Manager.Instance.SwipeLeftButtom.Active);
        bout.Player.OverCome();
        bout.Play(2.5f);
        // The same call is made in both cases. With the skill both men must be idle after 2.5
        // seconds, without it at least one must not be.
        Assert.Equal(isOwned, bout.Player.Animator.IsIn("idle") && bout.Opponent.Animator.IsIn("idle"));
    }

    [Fact]
    public void LandedBlowsEarnASureWayOut()
    {
        using var bout = new Bout();
        // The eight hits are reported as messages while the men still stand, and what they earned
        // must carry over into the hold.
        for (int blow = 0; blow < 8; blow++) bout.Opponent.OnMessage("JabDamage");
        bout.Hold(Positions.Mount, playerHolds: false);
        // Comparing the two buttons as one pair shows that the earned way out takes the place of
        // the ordinary one.
        Assert.Equal((true, false), (Manager.Instance.getUpHalfGuardVictim.Active, Manager.Instance.SwipeToUpSideButtom.Active));
        bout.Press(ButtonsEnum.HalfGuardVictimGetUp);
        bout.PlayUntilBothStand(withinSeconds: 2.7f);
    }

    [Theory, InlineData(ButtonsEnum.ClassicClinch, HeldLegs), InlineData(ButtonsEnum.Clinch, HalfGuard)]
    public void TheClinchButtonsGoAfterALyingMan(ButtonsEnum button, string into)
    {
        using var bout = new Bout(distance: 1.2f);
        // The opponent is put on his back at 1.2 and given 0.3 seconds to settle, and one press
        // must then lead into the hold.
        bout.Put(bout.Opponent, "Laying On The Ground");
        bout.Play(0.3f);
        bout.Press(button);
        bout.PlayUntil(() => Rest(bout, Named[into], playerHolds: true), 2);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void WalkingIntoALyingMansLegsStacksHim(bool playerWalks)
    {
        using var bout = new Bout(distance: 1);
        bout.Put(bout.Fighter(!playerWalks), playerWalks ? "Laying On The Ground" : "LAYING ON THE GROUND");
        bout.PlayUntil(() =>
        {
            // The input is set again on each check, as a held stick would do, before the position
            // is tested.
            bout.Fighter(playerWalks).Animator.Set("H input", 1f);
            return Rest(bout, Positions.StackGuard, playerWalks);
        }, 2.5f);
    }

    [Theory, MemberData(nameof(EitherOnTop))]
    public void AManKnockedOffTheOtherFreesHim(string position, bool playerHolds)
    {
        using var bout = new Bout();
        bout.Hold(Named[position], playerHolds);
        // Just the holder is moved to the reaction; the held man has to notice that he is free and
        // get up by himself.
        bout.Put(bout.Fighter(playerHolds), ReactionStates.OnTopHighKickFromLeft);
        bout.PlayUntil(() => bout.Player.Animator.IsIn("idle") && bout.Opponent.Animator.IsIn("idle"), 7);
    }

    /// <summary>
    /// The holder is known by the first tag of his state, so any of his states with that tag will
    /// do, while the held man must be in the exact resting state. A position whose holder has no
    /// tags would throw here.
    /// </summary>
    private static bool Rest(Bout bout, Position position, bool playerHolds) =>
        bout.Fighter(playerHolds).Animator.HasTag(position.Holder.Tags[0]) && bout.Fighter(!playerHolds).Animator.IsIn(position.Held.State);

    /// <summary>Asks for a move in every tick, as the opponent's tasks do.</summary>
    private static void Insist(Bout bout, FighterController fighter, string trigger, Func<bool> until, float withinSeconds) =>
        bout.PlayUntil(() =>
        {
            // The trigger is set before the condition is read, so a move is still asked for in the
            // check that ends the wait.
            fighter.Animator.Trigger(trigger);
            return until();
        }, withinSeconds);
}
