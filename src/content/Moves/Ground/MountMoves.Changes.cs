using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Game.Fight;
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;
using Rules = ThreeRounds.Game.Fight.Player.PlayerScript;

namespace ThreeRounds.Content.Moves.Ground;

// Escapes, scrambles and passes.
internal sealed partial class MountMoves
{
    private const string EscapeOpens = "Escape Opens", ThrownOff = "Full Mount Attacker Stand Up";

    /// <summary>How often a struggle opens the way out, where the rules have no roll for it.</summary>
    private const float MountEscapeChance = 0.45f, GuardEscapeChance = 0.5f;

    /// <summary>Seconds underneath after which an opponent who likes to scramble does.</summary>
    private const float OpponentScramblesAfter = 2.5f;

    private static readonly Pair OffTheMount = GuardEscapes.LettingUp(Positions.Mount);
    private static readonly Pair OffHalfGuard = GuardEscapes.LettingUp(Positions.HalfGuard);
    private static readonly Pair OffClosedGuard = GuardEscapes.LettingUp(Positions.ClosedGuard);
    private static readonly Pair OffStackGuard = GuardEscapes.SteppingBack(Positions.StackGuard);

    private void WireEscapes()
    {
        WireMountEscapes(mount, GuardEscapes.Bridge, MountEscapeChance, GuardEscapes.OutOfTheMount, GuardEscapes.BuckingOffTheMount);
        WireMountEscapes(halfGuard, GuardEscapes.Shrimp, GuardEscapeChance, GuardEscapes.OutOfHalfGuard, GuardEscapes.BuckingOffHalfGuard);

        // Every other way out of the mount gets him only as far as the half guard.
        Pair recovering = GuardEscapes.RecoveringHalfGuard;
        moves.Add("Half Guard Recovered", recovering, Role.Holder).Within(Positions.HalfGuard, Role.Holder);
        mount.Opens(moves.Add(recovering.Name, recovering, Role.Held), EscapeOpens).Within(Positions.HalfGuard, Role.Held)
            .Cues(moves, "Half Guard Recovered");

        // The rules' own time-out fades into this state, and says nothing to the man on top.
        Struggle(closedGuard, GuardEscapes.Shove, GuardEscapeChance);
        closedGuard.Escape("ESC Get UP Victim", GuardEscapes.OutOfClosedGuard, EscapeOpens)
            .Cues(moves, "Shooting Legs Attacker Kicked Off");
        moves.Add("Shooting Legs Attacker Kicked Off", GuardEscapes.OutOfClosedGuard, Role.Holder);

        stackGuard.Attempt("Stack Kick Off Attempt", GuardEscapes.Strain,
            nameof(Rules.STACKguardVictimGetUpATTEMPTEvent), nameof(Rules.RandomazStackVictimGetUpATTEMPTEvent));
        stackGuard.React("Stack Kick Off Attempt Reflex", GuardEscapes.Strain, Role.Holder, from: 0);
        stackGuard.Escape("Stack Guard Victim Kick Off", GuardEscapes.OutOfStackGuard, Triggers.EscapeStackGuard)
            .Calls(0, nameof(Rules.StackGuardVictimPushOff));
        moves.Add("Stack Guard Attacker Kicked Off", GuardEscapes.OutOfStackGuard, Role.Holder);
    }

    private void WireMountEscapes(Pin pin, Pair struggle, float chance, Pair escape, Pair buckingOff)
    {
        Struggle(pin, struggle, chance);
        Move escaping = pin.Escape(escape.Name, escape, EscapeOpens).Calls(0, nameof(Rules.HalfGuardESCvictim));
        Answer(ThrownOff, () => RivalPlays(escape), new PairPart(escape, Role.Holder), _ => { });
        if (!moves.IsPlayer)
        {
            Answer(ThrownOff, () => RivalPlays(buckingOff), new PairPart(buckingOff, Role.Holder),
                move => move.Calls(GuardEscapes.BuckedOffLands, nameof(Rules.FallAudio)));
            pin.Above.While("Switch On Button Swipe Back", "Switch Off Button Swipe Back");
            return;
        }

        Situation underneath = pin.Position.Held.Situation;
        moves.Add(buckingOff.Name, buckingOff, Role.Held).On("Take Down Stop", underneath, moves.RivalRests, priority: 3)
            .Calls(0, nameof(Rules.HalfGuardESCvictim)).Shouts();

        // Enough landed blows earn a sure way out. Its button takes the place of the one that only tries.
        escaping.On(Triggers.StandUp, underneath, () => HasEarnedEscape && moves.RivalRests(), priority: 3);
        pin.Underneath.Sends("Get Up Victim Button Apear").Does(_ => Manager.Instance.SwipeToUpSideButtom.Active = !HasEarnedEscape);
        pin.Below.Ended += () =>
        {
            if (!IsStillUnderneath) moves.Fighter.OnMessage("Get Up Victim Button DisApear");
        };
    }

    private static bool HasEarnedEscape => Manager.Instance.getUpHalfGuardVictim.Active;

    /// <summary>On his way from under the mount to under the half guard, or back, he keeps the buttons that both give him.</summary>
    private bool IsStillUnderneath => moves.Own.HasTag(Tags.MountBottom);

    private void Struggle(Pin pin, Pair pair, float chance) => pin.Attempt(pair.Name, pair).Does(onExit: animator =>
    {
        if (World.Current.Dice.Chance(chance)) animator.Trigger(EscapeOpens);
    });

    private void WireScrambles()
    {
        Scramble(mount, Sweeps.FromTheMount, GuardEscapes.Bridge, Positions.ClosedGuard);
        Scramble(halfGuard, Sweeps.FromHalfGuard, GuardEscapes.Shrimp, Positions.ClosedGuard);
        Scramble(closedGuard, Sweeps.Scissor, GuardEscapes.Shove, Positions.Mount);
        if (!moves.IsPlayer) return;

        // In the closed guard the button comes with those of the submissions.
        foreach (Pin pin in (Pin[])[mount, halfGuard])
        {
            pin.Below.Began += () => Manager.Instance.scrambleButton.Active = SaveManager.Instance.IsTrailOwned((int)Skill.Scramble);
            pin.Below.Ended += () => Manager.Instance.scrambleButton.Active &= IsStillUnderneath;
        }
    }

    /// <summary>Every other scramble of the player's comes to no more than a struggle. The opponent's is his rules' to roll.</summary>
    private void Scramble(Pin pin, Pair sweep, Pair struggle, Position into)
    {
        const string Flip = "Flip Mount Victim";
        Situation underneath = pin.Position.Held.Situation;
        Move sweeping = moves.Add(sweep.Name, sweep, Role.Held).Within(into, Role.Holder).Calls(0, nameof(Rules.FlipMountAttack))
            .On(moves.Pick("Scramble", Flip), underneath, moves.Pick<Func<bool>>(() => pin.MayAct(Role.Held), moves.RivalRests),
                priority: moves.Pick(0, 2));
        Answer("Flip Victim", () => RivalPlays(sweep), new PairPart(sweep, Role.Holder), move => move.Within(into, Role.Held)
            .Calls(Sweeps.Lands, nameof(Rules.FallAudio)).Sends(moves.Pick<string[]>(["ExitCameraParter", "Scramble victim Player"], [])));

        if (moves.IsPlayer)
        {
            sweeping.Tagged(Flip).Sends(Names.PayStamina, "ExitCameraParter", "Scramble attacker Player");
            moves[struggle.Name].On("Scramble", underneath, () => pin.MayAct(Role.Held));
            return;
        }
        pin.Underneath.SendsIf(() => pin.Below.Seconds > OpponentScramblesAfter, "Flip Randomly in Victim Position");
    }

    private void WirePasses()
    {
        Pass(closedGuard, Passes.OpeningTheGuard, Passes.GuardHolds, Positions.HalfGuard);
        Pass(halfGuard, Passes.Mounting, Passes.HalfGuardHolds, Positions.Mount);
        Pass(stackGuard, Passes.RoundTheLegs, Passes.StackGuardHolds, Positions.SideControl);
        foreach ((Pin pin, Pair pair) in (ReadOnlySpan<(Pin, Pair)>)
            [(mount, OffTheMount), (halfGuard, OffHalfGuard), (closedGuard, OffClosedGuard), (stackGuard, OffStackGuard)])
        {
            pin.Leave(pair.Name, pair, Triggers.StandUp);
        }
    }

    /// <summary>A man who covers his head cannot stop a pass; any other stops every second one.</summary>
    private void Pass(Pin pin, Pair pass, Pair stuffed, Position into)
    {
        pin.Leave(pass.Name, pass, Triggers.ClinchAttempt, into, when: () => pin.MayAct(Role.Holder));
        pin.Acting(moves.Add(stuffed.Name, stuffed, Role.Holder), Role.Holder).Sends(Names.PayStamina)
            .On(Triggers.ClinchAttempt, pin.Position.Holder.Situation, () => pin.MayAct(Role.Holder) && !Rival.BlockInVictimMount);
    }
}
