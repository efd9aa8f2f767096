/*
 * Turns one contact into reactions of both fighters. OnContact takes the name of the object that
 * entered and builds a Blow for the opponent, then one for the player, each a snapshot of that
 * victim's state, flags and bars. React passes the Blow to the victim's chain, which fills the
 * shared list, and carries out the list in order. A name that no rule of a chain knows leaves the
 * list empty, so that fighter does nothing.
 */
using ThreeRounds.Engine.Physics;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Game.Hits;

/// <summary>Sits on a hit zone and turns what enters it into a reaction. The strike's name decides who reacts, never the zone.</summary>
public sealed class Trigger : Component, IContactReceiver
{
    /// <summary>
    /// A starting capacity and not a limit; the list grows if more reactions are ordered.
    /// </summary>
    private const int MostReactions = 8;

    /// <summary>
    /// Reused for each victim in turn, so React must clear it first, and nothing may add to it
    /// while React walks it, or the enumeration throws.
    /// </summary>
    private readonly List<Reaction> reactions = new(MostReactions);

    public void OnContact(Contact contact)
    {
        string strike = contact.Entering.Owner.Name;
        PlayerScript player = PlayerScript.Instance;
        EnemyScript enemy = EnemyScript.Instance;

        Blow onOpponent = BlowOn(enemy, strike, Flag(enemy.isCatchLegVictim, Circumstances.LegCaught));
        // Only the jab roll is passed on; rules for the opponent that read HookRoll or Variation
        // would see 0.
        React(enemy, Chain.OnOpponent, onOpponent with { Rolls = (player.hitEnemyVariationChanceByJab, 0, 0) });

        // Built after the opponent has reacted, so whatever his reactions changed on the player is
        // already in this snapshot.
        Blow onPlayer = BlowOn(player, strike, Flag(player.IsStrikingHighKick, Circumstances.HighKicking));
        var rolls = (enemy.hitEnemyVariationChanceByJab, enemy.hitEnemyVariationChanceByHook, enemy.hookVariation);
        React(player, Chain.OnPlayer, onPlayer with { Rolls = rolls });
    }

    /// <summary>
    /// The caller supplies the flag that only one of the fighters has, and adds the rolls
    /// afterwards, since they come from the striker and not from the victim.
    /// </summary>
    private static Blow BlowOn(FighterController victim, string strike, Circumstances hisOwn) =>
        new(strike, victim.Animator.Current(), CircumstancesOf(victim) | hisOwn)
        {
            Bars = (victim.Stats.head.Fill, victim.Stats.body.Fill, victim.Stats.legs.Fill),
        };

    private static Circumstances CircumstancesOf(FighterController victim) =>
        Flag(victim.layingOnTheFloor, Circumstances.Lying)
        | Flag(victim.IsCageBehind, Circumstances.AtWall)
        | Flag(victim.isClinch, Circumstances.HoldsClinch)
        | Flag(victim.isInTheCinchVictimState, Circumstances.HeldInClinch)
        | Flag(victim.Rival.isClinch, Circumstances.StrikerHoldsClinch)
        | Flag(victim.IsStrikingWithLeftHighLeg, Circumstances.LeftLegHigh)
        | Flag(victim.IsStrikingWithRightHighLeg, Circumstances.RightLegHigh)
        | Flag(victim.isBackKickLeft, Circumstances.LeftBackKick)
        | Flag(victim.isBackKickRight, Circumstances.RightBackKick)
        | Flag(victim.isFrontKbKickRight, Circumstances.FrontKick)
        | Flag(victim.isStraithKbKickRight, Circumstances.StraightKick)
        | Flag(victim.isSideKickL, Circumstances.SideKick);

    private static Circumstances Flag(bool holds, Circumstances flag) => holds ? flag : Circumstances.None;

    private void React(FighterController victim, Chain chain, in Blow blow)
    {
        reactions.Clear();
        chain.Answer(blow, Dice, reactions);
        // The order is that of the rules and their rows, which rely on it to let a later fade
        // override an earlier one.
        foreach ((ReactionKind kind, string name) in reactions)
        {
            switch (kind)
            {
                case ReactionKind.Fade: victim.FadeTo(name); break;
                case ReactionKind.Trigger: victim.Trigger(name); break;
                case ReactionKind.Unpin: victim.UnPinned(); break;
                case ReactionKind.StunFall: victim.UnPinnedStunnedRANDOMLY(); break;
                case ReactionKind.BodyDamage: victim.Stats.BodyDamageMiddleKicks(); break;
                case ReactionKind.LogLine: Log.Info(name); break;
            }
        }
    }
}
