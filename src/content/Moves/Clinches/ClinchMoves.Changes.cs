/*
 * Wires the states that take two fighters into a standing hold, from one hold to another and out
 * again. Each exchange is a pair: one man starts it, and the other's side is cued by a trigger or
 * begins by itself when it sees that pair playing. States wired through Stays record the man's
 * place in the shared stand, which the time limits are counted from. WireRests has to run first,
 * because WireBreaks adds to a resting state made there.
 */
using ThreeRounds.Content.Moves.Holds;
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using static ThreeRounds.Content.Moves.Holds.Positions;

namespace ThreeRounds.Content.Moves.Clinches;

// Into the clinches, between them and out again. Where one press can start several moves, they draw lots.
internal sealed partial class ClinchMoves
{
    private const string TimeIsUp = "PushESCinch";

    /// <summary>Metres. A man whose pelvis is lower is falling or getting up, and has no neck to take.</summary>
    private const float StandingHeight = 0.7f;

    private string ThaiAttempt => moves.Pick("ThaiClinchAttemptTrigger", "ClinchAttemptPressOnNeckTrigger");

    /// <summary>
    /// Asked when an attempt starts and again when it closes, since the rival may fall or enter
    /// another pair in between. A man who is playing any pair does not count as free.
    /// </summary>
    private bool RivalStands => RivalHasGone && !moves.Fighter.Rival.isKO && !moves.Fighter.Rival.ragdollRigAcces.IsLoose
        && !moves.Rival.HasTag(Tags.Floored) && moves.Poser.Partner!.Pose.Pelvis.Y > StandingHeight;

    private void WireAttempts()
    {
        Attempt("Clinch Attempt", TieUps.CollarAttempt, Triggers.ClinchAttempt, Triggers.ClinchCloses, TieUps.IntoClinch);
        Enter(Clinch, TieUps.IntoClinch, nameof(PlayerScript.ClinchFullAnim), moves.Pick("Classic Victim", "Clinch Victim"));

        Attempt("Thai Clinch Attempt", TieUps.NeckAttempt, ThaiAttempt, moves.Pick("ClinchFullTriggerTHAI", "ThaiFullTrigger"),
            TieUps.IntoThaiClinch);
        Enter(ThaiClinch, TieUps.IntoThaiClinch, nameof(PlayerScript.ClinchPressOnNeckFullAnim), "Clinch THailand Victim Start");

        // The opponent has one command for both.
        if (!moves.IsPlayer) moves["Thai Clinch Attempt"].On(Triggers.ClinchAttempt, when: () => RivalStands);

        // TieUps.Reaches and TieUps.Misses bound the moment at which the reach can turn into the
        // entry; a closing trigger outside it takes no hold.
        void Attempt(string name, Clip reach, string trigger, string closes, Pair entry) =>
            moves.Add(name, reach).On(trigger, when: () => RivalStands)
            .Tagged("Clinch Attempt").Sends(Names.PayStamina, Names.ForgetPresses).FadesIn(0.08f).Is(Situation.Upright)
            .Leads(entry.Name, closes, () => RivalStands && moves.Poser.Layer.Seconds < TieUps.Misses, after: TieUps.Reaches);
    }

    /// <summary>Both sides of a pair that takes two free men into a position.</summary>
    private void Enter(Position position, Pair entry, string cue, string answer)
    {
        Stays(Acting(moves.Add(entry.Name, Part(entry, Role.Holder))), new(position, Role.Holder)).Calls(0, cue);
        Answer(answer, entry, Role.Held, 0, move => Stays(move, new(position, Role.Held)).Sends(Names.CloseWindows));
    }

    private void WireChanges()
    {
        Stand collar = new(Clinch, Role.Holder), overUnder = new(GrecoRoman, Role.Holder), thai = new(ThaiClinch, Role.Holder);
        Change(collar, Presses.Advance, TieUps.Pummel(collar), GrecoRoman);
        // The roles swap here: the held man presses, plays the Holder part that Change gives him,
        // and ends as holder in GrecoRoman, while the former holder follows as the held man.
        Change(collar.Other, Presses.Advance, TieUps.Pummel(collar.Other), GrecoRoman);
        Change(overUnder.Other, Presses.Advance, TieUps.Pummel(overUnder.Other), GrecoRoman);
        Change(collar, [ThaiAttempt], TieUps.SnapDown(collar), ThaiClinch);
        Change(overUnder, [ThaiAttempt], TieUps.SnapDown(overUnder), ThaiClinch);
        Change(new(AgainstCage, Role.Held), [.. Presses.Advance, .. Presses.Escape], TieUps.TurnOffTheCage, AgainstCage);

        Stand pinning = new(AgainstCage, Role.Holder);
        // Clinch is absent because Advance already pummels from there to GrecoRoman; a further
        // press then drives to the cage.
        foreach (Stand from in (Stand[])[overUnder, thai])
        {
            Pair drive = TieUps.Drive(from);
            Stays(Act(from, Presses.Advance, drive), pinning).Sends(Names.PayStamina).Shouts()
                .Calls(0, nameof(FighterController.ProhodvNogiKSetke));
            Answer("Clinch Victim to Wall", drive, Role.Held, 0, move => Stays(move, pinning.Other));
        }

        // One state has two motions, chosen by the presser's role in stand. Even a man who was
        // held ends as the holder against the cage.
        Presser(moves.Add(PressForward, Part(TieUps.Press, Role.Holder)))
            .Or(() => stand?.Role == Role.Held, Part(TieUps.PressBack, Role.Holder), form => Presser(form));
        foreach (Pair press in (Pair[])[TieUps.Press, TieUps.PressBack])
        {
            Answer("Press Back to The Cage", press, Role.Held, 0,
                move => Stays(move, pinning.Other).Calls(press.Keys[^2].Seconds, nameof(FighterController.FallAudio)));
        }

        Move Presser(Move move) => Stays(Acting(move), pinning).Calls(0, nameof(FighterController.PressToTheCage));
    }

    /// <summary>Both sides of a pair that leaves the man who starts it holding a position.</summary>
    private void Change(Stand from, string[] triggers, Pair pair, Position to)
    {
        Stays(Act(from, triggers, pair, Role.Holder), new(to, Role.Holder)).Sends(Names.PayStamina);
        // No trigger cues this side. Follow starts it within Grace of the pair's beginning, so
        // both men must resolve the same pair name.
        Follow(from.Other, pair, Role.Held, 0, move => Stays(move, new(to, Role.Held)));
    }

    /// <summary>The holder can let go when he likes. The held man has to try, and may only struggle.</summary>
    private void WireBreaks()
    {
        foreach (Stand at in Stands.Where(at => !IsOnOneLeg(at.Position)))
        {
            Pair shove = Breaks.Shove(at);
            // Unlike a press, this trigger skips MayEnd: neither the pause nor the player's turn
            // delays it, only a rival who is not at rest.
            Move shoving = LetGo(at, shove).On(TimeIsUp, at.Place.Situation, moves.RivalRests, ForcedPriority);
            // Presses.UnheededBy lists Advance as ignored by the man held in ThaiClinch, so the
            // two must change together.
            string[] tries = at.Position == ThaiClinch ? Presses.Escape : [.. Presses.Escape, .. Presses.Advance];
            if (at.Role == Role.Held) HasToStruggle(at, shoving, tries);

            if (at == new Stand(ThaiClinch, Role.Held))
            {
                shoving.Calls(0, nameof(FighterController.ToTheWallInClinchRejection));
                Answer("Stop Thai Clinch Attacker", shove, at.Other.Role, 0, _ => { });
                continue;
            }
            shoving.Calls(0, nameof(PlayerScript.ClinchOverCome));
            // The resting guards also use ClinchBreaks to step out of a hold. RivalPlays keeps
            // this answer for a real shove and picks the form that matches it.
            Answer("Shoved Out of Clinch", shove, at.Other.Role, 0,
                move => move.On(Triggers.ClinchBreaks, at.Other.Place.Situation, () => RivalPlays(shove), AnswerPriority));
        }

        // A drive that has not reached the fence by now never will.
        moves[AgainstCage.Held.State].Calls(Glances[^1], nameof(FighterController.PressToCageClinchVictimRejection))
            .Leads(new Stand(AgainstCage, Role.Held).Titled("shove"), "PressToCageClinchVictimRejection", moves.RivalRests);
    }

    private void HasToStruggle(Stand at, Move escape, string[] triggers)
    {
        // In ThaiClinch the limit is 6 seconds. Past it MayAct is false, so presses start no more
        // struggles, and the escape begins once the rival rests. Struggling does not extend the
        // stay, because Arrive leaves since alone while the place is unchanged.
        escape.When(() => IsOverdue && moves.RivalRests(), at.Place.Situation, ForcedPriority);
        Pair struggle = Breaks.Struggle(at);
        Stays(Act(at, triggers, struggle), at).Shouts();
        Follow(at.Other, struggle, at.Other.Role, 0, move => Stays(move, at.Other));
    }
}
