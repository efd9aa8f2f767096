/*
 * Checks the strike colliders that named operations on a fighter open and close, and the messages
 * that reset them. Operations are called by name through reflection, as strings from the test
 * rows, and the outcome is read from the enabled strike colliders below the fighter's object. The
 * owner's name of such a collider equals a strike constant, which is how a row states what should
 * be live.
 */
using ThreeRounds.Engine.Physics;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Hits;

namespace ThreeRounds.Tests.Game.Fight.Fighters;

public sealed class WindowTests
{
    /// <summary>
    /// The last two strings are the strikes opened before and after the switch to the left
    /// orientation. They may be equal, as for the back fist, and null means that the operation then
    /// opens nothing.
    /// </summary>
    [Theory]
    [InlineData(true, "LeftColliderAppear3", "LeftColliderDisAppear3", PlayerStrike.LeftJab, PlayerStrike.RightJab)]
    [InlineData(true, "FootRColliderAppear", "FootRColliderDisAppear", PlayerStrike.RightLowKick, PlayerStrike.LeftLowKick)]
    [InlineData(true, "BackFistAppear", "BackFistDisAppear", PlayerStrike.RightBackFist, PlayerStrike.RightBackFist)]
    [InlineData(false, "LeftColliderAppear", "LeftColliderDisAppear", OpponentStrike.LeftHook, OpponentStrike.RightHook)]
    [InlineData(false, "RightColliderAppear3", "RightColliderDisAppear3", OpponentStrike.RightUppercut, OpponentStrike.RightUppercut)]
    [InlineData(false, "LeftColliderAppear4", "LeftColliderDisAppear4", OpponentStrike.LeftDig, null)]
    public void AWindowOpensTheStancesColliderAndClosesInEither(bool player, string open, string close, string right, string? left)
    {
        using var bout = new Bout(animate: Bout.Blank());
        FighterController fighter = bout.Fighter(player);

        Call(fighter, open);
        Assert.Equal(right, LiveStrikes(fighter).Single());
        // The stance changes while the window is open, so the close operation must also shut the
        // collider that was opened in the previous stance.
        fighter.SwitchStanceToLeftOrientation();
        Call(fighter, close);
        Assert.Empty(LiveStrikes(fighter));

        Call(fighter, open);
        Assert.Equal(left, LiveStrikes(fighter).SingleOrDefault());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneMessageClosesEveryWindowAndAnotherForgetsStrikesButNotGroundPunches(bool player)
    {
        using var bout = new Bout(animate: Bout.Blank());
        FighterController fighter = bout.Fighter(player);
        // The opponent's front kick collider is left out, so this test says nothing about what the
        // message does to it.
        foreach (Collider strike in Strikes(fighter).Where(strike => strike.Owner != bout.Opponent.enemyRightFootColliderFrontKickToChest))
        {
            strike.Enabled = true;
        }
        fighter.OnMessage("5");
        Assert.Empty(LiveStrikes(fighter));

        string[] triggers = ["Hook from Left 3", "Flying Left Knee", Triggers.GroundPunchLeft];
        foreach (string trigger in triggers) fighter.Animator.Trigger(trigger);
        fighter.OnMessage("ResetTriggers");
        Assert.Equal([Triggers.GroundPunchLeft], triggers.Where(fighter.Animator.IsTriggered));
    }

    /// <summary>
    /// GetMethod finds public methods and returns null for a name that does not exist, so renaming
    /// an operation breaks these rows at run time, not at compile time.
    /// </summary>
    private static void Call(FighterController fighter, string operation) => fighter.GetType().GetMethod(operation)!.Invoke(fighter, null);

    private static IEnumerable<Collider> Strikes(FighterController fighter) =>
        fighter.Owner.AllBelow<Collider>().Where(collider => collider.Role == ColliderRole.Strike);

    private static IEnumerable<string> LiveStrikes(FighterController fighter) =>
        Strikes(fighter).Where(strike => strike.Enabled).Select(strike => strike.Owner.Name);
}
