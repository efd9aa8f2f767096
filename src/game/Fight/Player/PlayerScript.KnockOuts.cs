/*
 * Decides when a blow ends the fight for the player and plays out the loss. The Ko events pair a
 * spent bar with the fall to show and pass both to KnockOutIf. Lose frees the fighters from each
 * other and shows the banner, and for finishes other than a submission it also starts the winner's
 * side. KOFallonGround then works tick by tick on timerKOCount until the screen is cleared.
 */
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Fight.Player;

// How the player loses.
public sealed partial class PlayerScript
{
    private const string NeckClinchAttempt = "ClinchAttemptPressOnNeckTrigger";

    /// <summary>A player whose body is spent goes down to a blow on the head too.</summary>
    private protected override bool ChinIsOut => HeadIsOut || BodyIsOut;

    public void KoMiddle2() => KnockOutIf(BodyIsOut, Into("Got Knee From Right close to KO"));
    public void KoMiddleByJabs() => KnockOutIf(BodyIsOut, Folded);
    /// <summary>
    /// The dice are rolled before KnockOutIf is entered, so even a blow that ends nothing uses up a
    /// roll. A roll of 7 or more picks the first clip.
    /// </summary>
    public void KoHeadFromUpperCut() => KnockOutIf(ChinIsOut, Slowly(Roll() >= 7 ? "KO UpperCut 0" : "KO UpperCut 2"));

    public void CloseToKoBodyInClinch()
    {
        if (!BodyIsOut) return;
        IKNullEffects();
        FadeTo("Close to Ko Body Left");
    }

    public void EnemyWinFightAnimation()
    {
        Enemy.EndBehaviourTreeEventAfterKo.Active = false;
        Run(StopFighting());
    }

    /// <summary>One tick of lying knocked out, which in the end leads back to the map.</summary>
    public void KOFallonGround()
    {
        // With no bar spent this returns before touching anything, so it can be called on a player
        // who is still in the fight.
        if (!AnyBarIsOut) return;
        isKO = true;
        Trigger("K.O3Trigger");
        HideBars();

        Enemy.Reset(Triggers.CatchLyingLegs, Triggers.ClinchCloses, Triggers.ClinchAttempt);
        Enemy.Trigger(Triggers.ClinchBreaks, Triggers.GetUpFromBelly);
        Enemy.EndBehaviourTreeEventAfterKo.Active = true;
        // Stops the winner's walk, which would otherwise go on with the last input given.
        Enemy.Animator.Set(ForwardInput, 0f);

        MapMuscles([Hips], 1);
        DropOnFirmLegs();
        Enemy.IKNullEffects();
        // The timer sets the stages: limp after 0.4 seconds, the opponent's victory after 3, and
        // the way out past timerKOLimit. Everything above the limit test repeats on each tick
        // until then.
        if (timerKOCount > 0.4f) GoLimp();
        Enemy.TriggerIf(timerKOCount > 3, Triggers.Victory);
        ShowLossBanner(true);

        timerKOCount += Clock.Delta;
        if (timerKOCount <= timerKOLimit) return;
        ClearLostFight();
        Enemy.GameOverKickOutToLevelSelectMenu();
    }

    public IEnumerable<Wait> WaitingForGameOverKickOut() => Later(6, ClearLostFight);

    public void RateUsContinueBannerApear() => CanvasRateUs.Active = true;

    public void WinFightAnimatorEvent() => Enemy.WinFightMethod();

    /// <summary>
    /// The joint limits go on before the muscles give way, so the limp body cannot bend past them.
    /// </summary>
    private protected override void GoLimp()
    {
        ragdollRigAcces.AngularLimits = true;
        base.GoLimp();
    }

    private protected override void Lose(Finish finish, string check)
    {
        // Only a loss in a hold breaks the clinch; a caught leg shares just the clean-up below.
        if (finish == Finish.Hold) Enemy.Trigger(Triggers.ClinchBreaks);
        if (finish is Finish.Hold or Finish.CaughtLeg)
        {
            Enemy.Reset(NeckClinchAttempt);
            Enemy.IKNullEffects();
        }
        if (check == nameof(KoHeadFromUpperCut)) IKNullEffectsSoloPlayer();

        RotateSpeed = 0;
        Enemy.EndBehaviourTreeEventAfterKo.Active = true;
        IKNullEffects();
        ShowLossBanner(true);
        // A submission stops here: the bars stay as they are and EnemyWinFightAnimation is not
        // called.
        if (finish == Finish.Submission) return;

        // After these three checks the bars are left showing. The names are compared through
        // nameof, so check must carry the exact name of the method.
        if (check is not (nameof(KoHeadFromRight) or nameof(KoHeadPuppetKill) or nameof(KoHeadInClinch))) HideBars();
        EnemyWinFightAnimation();
    }

    /// <summary>
    /// Shared by the tick-by-tick ending and the six-second wait, so both leave the same screen
    /// behind.
    /// </summary>
    private void ClearLostFight()
    {
        Controls.canvas.Active = false;
        ShowLossBanner(false);
    }
}
