/*
 * Registers the ride in one fighter's Repertoire, for both roles, since either man may end up on
 * top. Wire builds one Pin, which the two helpers and the ways out then add to, taking poses and
 * times from RideExchanges. Rule methods are named through nameof, so renaming one without the
 * other fails to compile; the names of moves and cameras are plain strings that nothing checks.
 */
using ThreeRounds.Content.Moves.Falls;
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight.Fighters;
using static ThreeRounds.Content.Moves.Ground.RideExchanges;
using Rules = ThreeRounds.Game.Fight.Player.PlayerScript;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>The ride, as the rider and as the man on his knees.</summary>
internal static class RideMoves
{
    public static void Wire(Repertoire moves)
    {
        // The player's punch lands whatever the opponent does, so only the player is shown covering up.
        var pin = new Pin(moves, Positions.Ride, Positions.Ride.Resting() with { Leanings = [new(Pin.Covering, Role.Held, Covering)] })
        {
            CanCover = moves.IsPlayer,
        };
        WireRest(moves, pin);
        WireBlows(moves, pin);
        moves.KnockedOut("Side Rider Victim KO", KnockOut);

        pin.Attempt("Ride Get Up Attempt", Attempt, nameof(Rules.RideVictimGetUpATTEMPTEvent),
            nameof(Rules.RandomazRideVictimGetUpATTEMPTEvent));
        // The rider's half of the same Pair, so both men follow one set of keys.
        pin.React("ESC Attempt By Victim Reflex", Attempt, Role.Holder, from: 0);
        pin.Escape("Ride Victim get up", "Driving Take Spine Attacker Denayed", Escape,
            Triggers.EscapeRide, "WaitingTimeInRideControllVictim", nameof(Rules.RideVictimGetUpEvent));
        pin.Leave("Ride Stand Up", LettingUp, Triggers.StandUp);
        // Turnover ends on the rest pose of side control, which is the position handed on here.
        pin.Leave("Ride To Side Controll", Turnover, Triggers.ClinchAttempt, Positions.SideControl);
    }

    private static void WireRest(Repertoire moves, Pin pin)
    {
        // One delay for both men, so that the rider's way out and the other's rejection fall at
        // the same second.
        const float GuardAt = 0.3f;
        // The condition is read when it is tested, not while wiring, so it sees the rival's state
        // at that moment. It needs the held side of the ride to have at least one tag.
        pin.OnTop.Leads("Fast get up", when: () => !moves.Rival.HasTag(Positions.Ride.Held.Tags[0]), after: GuardAt);
        pin.Underneath.Calls(GuardAt, nameof(Rules.RejectionRideVictimFALLonGROUND));
        moves.Add("Driving Take Spine Victim DENYED", GetUps.FromTheKnees);

        // From here on there are only cameras, for the player alone; wiring meant for both
        // fighters must go above this line.
        if (!moves.IsPlayer) return;

        // The ride is shown by the main camera, which the takedown's may have switched off.
        pin.Above.Sends("ExitCameraParter");
        pin.Above.Sends("Turn On Camera Top Ride Controll");
        pin.Below.Sends("ExitCameraParter");
        pin.Below.Sends("Turn On Camera Top");
    }

    private static void WireBlows(Repertoire moves, Pin pin)
    {
        // Kneed and Elbowed each serve twice, as the cue a strike sends and as the name of the
        // reaction below, and the two must match.
        const string Kneed = "Ride Victim Knee", Elbowed = "Ride Attacker Receve Elbow", Check = nameof(Rules.RideControllVictimKO);
        // The hit at 0.41 s suits either animation, as Hook and BlockedHook share a rhythm.
        pin.Strike("Ride Punch", Hook, Role.Holder, [.. Pin.Hooks, .. Pin.Jabs]).Calls(Hook.Lands, nameof(Rules.TakeSpineHummer))
            .Or(() => moves.Fighter.Rival.BlockInVictimMount, new PairPart(BlockedHook.Pair, Role.Holder));
        pin.Strike("Ride Knee", Knee, Role.Holder, Pin.Low)
            .Calls(Knee.Lands, nameof(Rules.DamageOpponentByKneeInParter)).Cues(moves, Kneed, Knee.Lands);
        pin.Strike("Ride Victim Elbow", ElbowBack, Role.Held, [.. Pin.Hooks, .. Pin.Jabs]).Cues(moves, Elbowed, ElbowBack.Lands);

        pin.React("Driving Take Spine Receve Punch", Hook, Role.Held)
            .Suffers(moves, new(BodyPart.Jaw, Side.Right, "HookDamage", Check));
        // The check waits for Felt, 0.46 s, a tenth after the knee lands, when the man has reached
        // his struck pose.
        pin.React(Kneed, Knee, Role.Held).Sends("BodyDamageFaceBlendShapes", "Left Body Damage Hematoma").Calls(Knee.Felt, Check);
        pin.React(Elbowed, ElbowBack, Role.Holder).Sends("SmallJabDamage", "JabBlendShapes");
    }
}
