using ThreeRounds.Content.Moves.Falls;
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Game.Fight.Fighters;
using Rules = ThreeRounds.Game.Fight.Player.PlayerScript;

namespace ThreeRounds.Content.Moves.Ground;

/// <summary>The positions in which the man on top faces the other: mount, half guard, closed guard and stack guard.</summary>
internal sealed partial class MountMoves
{
    /// <summary>Seconds into a resting loop at which a man checks that the other is still there.</summary>
    private const float GuardAt = 0.3f;

    /// <summary>Metres between the roots in the half guard, which is how the rules tell it from the mount.</summary>
    private const float HalfGuardGap = 0.28f;

    private static readonly Pair MountRest = Positions.Mount.Resting() with
    {
        Leanings = [CoveringIn(Postures.Mount), new("Mount Hight", Role.Holder, Postures.HighMount)],
    };

    private static readonly Pair HalfGuardRest = Positions.HalfGuard.Resting() with
    {
        Gap = HalfGuardGap,
        Leanings = [new("Half Guard approching", Role.Held, Postures.Underhooked), CoveringIn(Postures.HalfGuard)],
    };

    private static readonly Pair ClosedGuardRest =
        Positions.ClosedGuard.Resting() with { Leanings = [new(Pin.Covering, Role.Held, Postures.PulledDown)] };

    private static readonly Pair StackGuardRest = Positions.StackGuard.Resting() with { Leanings = [CoveringIn(Postures.StackGuard)] };

    private readonly Repertoire moves;
    private readonly Pin mount, halfGuard, closedGuard, stackGuard;
    private readonly HashSet<string> answers = [];

    private MountMoves(Repertoire moves)
    {
        this.moves = moves;
        (mount, halfGuard) = (new(moves, Positions.Mount, MountRest), new(moves, Positions.HalfGuard, HalfGuardRest));
        (closedGuard, stackGuard) = (new(moves, Positions.ClosedGuard, ClosedGuardRest), new(moves, Positions.StackGuard, StackGuardRest));
    }

    private FighterController Rival => moves.Fighter.Rival;

    public static void Wire(Repertoire moves)
    {
        var family = new MountMoves(moves);
        family.WireGuards();
        family.WireBlows();
        family.WireKnockOuts();
        family.WireEscapes();
        family.WireScrambles();
        family.WirePasses();
        family.WireWaysIn();
        family.WireHeldLegs();
        if (moves.IsPlayer) family.WireScreen();
    }

    private static Leaning CoveringIn(Posture posture) => new(Pin.Covering, Role.Held, posture.Position.Resting(posture.Covered));

    private bool RivalHasGone() => moves.Rival.Current().Motion is not PairPart;

    private bool RivalPlays(Pair pair) => moves.Rival.Current().Motion is PairPart part && ReferenceEquals(part.Pair, pair);

    /// <summary>The rules have one name for what several pairs do to a man, so its state takes the form that a test picks.</summary>
    private void Answer(string name, Func<bool> test, Motion motion, Action<Move> wire)
    {
        if (answers.Add(name)) wire(moves.Add(name, motion));
        else moves[name].Or(test, motion, wire);
    }

    /// <summary>What frees a man whose partner has gone.</summary>
    private void WireGuards()
    {
        const string OffHisKnees = "Get up Face";
        foreach (Pin pin in (Pin[])[mount, halfGuard])
        {
            pin.OnTop.Calls(GuardAt, nameof(Rules.RejectionHalfGuardAttacker)).Leads(OffHisKnees, Triggers.GetUpFromBelly, RivalHasGone);
            pin.Underneath.Calls(GuardAt, nameof(Rules.HalfGuardRejectionVictim)).Leads(moves.LyingState(), Triggers.StandUp, RivalHasGone);
            if (moves.IsPlayer) pin.OnTop.Sends("ResetTriggerGetUPFromBelly").Leads(OffHisKnees, Triggers.MountBreaks, RivalHasGone);
            else pin.Underneath.Leads(moves.LyingState(), "Get Up From Victim on Spine", RivalHasGone);
            if (!moves.IsPlayer) pin.Below.While("LayingOnTheFloorInVictmStateOnSpineTrue", "LayingOnTheFloorInVictmStateOnSpineFalse");
        }

        closedGuard.OnTop.Calls(GuardAt, nameof(Rules.ShootingLegsDistanceAnimEvent))
            .Leads(OffHisKnees, "Shooting legs get up by distance reject", RivalHasGone);
        closedGuard.Underneath.Sends("Reset Trigger-Roll ESC Vitim SL").Leads("Roll Back", Triggers.RollAway, RivalHasGone)
            .Calls(0, nameof(Rules.IKForVictimParterPressOnNeck)).SendsOnExit(LetsGo);

        stackGuard.OnTop.Leads(Names.Idle, when: RivalHasGone, after: GuardAt);
        stackGuard.Underneath.Calls(GuardAt, nameof(Rules.StackGuardVictimReject));
    }

    private string LetsGo => moves.Pick("IkNull", "IkNullEffects");

    private void WireScreen()
    {
        foreach (Pin pin in (Pin[])[mount, halfGuard, closedGuard])
        {
            Shows(pin.Above, "HalfGuard Attacker Camera");
            Shows(pin.Below, "HalfGuard Victim Camera");
        }
        Shows(stackGuard.Above, "Stack Guard attacker Player");
        Shows(stackGuard.Below, "Stack Guard victim Player");
        foreach (Pin pin in (Pin[])[closedGuard, stackGuard]) pin.Below.While("Turn On TAP Lower Button", "Turn Off TAP Lower Button");

        // No camera's message switches off all the others, and one that was left on would not come to the front again.
        static void Shows(Stay stay, string camera)
        {
            stay.Sends("ExitCameraParter");
            stay.Sends(camera);
        }
    }
}
