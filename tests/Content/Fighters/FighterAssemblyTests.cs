/*
 * Checks in a headless bout how a fighter is put together: which strike colliders he carries, when
 * a jab touches, which limb a collider follows, how stamina bears on his ragdoll and what can
 * still be hit after a defeat. Real moves are played except in the last test, which needs only the
 * rules and so takes the blank animator.
 */
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Physics;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Hits;

namespace ThreeRounds.Tests.Content.Fighters;

public sealed class FighterAssemblyTests
{
    [Theory]
    [InlineData(true, typeof(PlayerStrike))]
    [InlineData(false, typeof(OpponentStrike))]
    public void EveryStrikeThatTheReactionsKnowHangsOnItsFighterSwitchedOff(bool player, Type names)
    {
        using var bout = new Bout();
        Collider[] strikes = [.. bout.Fighter(player).Owner.AllBelow<Collider>().Where(collider => collider.Role == ColliderRole.Strike)];
        HashSet<string> known = [.. names.GetFields().Select(name => (string)name.GetValue(null)!)];

        // Both sides are sets, so order does not count and two strikes of the same name count as
        // one.
        Assert.Equal(known, [.. strikes.Select(strike => strike.Owner.Name)]);
        Assert.DoesNotContain(strikes, strike => strike.Enabled);
    }

    [Theory]
    [InlineData(0.65f, 1)]
    [InlineData(1, 1)]
    [InlineData(1.7f, 0)]
    public void AJabInRangeMeetsTheHeadOnce(float distance, int contacts)
    {
        using var bout = new Bout(distance);
        // Luck raises this same number to spoil his dodges, so a high value keeps his head in the
        // way of the jab.
        bout.Opponent.OvercomeProbabilityNumberENEMY = 9;
        var met = new List<SceneObject>();
        bout.World.Scenes.Current.Add(new ContactListener(contact => met.Add(contact.Zone.Owner)));
        foreach (Trigger reaction in bout.Opponent.Owner.AllBelow<Trigger>()) reaction.Enabled = false;

        bout.Press(ButtonsEnum.JabButton);
        bout.Play(1);

        // At 1.7 the expected list is empty. At the other distances it holds the head once, so a
        // second contact or one with another zone fails.
        Assert.Equal(Enumerable.Repeat(bout.Opponent.enemyHeadCollider, contacts), met);
    }

    [Fact]
    public void AOneSidedWindowFollowsItsClipIntoTheOtherStance()
    {
        using var bout = new Bout(distance: 3);
        Skeleton skeleton = bout.Player.Owner.Get<Skeleton>();
        Assert.Equal(skeleton.ObjectOf(Bone.RightShin).Position, bout.Player.playerRightKneeCollider.Position);

        bout.Player.SwitchStanceToLeftOrientation();
        // The collider named for the right knee moves to the left shin only as a clip plays in the
        // new stance, hence the state is entered afresh.
        bout.Put(bout.Player, "idle");

        Assert.Equal(skeleton.ObjectOf(Bone.LeftShin).Position, bout.Player.playerRightKneeCollider.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ATiredManSagsOnHisPinsUntilHisBreathIsBack(bool player)
    {
        using var bout = new Bout();
        Ragdoll ragdoll = bout.Fighter(player).ragdollRigAcces;
        bout.Fighter(player).Stats.stamina.CurrentVal = 0;

        bout.PlayUntil(() => ragdoll.PinWeight < 0.6f, 3);
        // This wait has to come second, for a man who had not yet sagged could pass it at once.
        bout.PlayUntil(() => ragdoll.PinWeight == 1, 10);
    }

    [Fact]
    public void AManWhoHasLostCannotBeHitAgain()
    {
        using var bout = new Bout(animate: Bout.Blank());
        bout.Player.igrok.health.CurrentVal = 0;
        bout.Player.KoBodyPuppet();
        bout.Tick(2);

        Assert.DoesNotContain(bout.Player.Owner.AllBelow<Collider>(), collider => collider is { Role: ColliderRole.Zone, IsRunning: true });
    }
}
