/*
 * Checks how commands turn into animator triggers and what they cost, for the player and for the
 * computer's fighter. A button or a direct method call sets a trigger and notes a stamina cost;
 * messages, sent here by hand through OnMessage, later charge that cost, count blows or use up
 * super attacks. Each test makes its own Bout and reads the triggers right after the command,
 * without playing time in between.
 */
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Tests.Game.Fight.Fighters;

public sealed class CommandTests
{
    [Theory]
    [InlineData(ButtonsEnum.JabButton, 1, "Jab From Left", 1)]
    [InlineData(ButtonsEnum.JabButton, 0.2f, "Tired Jab L", 1)]
    [InlineData(ButtonsEnum.DoubleHook, 1, "Hook from Right", 1.5f)]
    [InlineData(ButtonsEnum.DoubleHook, 0.1f, "Tired Hook R", 1.5f)]
    [InlineData(ButtonsEnum.LowKickButton, 0.2f, "LowKick", 2)]
    [InlineData(ButtonsEnum.TakeDown, 1, "ZahvatTrigger", 9)]
    [InlineData(ButtonsEnum.SpinningKick, 0.15f, "Spin Right Kick", 6)]
    [InlineData(ButtonsEnum.Kimura, 0, "Kimura", 1)]
    public void AButtonSetsItsTriggerAndItsStatePaysTheCost(ButtonsEnum button, float fill, string trigger, float cost)
    {
        using var bout = new Bout(animate: Bout.Blank());
        float before = bout.Player.igrok.stamina.CurrentVal = fill * bout.Player.igrok.stamina.MaxVal;

        // Below some level of stamina punches change to their tired versions, while kicks such as
        // LowKick keep their trigger at 0.2.
        InPutController.OnButton(button);
        Assert.True(bout.Player.Animator.IsTriggered(trigger));
        // Pressing the button only stores the price; this message takes it off.
        bout.Player.OnMessage("StaminaSubTraction");
        // Stamina stops at zero: Kimura at fill 0 costs 1 and leaves 0, not -1.
        Assert.Equal(MathF.Max(0, before - cost), bout.Player.igrok.stamina.CurrentVal);
    }

    [Fact]
    public void AMoveThatIsRefusedStillLeavesItsCost()
    {
        using var bout = new Bout(animate: Bout.Blank());
        bout.Player.igrok.stamina.CurrentVal = 0.2f * bout.Player.igrok.stamina.MaxVal;
        // At a fifth of his stamina the takedown is refused, yet its price of 9 is stored, so the
        // next stamina message would charge it.
        bout.Player.TakeDownMethod();

        Assert.Equal((false, 9f), (bout.Player.Animator.IsTriggered("ZahvatTrigger"), bout.Player.igrok.operatorSubStracttor));
    }

    [Theory]
    [InlineData(false, 0.7f, 0, "Jab From Left 2")]
    [InlineData(false, 0, 0.7f, "Jab From Left 3")]
    [InlineData(false, 0.7f, 0.7f, null)]
    [InlineData(true, 0.7f, 0, "Jab From Right")]
    [InlineData(true, 0, 0.7f, "Jab From Right 2")]
    [InlineData(true, 0, 0.5f, null)]
    public void TheLastJabAndTheStickChooseTheNext(bool right, float sideways, float forward, string? jab)
    {
        using var bout = new Bout(animate: Bout.Blank());
        // The message tells which hand jabbed last. Note that sideways goes into vertical and
        // forward into horizontal. One axis at 0.7 picks a jab; both together, or only 0.5, pick
        // none.
        bout.Player.OnMessage(right ? "JabFromRightTrue" : "JabFromRightFalse");
        (bout.Player.vertical, bout.Player.horizontal) = (sideways, forward);
        bout.Player.PunchMethodJabs();

        string[] jabs = ["Jab From Left", "Jab From Left 2", "Jab From Left 3", "Jab From Right", "Jab From Right 2"];
        // SingleOrDefault gives null when no jab was set and throws when two were, so both
        // mistakes are noticed.
        Assert.Equal(jab, jabs.SingleOrDefault(bout.Player.Animator.IsTriggered));
    }

    [Theory]
    [InlineData(1.5f, ButtonsEnum.JabButton, "Ground Punch L")]
    [InlineData(1.5f, ButtonsEnum.DoubleHook, "Ground Punch R")]
    [InlineData(2.5f, ButtonsEnum.DoubleHook, "Hook from Right")]
    [InlineData(1.5f, ButtonsEnum.MiddleKick, "Flying Stomp L")]
    public void AFlooredOpponentIsStruckWhereHeLies(float distance, ButtonsEnum button, string trigger)
    {
        // Distance decides how he is hit: at 1.5 a hook becomes a ground punch, at 2.5 it stays a
        // standing hook.
        using var bout = new Bout(distance, animate: Bout.Blank(Tags.Floored));
        bout.Put(bout.Opponent, Tags.Floored);
        bout.Press(button);

        Assert.True(bout.Player.Animator.IsTriggered(trigger));
    }

    [Fact]
    public void EightLandedBlowsBringUpTheSuperAttackAndTwoUsesPutItAway()
    {
        using var bout = new Bout(animate: Bout.Blank());
        SaveManager.Instance.UnlockColor(0);
        SceneObject button = Manager.Instance.SuperAttackPlayerButtons[0];
        for (int blow = 0; blow < 8; blow++)
        {
            // Looked at before each blow, so the button must still be hidden after seven.
            Assert.False(button.Active);
            bout.Opponent.OnMessage("JabDamage");
        }

        for (int use = 0; use < 2; use++)
        {
            // The button is brought up to date by this call and not by the blow or the message.
            // That is why a third call is needed before it disappears.
            bout.Player.RandomOverHand();
            Assert.True(button.Active);
            bout.Player.OnMessage("DecriseCountingToBlockSuperAttackOnLegsButton");
        }
        bout.Player.RandomOverHand();
        Assert.False(button.Active);
    }

    [Fact]
    public void TheOpponentEarnsABurstOfThreeSuperAttacksWithHisPunches()
    {
        using var bout = new Bout(animate: Bout.Blank());
        // The bar runs down with each punch he lands on the player, and he may not attack until it
        // is empty.
        Assert.False(Attacks());
        while (bout.Opponent.igrok.superAttack1.CurrentVal > 0) bout.Player.OnMessage("JabDamage");

        Assert.Equal([true, true, true, false], Enumerable.Range(0, 4).Select(_ => Attacks()));
        // The third attack ends the burst: the bar is back at 6, so he has to earn the next one
        // with punches again.
        Assert.Equal((6f, 3), (bout.Opponent.igrok.superAttack1.CurrentVal, bout.Opponent.counterOfSuperAttackStrikes));

        bool Attacks()
        {
            bout.Opponent.SuperAttackLegsMethod();
            if (!bout.Opponent.Animator.IsTriggered("SuperAttackonHands3")) return false;
            // A trigger stays set until it is consumed, so without this reset the next call would
            // count an old attack as a new one.
            bout.Opponent.Animator.ResetTrigger("SuperAttackonHands3");
            bout.Opponent.OnMessage("DecriseCountingToBlockSuperAttackOnLegsButton");
            return true;
        }
    }

    [Fact]
    public void ATiredOpponentTradesHisJabsForTiredOnes()
    {
        using var bout = new Bout(animate: Bout.Blank());
        string[] jabs = ["Jab From Left", "Jab From Right", "Tired Jab L", "Tired Jab R"];
        bout.Opponent.PunchMethodJabs();
        Assert.Equal(jabs[..2], jabs.Where(bout.Opponent.Animator.IsTriggered));

        bout.Opponent.igrok.stamina.CurrentVal = 1;
        bout.Opponent.PunchMethodJabs();
        // The whole list is compared, so the fresh jabs set by the first call must be gone as
        // well, although nothing here resets them.
        Assert.Equal(jabs[2..], jabs.Where(bout.Opponent.Animator.IsTriggered));
    }
}
