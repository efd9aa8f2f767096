using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Reactions;
using ThreeRounds.Content.Moves.Wiring;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Opponent.Enemy;
using static ThreeRounds.Engine.Bodies.Side;

namespace ThreeRounds.Content.Moves.Falls;

// How rounds and fights end: knock-outs, celebrations and the pause at the bell.
internal sealed partial class FallMoves
{
    /// <summary>Seconds into a knock-out at which the ragdoll takes over a man who has no room to fall as he was keyed.</summary>
    private const float FenceHandOver = 0.25f;

    private void WireKnockOuts()
    {
        moves.Add(Downfall.Limp, Lying.Dazed).Tagged(Tags.KnockedOut).FadesIn(0.4f);

        KnockOut("KO Jab From Left", KnockOuts.Timber, Left);
        KnockOut("KO Jab From Right", KnockOuts.Timber, Right).Answers("K.O3Trigger");
        KnockOut("KO Jab From Left 1", KnockOuts.Folding, Left);
        KnockOut("KO Jab From Right 1", KnockOuts.Folding, Right);
        KnockOut(moves.Pick("KO UpperCut 0", "KO UpperCut"), KnockOuts.Kneeled, Right);
        KnockOut("KO UpperCut 2", KnockOuts.LiftedOff, Right);
        KnockOut("Over Hand Ko Left 0", KnockOuts.FacePlant, Left);
        KnockOut("Over Hand Ko Right 0", KnockOuts.FacePlant, Right);
        KnockOut("Over Hand Ko Right 1", KnockOuts.Corkscrew, Right);
        Move toLeft = KnockOut("KO mavasha Left", KnockOuts.Toppled, Left);
        Move toRight = KnockOut("Ko mavasha from Right", KnockOuts.Toppled, Right);

        KnockOut("KO Body ver 1", KnockOuts.BowedDown, Right).Tagged(Faces.Conscious);
        KnockOut("KO Middle kick", KnockOuts.Delayed, Right).Tagged(Faces.Conscious);
        KnockOut("KO Middle kick 0", KnockOuts.Curled, Left).Tagged(Faces.Conscious);
        KnockOut(Floor.FinishedByKnee, KnockOuts.Curled, Right).Tagged(Faces.Conscious);
        KnockOut("KO Low kick", KnockOuts.LegGone, Right).Tagged(Faces.Conscious);
        KnockOut("KO Low kick 0", KnockOuts.LegFails, Right).Tagged(Faces.Conscious);

        // Out of the standing holds.
        KnockOut("KO Fall in Clinch To Head", KnockOuts.SaggingInTheClinch, Right);
        KnockOut("Greko Roman Hook Clinch KO", KnockOuts.ToppledOffHim, Left);
        KnockOut("Greko Roman Knee Clinch KO", KnockOuts.FoldedOverTheKnee, Right).Tagged(Faces.Conscious);
        KnockOut("Catched Leg Victim KO", KnockOuts.Timber, Right);
        KnockOut("Catched Leg Victim KO from Left", KnockOuts.Timber, Left);
        KnockOut("Catched Leg Attacker KO", KnockOuts.Folding, Left);

        if (moves.IsPlayer) return;
        toLeft.Answers("KOLeft").Calls(0.7f, nameof(EnemyScript.KO_cameraEvent));
        toRight.Answers("KORight").Calls(0.7f, nameof(EnemyScript.KO_cameraEvent));
    }

    private void WirePauses()
    {
        Celebrate("Win Fight Animation", Celebrations.FistsInTheAir).On(Triggers.Victory);
        Celebrate("Win Fight Animation 2", Celebrations.Roar).On("Cut Scene Celebration 1");
        if (!moves.IsPlayer) moves["Win Fight Animation 2"].Calls(0.3f, nameof(EnemyScript.WinFightPlayerCameraGoesUp));
        AtEase("Fight Pause Idle", Celebrations.CatchingBreath);

        // The round is already running, and whatever state the last one left him in is forgotten.
        moves.Add("Fight Pause Idle 2", Celebrations.SquaringUp).FadesIn(0).Sends(Names.ForgetPresses, "RotationNormalValue")
            .Does(_ => moves.Fighter.puppetP.Pin()).Is(Situation.Upright).Is(Situation.Ready);
    }

    /// <summary>A man who is already down only goes limp. In the left-handed stance the fall starts from that stance.</summary>
    private Move KnockOut(string state, Recoil recoil, Side way)
    {
        Clip fall = recoil.Toward(way), leftHanded = InTheLeftStance(recoil, way);
        return Out(moves.Add(state, fall), fall).Or(() => downfall.IsLow, Lying.Dazed, GoesLimp)
            .Or(IsLeftHanded, leftHanded, form => Out(form, leftHanded));
    }

    private Move Out(Move move, Clip fall) => Thuds(move, fall).Tagged(Tags.KnockedOut).Unmirrored().EndsIn(null)
        .Then(built => built.Events.Add(new ClipEvent(FenceHandOver, nameof(HandOverAtTheFence), HandOverAtTheFence)));

    /// <summary>The camera is on the player's right and the opponent's left.</summary>
    private Move Celebrate(string state, Clip loop) =>
        AtEase(state, moves.IsPlayer ? loop : loop.Mirrored).Unmirrored().Shouts().FadesIn(0.5f);

    /// <summary>He first gets up, if he has to. A man who was knocked out as the bell rang stays as he is.</summary>
    private Move AtEase(string state, Clip loop) => moves.Add(state, loop).FadesIn(0.35f)
        .Or(() => moves.Fighter.HasLost, Lying.Dazed, GoesLimp)
        .Or(() => downfall.IsSitting, GetUps.UpTheFence, form => form.EndsIn(state))
        .Or(() => downfall.IsDown, GetUps.FromTheBack, form => form.EndsIn(state))
        .Or(() => downfall.IsKneeling, GetUps.FromTheKnees, form => form.EndsIn(state));

    private void GoesLimp(Move form) =>
        form.Tagged(Tags.KnockedOut).EndsIn(null).FadesIn(1).Does(_ => moves.Fighter.ragdollRigAcces.Kill());

    private void HandOverAtTheFence()
    {
        if (moves.Fighter.IsCageBehind) moves.Fighter.ragdollRigAcces.Kill();
    }
}
