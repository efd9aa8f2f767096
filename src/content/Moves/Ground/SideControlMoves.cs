/*
 * Registers the side-control states in one man's Repertoire, for both the top and the bottom role.
 * Wire builds a Pin for the position, and the helpers use it to tie pairs from SideControlEscapes
 * and SideControlStrikes to state names, messages, triggers and methods of the rules. A blow is
 * wired twice from the same Pound, as a strike for one role and a reaction for the other, so the
 * two animations match. The state names and messages are plain strings that must agree with
 * whoever asks for them, so their odd spelling has to be kept.
 */
using ThreeRounds.Content.Moves.Falls;
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight.Fighters;
using static ThreeRounds.Content.Moves.Ground.SideControlEscapes;
using static ThreeRounds.Content.Moves.Ground.SideControlStrikes;
using Rules = ThreeRounds.Game.Fight.Player.PlayerScript;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>Side control, from on top and from underneath.</summary>
internal static class SideControlMoves
{
    /// <summary>The state in which a man gets off one whom he has knocked out, here or in the ride.</summary>
    public const string AfterKnockOut = "Get Up After Ko Side Controll Attacker";

    /// <summary>
    /// The Pin comes first because rest, blows and ways out are added through it. The knock-outs
    /// are added straight to the Repertoire.
    /// </summary>
    public static void Wire(Repertoire moves)
    {
        // The with expression puts the leanings on a copy of the resting pair. Each entry names a
        // state, the role that it belongs to and the pair that it shows: covering up and being
        // jammed at the fence are for the held man, driving in is for the holder.
        var pin = new Pin(moves, Positions.SideControl, Positions.SideControl.Resting() with
        {
            Leanings = [new(Pin.Covering, Role.Held, Covering), new("Side Controll approching", Role.Holder, Driving),
                new("Side Controll Cage", Role.Held, Jammed)],
        });
        WireRest(moves, pin);
        WireBlowsFromOnTop(moves, pin);
        WireBlowsFromUnderneath(pin);
        WireKnockOuts(moves);
        WireWaysOut(pin);
    }

    private static void WireRest(Repertoire moves, Pin pin)
    {
        // Seconds into the rest at which the rejection calls below are made. The matching reset is
        // called at 0, so it comes before them.
        const float GuardAt = 0.3f;
        pin.OnTop.While(moves.Pick("IKSideControllAttackerClassic", "IKSideControllAttackerClassic2"), "IKNullEffectForLeftHand")
            .SendsOnExit("IKNullEffectForRightHand")
            .Calls(0, nameof(Rules.ResetHighSlamCageAttack)).Calls(GuardAt, nameof(Rules.RejectionHighSlamCageAttack))
            .Leads("Fast get up", "HighSlamCageAttackerREJECT");
        pin.Underneath.Calls(0, nameof(Rules.ResetRejectorHighSlamVictim)).Calls(GuardAt, nameof(Rules.RejectionHighSlamCageVictim))
            .Leads(moves.LyingState(), "HighSlamCageVictimREJECT");

        // What follows is for the player's own fighter, so another fighter's Repertoire stops here
        // with its rest already wired.
        if (!moves.IsPlayer) return;
        // The buttons are checked at 0.6 seconds, twice GuardAt, and so after the rejection call
        // at 0.3.
        pin.OnTop.Calls(2 * GuardAt, nameof(Rules.SideControllCheckButtons));
        pin.Above.Sends("Side Controll");
        // IsByTheFence is handed over as a test and not called here, so the distance to the fence
        // is measured when the message is due and not while wiring. It holds when the nearest wall
        // is less than 1.2 away.
        pin.Above.Sends("Side Controll Wall Player", moves.IsByTheFence);
        pin.Below.Sends("Side Controll Enemy");
        pin.Below.Sends("Side Controll Wall Enemy", moves.IsByTheFence);
    }

    /// <summary>Covering up stops the blows to the head, and leaves the body open.</summary>
    private static void WireBlowsFromOnTop(Repertoire moves, Pin pin)
    {
        const string Kneed = "Side Controll Victim Knee";
        // The call is timed by Hammer.Lands, so it follows the animation if the blow is retimed.
        // If the rival is covering, the striker plays his side of BlockedHammer instead; the same
        // pattern serves the elbow, while the punch and the knee have no blocked form.
        pin.Strike("Side Controll Hammer", Hammer, Role.Holder, Pin.Hooks).Calls(Hammer.Lands, nameof(Rules.SideControllHummerAttacker))
            .Or(IsCovered, new PairPart(BlockedHammer.Pair, Role.Holder));
        pin.Strike("Side Controll Elbow", Elbow, Role.Holder, Pin.Hooks).Calls(Elbow.Lands, nameof(Rules.SideControllHummerAttacker2))
            .Or(IsCovered, new PairPart(BlockedElbow.Pair, Role.Holder));
        pin.Strike("Side Controll Punch", RibPunch, Role.Holder, [.. Pin.Jabs, .. Pin.BodyPunches])
            .Calls(RibPunch.Lands, nameof(Rules.SideControllHookAttacker));
        // The knee has to send the rival into his reaction itself, through Cues, which fades him
        // into the Kneed state with no blend at the moment of landing. The constant keeps that
        // name the same as the one registered below.
        pin.Strike("Side Controll Knee", Knee, Role.Holder, Pin.Knees)
            .Calls(Knee.Lands, nameof(Rules.DamageOpponentByKneeInParter)).Cues(moves, Kneed, Knee.Lands);

        // Suffers gives the part and side that are hit, the damage message and the knock-out
        // method of the rules. That method differs by blow: KO2 for the hammer, KO3 for the elbow
        // and KO for the ribs.
        pin.React("Receve Hummer", Hammer, Role.Held)
            .Suffers(moves, new(BodyPart.Face, Side.Left, "JabDamage", nameof(Rules.SideControllVictimKO2)));
        pin.React("Receve Hummer 2", Elbow, Role.Held)
            .Suffers(moves, new(BodyPart.Jaw, Side.Left, "HookDamage", nameof(Rules.SideControllVictimKO3)));
        pin.React("Side Controll Victim Punch", RibPunch, Role.Held)
            .Suffers(moves, new(BodyPart.Ribs, Side.Right, "BodyDamageByHooks", nameof(Rules.SideControllVictimKO)));
        pin.React(Kneed, Knee, Role.Held).Sends("BodyDamageFaceBlendShapes", "Right Body Damage Hematoma")
            .Calls(Knee.Felt, nameof(Rules.SideControllVictimKO));
        // Blocked blows send a light damage message and name no knock-out method.
        pin.React("Side Controll Victim  Block Recept hook 0", BlockedHammer, Role.Held).Sends("SmallJabDamage");
        pin.React(moves.Pick("Side Controll Victim  Block Recept hook", "Side Controll Victim  Block Recept hook 2"), BlockedElbow,
            Role.Held)
            .Sends("SmallJabDamage");

        // Reads the rival's block at the time of asking, because the strikes above hold the
        // function and not its result.
        bool IsCovered() => moves.Fighter.Rival.BlockInVictimMount;
    }

    /// <summary>A man on his back has no weight to put behind a punch, and knocks nobody out.</summary>
    private static void WireBlowsFromUnderneath(Pin pin)
    {
        pin.Strike("Side Controll Victim Hook R", RightFromBelow, Role.Held, Pin.Hooks)
            .Calls(RightFromBelow.Lands, nameof(Rules.SideControllClassicHookVictim));
        pin.Strike("Side Controll Victim Hook L", LeftFromBelow, Role.Held, [.. Pin.Hooks, .. Pin.Jabs])
            .Calls(LeftFromBelow.Lands, nameof(Rules.SideControllClassicHookVictim2));
        pin.React("Side Controll Attacker Receve Hook", RightFromBelow, Role.Holder)
            .Sends("SmallJabDamage", "BodyDamageFaceBlendShapes");
        pin.React("Side Controll Attacker Receve L Hook", LeftFromBelow, Role.Holder)
            .Sends("SmallJabDamage", "HookFromRightBlendShapes");
    }

    private static void WireKnockOuts(Repertoire moves)
    {
        // This state must be added before the KnockedOut calls, since they look it up by name to
        // add alternatives. BodyKnockOut is its default pair.
        moves.Add(AfterKnockOut, BodyKnockOut, Role.Holder);
        moves.KnockedOut("Side Controll Victim KO", BodyKnockOut);
        moves.KnockedOut("Side Controll Victim KO 2", HammerKnockOut);
        moves.KnockedOut("Side Controll Victim KO 3", ElbowKnockOut);
    }

    /// <summary>The state of a man who is knocked out underneath, and the other man's way off him.</summary>
    public static void KnockedOut(this Repertoire moves, string name, Pair pair)
    {
        // EndsIn(null) gives the state no state to go on to, so the beaten man isn't sent back to
        // rest.
        moves.Add(name, pair, Role.Held).Tagged(Tags.KnockedOut).EndsIn(null)
            .Calls(0, nameof(Rules.GetUpOpponentAfterSideControllHummerKO));
        // Adds the matching way up for the winner: while the rival is in this knock-out state, the
        // winner plays the holder's side of the same pair. With the rival in "Side Controll Victim
        // KO 3", for example, he rises from ElbowKnockOut.
        moves[AfterKnockOut].Or(() => moves.Rival.IsIn(name), new PairPart(pair, Role.Holder));
    }

    private static void WireWaysOut(Pin pin)
    {
        const string Roll = nameof(Rules.RandomazSideVictimGetUpATTEMPTEvent);
        pin.Attempt("Side Controll Bridge", Bridge, nameof(Rules.SideVictimGetUpATTEMPTEvent), Roll);
        pin.Attempt("Side Controll Hip Escape", Shrimp, nameof(Rules.SideVictimGetUpATTEMPTEvent2), Roll);
        // Starting from 0 takes the holder through the whole pair from its Rest key, so he is
        // lifted by the bridge and comes down again with it.
        pin.React("ESC Attempt By Side Victim Reflex", Bridge, Role.Holder, from: 0);
        pin.React("ESC Attempt By Side Victim Reflex 2", Shrimp, Role.Holder, from: 0);

        pin.Escape("Side Controll Victim get up", "Side Controll Attacker get up", Escape,
            Triggers.EscapeSideControl, "WaitingTimeInSideControllVictim", nameof(Rules.SideControllVictimGetUpEvent));
        pin.Leave("Side Controll Stand Up", LettingUp, Triggers.StandUp);
        // Passing Positions.Mount makes the mount the place that this move leads to, in keeping
        // with the last key of Mounting, which is the mount's resting couple.
        pin.Leave("Side Controll To Mount", Mounting, Triggers.ClinchAttempt, Positions.Mount);
    }
}
