/*
 * Decides when the opponent is beaten and carries the fight to its end. The knockout checks look
 * at his bars and choose a fall; Lose then stops his tree and, except after a submission, starts
 * the player's victory. KOFallonGround is called repeatedly while he lies there and moves through
 * its stages by its own clock. The delayed steps for camera, banner and winner are wait sequences,
 * which have to be run to take effect.
 */
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;
using ThreeRounds.Game.Shell;

namespace ThreeRounds.Game.Opponent.Enemy;

// How the opponent loses, and the steps that end a fight.
public sealed partial class EnemyScript
{
    private const string NearBodyKnockOut = "Close to Ko Body Left";

    public void KoMiddle2() => KnockOutIf(BodyIsOut, Into("KO Middle kick 2"));
    /// <summary>
    /// A roll of 7, 8 or 9 picks the first fall, three results in ten. The roll is made before the
    /// chin is checked, even if no knockout follows.
    /// </summary>
    public void KoHeadFromUpperCut() => KnockOutIf(ChinIsOut, Slowly(Roll() >= 7 ? "KO UpperCut" : "KO UpperCut 2"));

    public void CloseToKoBodyInClinch()
    {
        // Above 0.4 nothing happens. At 0.3 he only shows that he is close to a knockout, and at 0
        // he goes on to the knockout itself.
        if (igrok.body.Fill > 0.4f) return;
        IKNullEffects();
        Trigger("Close to body KO");

        if (igrok.body.Fill > 0) return;
        isKO = true;
        FadeTo(NearBodyKnockOut);
        Trigger(NearBodyKnockOut);
    }

    /// <summary>A player who never stops the submission bar has failed at it.</summary>
    public void ArmBarLateTimeEventESCcheck() => TriggerIf(SubmissionBar.Instance.IsHandleRunning, Triggers.EscapeArmBar);

    public void PlayerWinFightAnimation()
    {
        // Input is shut off first, so the player cannot start a move while the fight is being
        // stopped.
        Player.AbleToInput = false;
        Run(StopFighting());
    }

    /// <summary>One tick of lying knocked out.</summary>
    public void KOFallonGround()
    {
        if (!AnyBarIsOut) return;
        isKO = true;
        HideDisplay();

        // The stored roll keeps the choice the same on each tick: 0 to 3 falls left, 4 to 6 right,
        // 7 to 9 takes the third fall.
        Trigger(Triggers.ClinchBreaks, KoVariations switch { <= 3 => "KOLeft", <= 6 => "KORight", _ => "K.O3Trigger" });
        Reset("WindMillFullAttack", "Podsechka");
        Player.Trigger(Triggers.DropLyingLegs, Triggers.ClinchBreaks);
        Player.Reset(Triggers.CatchLyingLegs, Triggers.ClinchCloses, Triggers.ClinchAttempt);

        // The body bar is emptied even if another bar ended the fight.
        igrok.body.CurrentVal = 0;
        DropOnFirmLegs();
        EndBehaviourTreeEventAfterKo.Active = true;
        IKNullEffects();

        // He goes limp after 0.4 seconds; the player's victory is armed after 1 second and
        // withdrawn after 7, when the banner takes over.
        timerKOCount += Clock.Delta;
        if (timerKOCount > 0.4f) GoLimp();
        if (timerKOCount > 1) Player.Arm(Triggers.Victory, timerKOCount <= 7);
        if (timerKOCount > 7) winFightBanner.Active = true;
    }

    public IEnumerable<Wait> ReplayKillCamera() => Later(3, () => Player.killCameraAcces.Play());
    public IEnumerable<Wait> WinBannerApearAfterTime() => Later(5, () => winFightBanner.Active = true);
    public IEnumerable<Wait> WinOfPlayer() => Later(23, () => Player.PlayerWinner());

    public void WinFightMethod() => FinishLevel.Instance.WinFight();
    public void FindEndBannerPlayer() => Player.looseFightBanner = Scenes.Tagged("Loose Banner");
    public void GameOverKickOutToLevelSelectMenu() => Scenes.Request(SceneNames.Map);

    private protected override void Lose(Finish finish, string check)
    {
        if (finish is Finish.Loose or Finish.Submission) RotateSpeed = 0;
        HideDisplay();
        EndBehaviourTreeEventAfterKo.Active = true;
        // The puppet kill is the one finish that keeps the grips in place.
        if (check != nameof(KoHeadPuppetKill)) IKNullEffects();
        if (finish != Finish.Submission) PlayerWinFightAnimation();
    }
}
