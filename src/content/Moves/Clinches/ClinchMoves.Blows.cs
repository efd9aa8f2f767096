/*
 * Wires the strikes thrown inside the standing holds into one fighter's set of moves. Each blow is
 * registered twice: as the move he plays when he strikes, through Strikes, and as the one he plays
 * when the other man strikes him, through Answer or Follow. Both halves share the blow's pair of
 * clips and its landing time, which keeps the two bodies in step. The helpers differ in how the
 * struck man is set off: by a cue called at the landing, by a trigger, or by following the
 * striker's clip. WireBlows is the way in, and hands each hold's stand to the method that lists
 * its blows.
 */
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Hits;
using ThreeRounds.Game.Opponent.Enemy;
using static ThreeRounds.Content.Moves.Holds.Positions;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Clinches;

// Blows in the clinches. A right hand travels to the other man's right, and a left to his left.
internal sealed partial class ClinchMoves
{
    /// <summary>
    /// These checks are called by name, so nameof makes a renamed method a compile error or a
    /// matching change instead of a silent miss.
    /// </summary>
    private const string HeadCheck = nameof(FighterController.KoHeadInClinch);
    private const string BodyCheck = nameof(FighterController.KoBodyInGrekoRomanClinch);

    /// <summary>Seconds before and after a hook lands for which its window is open.</summary>
    private const float HookWindow = 0.06f;

    /// <summary>
    /// Only the damage and the check are replaced; everything else, such as the marks, stays that
    /// of Injury.Knee.
    /// </summary>
    private static readonly Injury KneeToBody = Injury.Knee with { Damage = "BodyDamageByHooks", KnockOutCheck = BodyCheck };

    private void WireBlows()
    {
        // Both men have the same blows in these two holds, so each role is wired in turn. The
        // other two holds pass only the holder's stand, and their methods reach the held man's
        // blows through at.Other.
        foreach (Role role in Enum.GetValues<Role>())
        {
            WireCollarBlows(new(Clinch, role));
            WireOverUnderBlows(new(GrecoRoman, role));
        }
        WireThaiBlows(new(ThaiClinch, Role.Holder));
        WireCageBlows(new(AgainstCage, Role.Holder));
    }

    private void WireCollarBlows(Stand at)
    {
        ClinchHook(ShortBlows.Hook(at, Right), Right, "Get Hook In Clinch Right",
            nameof(FighterController.RightColliderHOOKinCLINCHAppear), nameof(FighterController.RightColliderHOOKinCLINCHDisAppear));
        ClinchHook(ShortBlows.Hook(at, Left), Left, moves.Pick("PunchedLeftInClinch", "Get Hook In Clinch Left"),
            nameof(FighterController.LeftColliderHOOKinCLINCHAppear), nameof(FighterController.LeftColliderHOOKinCLINCHDisAppear));
        Blow(Presses.High, ShortBlows.Uppercut(at, Right), Hurts(Injury.Uppercut with { KnockOutCheck = HeadCheck }));
        Knee(at);
    }

    /// <summary>These two have the rules' own damage, which makes no sound and leaves no mark by itself.</summary>
    private void WireOverUnderBlows(Stand at)
    {
        Blow(Presses.High, ShortBlows.Hook(at, Left, lands: 0.42f), nameof(FighterController.HookInGrekoRomanClinch),
            "Hook to Head Victim Greko Roman",
            Takes(Injury.Hook(Left), nameof(PlayerScript.HookDamageClinch), nameof(FighterController.KoHeadInGrekoRomanClinch)));
        Blow(Presses.High, ShortBlows.BodyHook(at, Left), Hurts(Injury.BodyHook(Left) with { KnockOutCheck = BodyCheck }));
        Blow(Presses.Low, ShortBlows.RoundKnee(at, Left), nameof(FighterController.KneeInGrekoRomanClinch),
            "Knee to Body Victim Greko Roman", Takes(Injury.BodyHook(Left), nameof(FighterController.KneeDamageClinch), BodyCheck));

        // Only the marks are taken from the injury, so a knee can borrow those of a body hook; its
        // own damage and check are not used. The damage is named before the check, which has to
        // judge the health that is left.
        static Action<Move> Takes(Injury looks, string damage, string check) => move =>
            move.Sends([Injury.Thud, .. looks.Marks]).Calls(0, damage, check);
    }

    private void WireThaiBlows(Stand at)
    {
        Injury toTheHead = Injury.Uppercut with { KnockOutCheck = HeadCheck };
        Blow(Presses.High, ShortBlows.KneeToTheHead(at, Left), nameof(PlayerScript.KneeInClinchToHead),
            moves.Pick("Knee to Head in Clinch VICTIM", "Knee to Head in Clinch"), Hurts(toTheHead));

        // The right knee's event does its own damage, and cues him by a trigger.
        ShortBlow right = ShortBlows.KneeToTheHead(at, Right);
        Strikes(Presses.High, right).Calls(right.Lands, nameof(PlayerScript.RightKneeInClinch));
        // Only the check is called here, with no damage, because the striker's event has already
        // done it; adding Hurts would charge the knee twice.
        Triggered(right, "GetAnApperkotTrigger", move => move.Sends([Injury.Thud, .. toTheHead.Marks]).Calls(0, HeadCheck));

        OneSided(Presses.High, ShortBlows.Elbow(at, Right), byPlayer: true, nameof(PlayerScript.ElbowInClinchToHead),
            "Recept Elbow to head",
            Hurts(Injury.Hook(Right) with { KnockOutCheck = HeadCheck }));
        OneSided(Presses.Low, ShortBlows.RoundKnee(at, Left), byPlayer: true, nameof(PlayerScript.MavashaFromLeftInClinch),
            "Recept mavasha in thai victim clinch", Hurts(Injury.MiddleKick(Left) with { KnockOutCheck = BodyCheck }));
        // The one blow here that is cued for the opponent only, so the named answer is wired on
        // the player, and the opponent's own held side merely follows the clip.
        OneSided(Presses.Low, ShortBlows.Knee(at, Right), byPlayer: false, nameof(EnemyScript.KneeInVictimClinch), "Recept Knee to Body",
            FoldsUp);

        // From here the held man strikes and the holder is hit, since at.Other turns the stand
        // round.
        Blow(Presses.High, ShortBlows.BodyHook(at.Other, Right), Hurts(Injury.BodyHook(Right) with { KnockOutCheck = BodyCheck }));
        Blow(Presses.Low, ShortBlows.BodyHook(at.Other, Left), Hurts(Injury.BodyHook(Left) with { KnockOutCheck = BodyCheck }));

        // A sore body folds out of the hold. That event ends no fight, so the real check comes after it and has the last word.
        void FoldsUp(Move move)
        {
            move.Sends([Injury.Knee.Damage, .. Injury.Knee.Marks]).Calls(0, nameof(PlayerScript.CloseToKoBodyInClinch), BodyCheck);
            // Only the opponent gets this way out of the hold; the player plays the knee's answer
            // to its end.
            if (!moves.IsPlayer) move.Leads(ReactionStates.BodyFromLeftHurt, "Close to body KO");
        }
    }

    private void WireCageBlows(Stand at)
    {
        Blow(Presses.High, ShortBlows.Hook(at, Right), Hurts(Injury.Jab(Right) with { KnockOutCheck = HeadCheck }));
        Blow(Presses.High, ShortBlows.BodyHook(at, Right), Hurts(Injury.BodyHook(Right) with { KnockOutCheck = BodyCheck }));
        Knee(at);

        Injury punch = Injury.Jab(Left) with { KnockOutCheck = nameof(FighterController.KoDrivingTdAttacker) };
        // The fall is given twice AnswerPriority, the rank that Triggered uses for its answers, to
        // set it above an ordinary answer.
        Blow(Presses.High, ShortBlows.Hook(at.Other, Left), nameof(FighterController.PressCageVictimPunch),
            "Punches in press victim cage RECEVE",
            move => move.Suffers(moves, punch).Leads("KO Fall in Clinch To Head", "KO", priority: 2 * AnswerPriority));
        Knee(at.Other);
    }

    /// <summary>The holder's is his right, and the held man's his left.</summary>
    private void Knee(Stand at)
    {
        (Side side, string cue, string answer) = at.Role == Role.Holder
            ? (Right, nameof(FighterController.KneeInPressClinch), "Recept Knee")
            : (Left, nameof(FighterController.KneeInPressedClinchVictim), "Recept Knee from left to Body");
        Blow(Presses.Low, ShortBlows.Knee(at, side), cue, answer, Hurts(KneeToBody));
    }

    /// <summary>A hook that goes through the hit chain, which answers its contact with a trigger.</summary>
    private void ClinchHook(ShortBlow hook, Side side, string trigger, string opens, string closes)
    {
        // A hook that lands at 0.40 has its window open from 0.34 to 0.46. If the move is cut
        // short in between, the closing call is never reached, so the windows are closed on exit
        // as well.
        Strikes(Presses.High, hook).Calls(hook.Lands - HookWindow, opens).Calls(hook.Lands + HookWindow, closes)
            .SendsOnExit(Names.CloseWindows);
        Triggered(hook, trigger, Hurts(Injury.Jab(side) with { KnockOutCheck = HeadCheck }));
    }

    /// <summary>
    /// Nothing is hurt at this point: it returns a step that the helpers run on the struck man's
    /// move while they build it.
    /// </summary>
    private Action<Move> Hurts(Injury injury) => move => move.Suffers(moves, injury);

    /// <summary>Both sides of a blow that the rules cue.</summary>
    private void Blow(string[] triggers, ShortBlow blow, string cue, string answer, Action<Move> hurts)
    {
        Strikes(triggers, blow).Calls(blow.Lands, cue);
        // Stays comes first, to keep the struck man in his side of the hold; the blow's own
        // effects and exits are then added to that move.
        Answer(answer, blow.Pair, blow.Stand.Other.Role, blow.Lands, move => hurts(Stays(move, blow.Stand.Other)));
    }

    /// <summary>Both sides of a blow that they do not.</summary>
    private void Blow(string[] triggers, ShortBlow blow, Action<Move> hurts)
    {
        Strikes(triggers, blow);
        Follow(blow.Stand.Other, blow.Pair, blow.Stand.Other.Role, blow.Lands, move => hurts(Stays(move, blow.Stand.Other)));
    }

    /// <summary>Both sides of a blow that they cue for one of the two fighters only.</summary>
    private void OneSided(string[] triggers, ShortBlow blow, bool byPlayer, string cue, string answer, Action<Move> hurts)
    {
        Stand other = blow.Stand.Other;
        Move striking = Strikes(triggers, blow);
        // For an elbow cued by the player, the opponent's set gets the named answer and his own
        // elbow is left without a cue. The player's set gets the cue on his elbow, and follows the
        // clip when he is the one struck.
        if (moves.IsPlayer != byPlayer)
        {
            Answer(answer, blow.Pair, other.Role, blow.Lands, move => hurts(Stays(move, other)));
            return;
        }
        striking.Calls(blow.Lands, cue);
        Follow(other, blow.Pair, other.Role, blow.Lands, move => hurts(Stays(move, other)));
    }

    private void Triggered(ShortBlow blow, string trigger, Action<Move> hurts)
    {
        Stand other = blow.Stand.Other;
        // Blows can share a trigger, as the right hook does for both roles of the collar clinch.
        // The situation and the test that the rival is playing this very pair pick the answer that
        // fits.
        Answer($"{blow.Pair.Name}, received", blow.Pair, other.Role, blow.Lands,
            move => hurts(Stays(move, other).On(trigger, other.Place.Situation, () => RivalPlays(blow.Pair), AnswerPriority)));
    }

    /// <summary>The striker's side. On a man who covers up it cues nothing and does no harm.</summary>
    private Move Strikes(string[] triggers, ShortBlow blow)
    {
        Move move = Stays(Act(blow.Stand, triggers, blow.Pair), blow.Stand).Sends(Names.PayStamina);
        // The rival's block is read through a lambda, during the fight and not at wiring. The
        // blocked form is a move of its own, so it needs its own stamina cost and its own thud at
        // the landing; what callers chain on the result, such as cues and windows, belongs to the
        // open form.
        return blow.Blocked is null ? move : move.Or(() => moves.Fighter.Rival.BlockInVictimMount, Part(blow.Blocked, blow.Stand.Role),
            form => Stays(Acting(form), blow.Stand).Sends(Names.PayStamina)
                .Then(state => state.Events.Add(new ClipEvent(blow.Lands, nameof(ThudOnHisArms), ThudOnHisArms))));
    }

    /// <summary>
    /// The striker's own fighter gets the message, since the event runs in his state and the
    /// covered man has no answer wired for it.
    /// </summary>
    private void ThudOnHisArms() => moves.Fighter.OnMessage(Injury.Thud);
}
