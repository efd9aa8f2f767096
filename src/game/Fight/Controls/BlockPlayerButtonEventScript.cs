/*
 * Turns button events into animator triggers on the player. Each block method sets one trigger and
 * resets its opposite through Swap, while Jump also checks stamina.
 */
using ThreeRounds.Game.Fight.Player;

namespace ThreeRounds.Game.Fight.Controls;

/// <summary>What the two block buttons do when pressed and released, and the jump button.</summary>
public sealed class BlockPlayerButtonEventScript : Component
{
    private const string RaiseHigh = "Block", DropHigh = "BlockReset", RaiseMiddle = "Block Middle", DropMiddle = "BlockReset Middle";
    private const float JumpCost = 6, StaminaForAJump = 10;

    private static PlayerScript Player => PlayerScript.Instance;

    public void BlockStart() => Swap(RaiseHigh, DropHigh);

    public void BlockEnd() => Swap(DropHigh, RaiseHigh);

    public void BlockStartMiddle() => Swap(RaiseMiddle, DropMiddle);

    public void BlockEndMiddle() => Swap(DropMiddle, RaiseMiddle);

    public void Jump()
    {
        // The cost is stored even when the jump is refused; a stamina of exactly 10 is not enough.
        Player.igrok.operatorSubStracttor = JumpCost;
        if (Player.igrok.stamina.CurrentVal > StaminaForAJump) Player.animatorPlayer.Trigger("JUMP");
    }

    private static void Swap(string set, string reset)
    {
        Player.animatorPlayer.Trigger(set);
        // Withdraws an opposite trigger that may still be pending, so that a quick press and
        // release does not leave both set.
        Player.animatorPlayer.ResetTrigger(reset);
    }
}
