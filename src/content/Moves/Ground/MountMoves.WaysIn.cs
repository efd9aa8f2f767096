/*
 * Wires how a standing man gets at one who lies on his back, and what both may do while the legs
 * are held. A clinch command starts a reach, which leads on into taking the legs or diving into
 * half guard if the other still lies there; walking into the legs ends in the stack guard instead.
 * From held legs the holder can stack, dive or kick, and the held man can kick free. Each
 * repertoire gets both roles, so the two men keep in step through cues, triggers and checks on
 * what the rival is playing.
 */
using ThreeRounds.Content.Moves.Falls;
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Game.Fight.Fighters;
using static ThreeRounds.Engine.Bodies.Side;
using Rules = ThreeRounds.Game.Fight.Player.PlayerScript;

namespace ThreeRounds.Content.Moves.Ground;

// Going after a man who lies on his back.
internal sealed partial class MountMoves
{
    /// <summary>Metres from which a man can reach a lying one's legs with a step.</summary>
    private const float LegsReach = 1.45f;

    /// <summary>Seconds for which legs are held before their owner kicks free unbidden.</summary>
    private const float LongestLegHold = 3;

    private static readonly Pair HeldLegsRest = Positions.HeldLegs.Resting();

    private static readonly string[] GroundPunches = [Triggers.GroundPunchLeft, Triggers.GroundPunchRight];

    /// <summary>
    /// A man already in a paired move does not count, nor one whose pelvis is still at twice its
    /// height in Floorwork.InBase or above, as when he is falling or getting up.
    /// </summary>
    private bool RivalLies() =>
        Rival is { layingOnTheFloor: true, isKO: false, sittingOnTheFloorCloseToTheWall: false, ragdollRigAcces.IsLoose: false }
        && RivalHasGone() && moves.Poser.Partner!.Pose.Pelvis.Y < Floorwork.InBase.Pelvis.Y * 2;

    private void WireWaysIn()
    {
        const float Reaches = 0.26f;
        bool IsInReach() => RivalLies() && moves.Distance < LegsReach;
        // RivalLies is asked again 0.26 s into the reach, since the man may have got up after the
        // command was accepted.
        Move reaching = Reach("Reach For Legs", Triggers.ClinchAttempt)
            .Leads(Passes.TakingLegs.Name, Triggers.CatchLyingLegs, RivalLies, Reaches);
        // The wait of GuardAt gives the cued man time to enter his half; until he does,
        // RivalHasGone is true.
        Enter(Passes.TakingLegs, Positions.HeldLegs).Leads(Names.Idle, Triggers.DropLyingLegs, RivalHasGone, after: GuardAt);
        Enter(Passes.Diving, Positions.HalfGuard).Calls(Passes.DiveLands, nameof(Rules.FallAudio));

        // The player's second clinch button dives; the opponent has only one command, and draws lots.
        Move beforeDive = moves.IsPlayer ? Reach("Reach Past Legs", "ThaiClinchAttemptTrigger") : reaching;
        // The player's two reaches share one trigger, and the state he is in decides the outcome.
        // The opponent's single reach has two ways on, so each needs its own trigger.
        beforeDive.Leads(Passes.Diving.Name, moves.Pick(Triggers.CatchLyingLegs, "Prohod k Leshachemu"), RivalLies, Reaches);

        // The rules leave it to the lying man to notice that the other is walking into his legs.
        foreach (float seconds in (ReadOnlySpan<float>)[0.1f, 0.4f, 0.7f, 1])
        {
            moves[moves.LyingState()].Then(state => state.Events.Add(new(seconds, nameof(Rules.StackGuardVictimStarter), () =>
            {
                if (moves.Rival.HasTag(Tags.Idle) && !moves.Fighter.isKO && !moves.Poser.IsLoose) moves.Fighter.StackGuardVictimStarter();
            })));
        }
        // Here the lying man goes first and his state calls the starter for the other, so neither
        // side is cued as in Enter.
        moves.Add("Stack Guard Entrence Victim", Passes.Stacking, Role.Held).Within(Positions.StackGuard, Role.Held)
            .Calls(0, nameof(Rules.StackGuardAttackerStarter));
        moves.Add("Stack Guard Attacker Entrence", Passes.Stacking, Role.Holder).Within(Positions.StackGuard, Role.Holder);

        Move Reach(string name, string command) => moves.Add(name, Passes.Reaching).On(command, when: IsInReach, priority: 3)
            .Sends(Names.PayStamina, Names.ForgetPresses).Is(Situation.Upright);
    }

    /// <summary>The rules count a man whose legs are held as floored, so the holder's commands are those against a lying man.</summary>
    private void WireHeldLegs()
    {
        const string Kicked = "Legs Held Recept Kick", KickedOff = "Get up kick";
        Position position = Positions.HeldLegs;
        (Situation holding, Situation held) = (position.Holder.Situation, position.Held.Situation);
        Move holder = moves.Rest(position, Role.Holder, HeldLegsRest).While("IkWhenPlayerOnTheFloor", LetsGo)
            .Leads(Names.Idle, when: RivalHasGone);
        // Each side watches the other: if the holder leaves the pair, the held man drops back to
        // his lying state.
        moves.Rest(position, Role.Held, HeldLegsRest).SendsOnExit(LetsGo).Leads(moves.LyingState(), when: RivalHasGone);
        Stay above = new(moves, position, Role.Holder), below = new(moves, position, Role.Held);
        if (!moves.IsPlayer) holder.While("IsCatchedLegsTrue", "IsCatchedLegsFalse");

        Enter(Passes.StackingHeldLegs, Positions.StackGuard).On(Triggers.ClinchAttempt, holding, MayAct);
        Move diving = Enter(Passes.DivingFromHeldLegs, Positions.HalfGuard).Calls(Passes.DiveLands, nameof(Rules.FallAudio));
        // Any punch thrown while holding the legs becomes the dive.
        foreach (string command in (string[])[.. GroundPunches, .. Pin.Hooks, .. Pin.Jabs]) diving.On(command, holding, MayAct);

        Pair kick = Passes.ThighKick.Pair;
        Move kicking = moves.Add(kick.Name, kick, Role.Holder).Within(position, Role.Holder).Sends(Names.PayStamina, Names.ForgetPresses)
            .Cues(moves, Kicked, Passes.ThighKick.Lands);
        foreach (string command in (string[])["Flying Stomp L", "Flying Stomp R", .. Pin.Low]) kicking.On(command, holding, MayAct);
        // Starts at the moment of landing, which is also when the kicker cues it, so both halves
        // run on the same clock.
        moves.Add(Kicked, kick, Role.Held, Passes.ThighKick.Lands).Within(position, Role.Held).Suffers(moves, Injury.LowKick(Right));

        // After 3 s the held man frees himself once the rival rests, and triggers the holder's
        // half himself.
        Move freeing = moves.Add(Passes.KickingFree.Name, Passes.KickingFree, Role.Held).Does(_ => moves.Rival.Trigger(KickedOff))
            .When(() => below.Seconds > LongestLegHold && moves.RivalRests(), held, priority: 2);
        // The trigger counts only while the rival really plays KickingFree.
        moves.Add(KickedOff, Passes.KickingFree, Role.Holder).On(KickedOff, holding, () => RivalPlays(Passes.KickingFree), priority: 5)
            .Calls(Rhythm.Quick.Lands, nameof(Rules.FallAudio));
        if (!moves.IsPlayer) return;

        // The player need not wait out the 3 s.
        freeing.On(Triggers.StandUp, held, MayAct);
        below.While("Switch On Button Swipe Get Up", "Switch Off Button Swipe Get Up");
        above.While("Turn On TAP Upper Button", "Turn Off TAP Upper Button");
        above.While("Turn On TAP Lower Button", "Turn Off TAP Lower Button");
        above.While("Switch On Button Swipe Right", "Switch Off Button Swipe Right");

        // The opponent must also have spent 0.6 s in his present state; the player may act as soon
        // as the rival rests.
        bool MayAct() => moves.RivalRests() && (moves.IsPlayer || moves.Poser.Layer.Elapsed > 2 * GuardAt);
    }

    /// <summary>Both sides of a pair that ends in a position. It gives the holder's, which cues the other.</summary>
    private Move Enter(Pair pair, Position into)
    {
        // The cue finds the other half by this name, such as "diving past the legs Victim", so
        // both repertoires must spell it alike.
        string follower = $"{pair.Name} Victim";
        moves.Add(follower, pair, Role.Held).Within(into, Role.Held);
        return moves.Add(pair.Name, pair, Role.Holder).Within(into, Role.Holder).Cues(moves, follower);
    }
}
