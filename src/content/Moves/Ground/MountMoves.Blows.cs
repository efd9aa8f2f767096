/*
 * Connects the blows struck on the ground, from on top and from below, with the reactions and
 * knock-outs that answer them. A blow is wired in two halves: Strike sets up the man who throws
 * it, and Receive the same pair seen from the other man's role, under a state name that the
 * striker may cue. The conditions ask which pair the rival is playing, so both halves must use the
 * same pair objects, which are therefore made once in static fields. Injuries carry the damage and
 * the name of the knock-out check, and WireKnockOuts wires the ends that follow.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Hits;
using static ThreeRounds.Engine.Bodies.Side;
using Rules = ThreeRounds.Game.Fight.Player.PlayerScript;

namespace ThreeRounds.Content.Moves.Ground;

// Blows from on top and from underneath, and the knock-outs that they lead to.
internal sealed partial class MountMoves
{
    /// <summary>
    /// State names that are cued on one side and answered on the other, so the two uses have to
    /// match to the letter. Despite their wording they serve several positions: Blocked answers
    /// either hand, and HitInTheBody is used in every posture here.
    /// </summary>
    private const string Blocked = "Full Mount Victim Block Recept from right", HitInTheBody = "Half Guard Victim Recept Body Punch";
    /// <summary>
    /// Names of damage passed on in an injury. Light goes with punches from below in the mount,
    /// half guard and closed guard; BodyDamage goes with body punches outside the closed guard and
    /// with the stamps.
    /// </summary>
    private const string Light = "SmallJabDamage", BodyDamage = "BodyDamageByHooks";
    /// <summary>
    /// The check for the man underneath in the mount, half guard and closed guard, whatever the
    /// name says. The stack guard has its own for blows to the head, but its body punches use this
    /// one too.
    /// </summary>
    private const string BottomCheck = nameof(Rules.KoHeadFromHookRightInVictimHalfGuard);
    /// <summary>
    /// The check for the man on top, used for blows from below in all four positions. Taking it by
    /// nameof makes a renamed method fail to compile here instead of leaving a dead string.
    /// </summary>
    private const string TopCheck = nameof(Rules.KoHeadFromHookRightInAttackerHalfGuard);

    /// <summary>
    /// Lists the blows beyond the two punches that every posture has. The mount thus ends up with
    /// four at the head, the half and closed guards with three each, and the stack guard with two.
    /// </summary>
    private static readonly Blows MountBlows = new(Postures.Mount, [Postures.Mount.Elbow(Right), Postures.Mount.Hammer(Left)]);
    private static readonly Blows HalfGuardBlows = new(Postures.HalfGuard, [Postures.HalfGuard.Elbow(Left)]);
    private static readonly Blows ClosedGuardBlows = new(Postures.ClosedGuard, [Postures.ClosedGuard.Hammer(Right)]);
    private static readonly Blows StackGuardBlows = new(Postures.StackGuard, []);

    /// <summary>
    /// Kept in fields because the striker's move and the receiver's condition must refer to the
    /// same pair. Calling the factory again at the point of use could give a pair that the rival is
    /// not playing.
    /// </summary>
    private static readonly (Pound Blow, Side Side)[] MountHooks = Both(Postures.Mount.HookFromBelow);
    private static readonly (Pound Blow, Side Side)[] HalfGuardHooks = Both(Postures.HalfGuard.HookFromBelow);
    private static readonly (Pound Blow, Side Side)[] Uppercuts = Both(Postures.ClosedGuard.UppercutFromBelow);
    private static readonly (Pound Blow, Side Side)[] HeelKicks = Both(Postures.HeelKick);
    private static readonly (Pound Blow, Side Side)[] UpKicks = Both(Postures.UpKick), Stamps = Both(Postures.Stamp);

    /// <summary>
    /// The hook and jab commands joined into one list, as both buttons throw the same blows on the
    /// ground. A new array is made at each reading, so a caller cannot alter another's.
    /// </summary>
    private static string[] HighCommands => [.. Pin.Hooks, .. Pin.Jabs];

    /// <summary>
    /// Runs the factory once for each side and keeps the side next to the blow, since the wiring
    /// needs it later to choose the reaction and the injury.
    /// </summary>
    private static (Pound, Side)[] Both(Func<Side, Pound> blow) => [(blow(Left), Left), (blow(Right), Right)];

    private void WireBlows()
    {
        // Registers the same OnTop states that the blows from below answer further on. The
        // conditions keep them apart: these ask whether the rival has gone, the others whether he
        // is playing a certain pair.
        WireKnockingOff();
        WireMountBlows(mount, MountBlows, MountHooks);
        WireMountBlows(halfGuard, HalfGuardBlows, HalfGuardHooks);
        WireClosedGuardBlows();
        WireStackGuardBlows();
    }

    /// <summary>Covering up stops the blows to the head, and leaves the body open.</summary>
    private void WireMountBlows(Pin pin, Blows blows, (Pound Blow, Side Side)[] fromBelow)
    {
        // One head blow yields a strike with a blocked form and two receptions. Both receptions
        // accept either form of the strike, so a cover raised or dropped after it set out still
        // decides what is shown.
        foreach (HeadBlow blow in blows.AtTheHead)
        {
            Strike(pin, blow).Calls(blow.Clean.Lands, nameof(Rules.HalfGuardHookAttacker));
            Receive(pin, "Recept Hook in Half Guard Victim", blow, blow.Clean,
                move => move.Suffers(moves, OnTheJaw(blow.Hand, "JabDamage", BottomCheck)));
            // Sends the thud without an injury, so a covered blow brings no damage and no
            // knock-out check from here.
            Receive(pin, Blocked, blow, blow.Blocked, move => move.Sends(Injury.Thud));
        }
        WireBodyPunches(pin, blows);
        // The roles turn round for blows from below: the held man strikes and the holder suffers.
        // The check changes with them, from BottomCheck to TopCheck.
        foreach ((Pound blow, Side hand) in fromBelow)
        {
            Strike(pin, blow, Role.Held, HighCommands).Calls(blow.Lands, nameof(Rules.HookFromRightLayingInHalfGuardVictim));
            Receive(pin, "Full Mount Attacker Recept Hook", blow, Role.Holder,
                move => move.Suffers(moves, OnTheJaw(hand, Light, TopCheck)));
        }
    }

    /// <summary>The legs keep a man's weight out of his blows, and the rules deal their little damage themselves.</summary>
    private void WireClosedGuardBlows()
    {
        const string Hit = "Shooting Legs Victim Recept Punch", Short = nameof(Rules.HookInShootingLegsAttacker);
        foreach (HeadBlow blow in ClosedGuardBlows.AtTheHead)
        {
            // Own holds just the added hammer, so that blow calls the hammer's rule and the left
            // and right punches call Short.
            string lands = ClosedGuardBlows.Own.Contains(blow) ? nameof(Rules.HummerInShootingLegsAttacker) : Short;
            // The form is settled when the blow starts, and each form cues its own reaction at its
            // own landing time. The blocked form is wired with its own Acting and Sends, as it has
            // to pay stamina, forget presses and cue Blocked in place of Hit.
            Strike(closedGuard, blow.Clean, Role.Holder, HighCommands).Calls(blow.Clean.Lands, lands).Cues(moves, Hit, blow.Clean.Lands)
                .Or(() => Rival.BlockInVictimMount, new PairPart(blow.Blocked.Pair, Role.Holder),
                    form => closedGuard.Acting(form, Role.Holder).Sends(Names.PayStamina, Names.ForgetPresses)
                        .Cues(moves, Blocked, blow.Blocked.Lands));
            // Takes the Pound overload, which accepts this one pair. A clean strike is therefore
            // answered here and a blocked one by the next line, unlike in the mount, where either
            // pair will do.
            Receive(closedGuard, Hit, blow.Clean, Role.Held, move => move.Suffers(moves, OnTheJaw(blow.Hand, Injury.Thud, BottomCheck)));
            Receive(closedGuard, Blocked, blow.Blocked, Role.Held, move => move.Sends(Injury.Thud));
        }
        foreach ((Pound blow, Side hand) in ClosedGuardBlows.AtTheBody)
        {
            Strike(closedGuard, blow, Role.Holder, Pin.Low).Calls(blow.Lands, Short).Cues(moves, HitInTheBody, blow.Lands);
            // Passes the thud where a damage name goes in the mount, since the rules see to the
            // damage themselves through the call made at landing.
            Receive(closedGuard, HitInTheBody, blow, Role.Held, move => move.Suffers(moves, InTheRibs(hand, Injury.Thud, BottomCheck)));
        }

        foreach ((Pound blow, Side hand) in Uppercuts)
        {
            FromBelow(closedGuard, blow, HighCommands,
                hand == Left ? ReactionStates.OnTopUppercutFromLeft : ReactionStates.OnTopUppercutFromRight,
                new(BodyPart.Chin, hand, Light, TopCheck));
        }
        foreach ((Pound blow, Side leg) in HeelKicks)
        {
            // FromBelow hands back the striker's move, so the rule call at landing can be added to
            // it here. The uppercuts above need no such call.
            FromBelow(closedGuard, blow, Pin.Low,
                leg == Left ? ReactionStates.OnTopMiddleKickFromLeft : ReactionStates.OnTopMiddleKickFromRight,
                InTheRibs(leg, Injury.Thud, TopCheck)).Calls(blow.Lands, Short);
        }
    }

    /// <summary>Punches that fall from so high are the heaviest on the ground, and so are the kicks that answer them.</summary>
    private void WireStackGuardBlows()
    {
        // One check serves both hands, whereas the rule called at landing and the reaction state
        // differ from left to right.
        const string Check = nameof(Rules.StackGuardVictimKO);
        foreach (HeadBlow blow in StackGuardBlows.AtTheHead)
        {
            (string lands, string hit) = blow.Hand == Left
                ? (nameof(Rules.StackGuardAttackerHookL), "Stack Guard Recept Hook L")
                : (nameof(Rules.StackGuardAttackerHookR), "Stack Guard Recept Hook R");
            Strike(stackGuard, blow).Calls(blow.Clean.Lands, lands);
            // The clean and the blocked reception share one state name, and the pair that the
            // rival plays tells them apart. The clean one brings the injury, the blocked one just
            // the thud.
            Receive(stackGuard, hit, blow.Clean, Role.Held, move => move.Suffers(moves, OnTheJaw(blow.Hand, "HookDamage", Check)));
            Receive(stackGuard, hit, blow.Blocked, Role.Held, move => move.Sends(Injury.Thud));
        }
        WireBodyPunches(stackGuard, StackGuardBlows);

        foreach ((Pound blow, Side leg) in UpKicks)
        {
            FromBelow(stackGuard, blow, HighCommands,
                leg == Left ? ReactionStates.OnTopHighKickFromLeft : ReactionStates.OnTopHighKickFromRight,
                OnTheJaw(leg, "JabDamage", TopCheck));
        }
        foreach ((Pound blow, Side leg) in Stamps)
        {
            // The blow lands on the belly with the damage of a body punch, while the upkicks above
            // go to the jaw with that of a jab.
            FromBelow(stackGuard, blow, Pin.Low,
                leg == Left ? ReactionStates.OnTopBackKickFromLeft : ReactionStates.OnTopBackKickFromRight,
                new(BodyPart.Belly, leg, BodyDamage, TopCheck));
        }
    }

    /// <summary>
    /// Shared by the mount, the half guard and the stack guard. Body punches have no blocked form,
    /// so there is one strike and one reception for each hand.
    /// </summary>
    private void WireBodyPunches(Pin pin, Blows blows)
    {
        foreach ((Pound blow, Side hand) in blows.AtTheBody)
        {
            Strike(pin, blow, Role.Holder, Pin.Low).Cues(moves, HitInTheBody, blow.Lands);
            Receive(pin, HitInTheBody, blow, Role.Held, move => move.Suffers(moves, InTheRibs(hand, BodyDamage, BottomCheck)));
        }
    }

    /// <summary>The hit chain asks for these when a standing blow meets a man who is low, and it knocks him off the other.</summary>
    private void WireKnockingOff()
    {
        // The copy made by "with" changes the side and keeps the rest of the injury. That side
        // also picks the clip, so here the man is knocked off to the left.
        KnockedOff(ReactionStates.OnTopUppercutFromLeft, Injury.Uppercut with { Toward = Left });
        KnockedOff(ReactionStates.OnTopUppercutFromRight, Injury.Uppercut);
        KnockedOff(ReactionStates.OnTopHighKickFromLeft, Injury.HighKick(Left));
        KnockedOff(ReactionStates.OnTopHighKickFromRight, Injury.HighKick(Right));
        KnockedOff(ReactionStates.OnTopMiddleKickFromLeft, Injury.MiddleKick(Left));
        KnockedOff(ReactionStates.OnTopMiddleKickFromRight, Injury.MiddleKick(Right));
        KnockedOff(ReactionStates.OnTopBackKickFromLeft, Injury.FrontKick with { Toward = Left });
        KnockedOff(ReactionStates.OnTopBackKickFromRight, Injury.FrontKick);

        void KnockedOff(string state, Injury injury)
        {
            Clip clip = injury.Toward == Left ? GuardEscapes.KnockedOffToLeft : GuardEscapes.KnockedOffToRight;
            // The rules are called at 0, as the clip starts, and not at a landing: the blow has
            // already met him when this state is asked for.
            Answer(state, RivalHasGone, clip, move => move.Suffers(moves, injury).Unmirrored()
                .Calls(0, nameof(Rules.GetUpForOpponentToGetUp), nameof(Rules.OpponentGettingUpFromLaying)));
        }
    }

    private void WireKnockOuts()
    {
        // Four postures with two losers each give eight knock-outs under two state names. The
        // position's tag, tested in KnockedOut, decides which of the four pairs is played.
        foreach (Blows blows in (Blows[])[MountBlows, HalfGuardBlows, ClosedGuardBlows, StackGuardBlows])
        {
            KnockedOut("Half Guard Victim KO", blows.Posture.Position, blows.KnockOut, Role.Held);
            KnockedOut("Half Guard Attacker KO", blows.Posture.Position, blows.KnockOutOnTop, Role.Holder);
        }
        // Gives the stack guard's knock-out a second state name, the one that goes with its own
        // check, while the pair stays the same.
        KnockedOut("Stack Guard Victim KO", Positions.StackGuard, StackGuardBlows.KnockOut, Role.Held);

        void KnockedOut(string state, Position position, Pair pair, Role loser)
        {
            const string Winner = "Get Up After Ko Half Guard";
            // Looks at the loser's own first tag for his role in that position, so the state is
            // answered with the pair that fits where he lies. He then cues the winner's state,
            // which brings the other man into the same pair.
            Answer(state, () => moves.Own.HasTag(position[loser].Tags[0]), new PairPart(pair, loser),
                move => move.Tagged(Tags.KnockedOut).EndsIn(null).Cues(moves, Winner));
            // The winner's state has one name for every knock-out, so he finds his half by the
            // pair that the loser is playing. His role is the other one: when the held man loses,
            // he plays the holder.
            Answer(Winner, () => RivalPlays(pair), new PairPart(pair, loser == Role.Held ? Role.Holder : Role.Held), move => move.Shouts());
        }
    }

    private static Injury OnTheJaw(Side from, string damage, string check) => new(BodyPart.Jaw, from, damage, check);

    private static Injury InTheRibs(Side from, string damage, string check) => new(BodyPart.Ribs, from, damage, check);

    private static Move Strike(Pin pin, Pound blow, Role role, string[] commands) => pin.Strike(blow.Pair.Name, blow, role, commands);

    /// <summary>
    /// Wires the clean form with the blocked one as an alternative, chosen when the rival is
    /// covering. The landing is left to the caller, because the rule to call differs between
    /// positions.
    /// </summary>
    private Move Strike(Pin pin, HeadBlow blow) => Strike(pin, blow.Clean, Role.Holder, HighCommands)
        .Or(() => Rival.BlockInVictimMount, new PairPart(blow.Blocked.Pair, Role.Holder));

    /// <summary>
    /// Ties the two halves of a blow from below together: the holder's reaction, and the held man's
    /// strike that cues it as the blow lands. Using one reaction name for both keeps them from
    /// drifting apart.
    /// </summary>
    private Move FromBelow(Pin pin, Pound blow, string[] commands, string reaction, Injury injury)
    {
        Receive(pin, reaction, blow, Role.Holder, move => move.Suffers(moves, injury));
        return Strike(pin, blow, Role.Held, commands).Cues(moves, reaction, blow.Lands);
    }

    /// <summary>
    /// The condition is a function, so it is tested when the state is asked for and not while
    /// wiring. The victim's part is given the landing time, which lines his half up with a blow
    /// already under way.
    /// </summary>
    private void Receive(Pin pin, string state, Pound blow, Role role, Action<Move> wire) =>
        Answer(state, () => RivalPlays(blow.Pair), new PairPart(blow.Pair, role, blow.Lands), move => wire(pin.Reacting(move, role)));

    /// <summary>It is the cover at the moment of landing that counts, whichever way the blow set out.</summary>
    private void Receive(Pin pin, string state, HeadBlow blow, Pound shown, Action<Move> wire) => Answer(state,
        () => RivalPlays(blow.Clean.Pair) || RivalPlays(blow.Blocked.Pair), new PairPart(shown.Pair, Role.Held, shown.Lands),
        move => wire(pin.Reacting(move, Role.Held)));

    /// <summary>The pairs of one posture, made once, for both fighters must play the very same.</summary>
    /// <param name="Own">The blows at the head that it has besides the two punches.</param>
    private sealed record Blows(Posture Posture, HeadBlow[] Own)
    {
        /// <summary>
        /// The two punches come first and the posture's own blows after them. These are stored
        /// properties, filled once when the record is made; as computed ones they would call the
        /// factories at every reading, and the two fighters could end up with different pairs.
        /// </summary>
        public HeadBlow[] AtTheHead { get; } = [Posture.Punch(Left), Posture.Punch(Right), .. Own];

        public (Pound Blow, Side Side)[] AtTheBody { get; } = Both(Posture.BodyPunch);

        public Pair KnockOut { get; } = Posture.KnockOut();

        public Pair KnockOutOnTop { get; } = Posture.KnockOutOnTop();
    }
}
