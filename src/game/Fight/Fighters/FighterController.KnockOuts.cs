using System.Runtime.CompilerServices;
using ThreeRounds.Game.Fight.Stats;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Game.Fight.Fighters;

// The checks that reaction clips call as a blow lands. Each ends the fight if health, or the bar that was struck, is empty.
public abstract partial class FighterController
{
    private const float SlowFade = 0.2f, CelebrationDelay = 1;

    /// <summary>A check has passed. <see cref="isKO"/> cannot tell, for a near knock-out in the clinch sets it too.</summary>
    public bool HasLost { get; private set; }

    /// <summary>Where a fighter is when he is finished, which decides what is left to undo.</summary>
    private protected enum Finish { Loose, Hold, CaughtLeg, Guard, Submission }

    /// <summary>The state that a knocked-out fighter fades into, or the trigger that takes him there; with neither he goes limp.</summary>
    private protected readonly record struct Fall(string? State = null, float Fade = UsualFade, string? Trigger = null);

    private protected bool HeadIsOut => IsOut(Stats.head);

    private protected bool BodyIsOut => IsOut(Stats.body);

    private protected bool AnyBarIsOut => HeadIsOut || BodyIsOut || IsOut(Stats.legs);

    /// <summary>Whether a standing blow to the head finishes him.</summary>
    private protected virtual bool ChinIsOut => HeadIsOut;

    private static Fall Limp => default;

    public void KoLowKick() => KnockOutIf(IsOut(Stats.legs), Into(Roll() >= 6 ? "KO Low kick" : "KO Low kick 0"));
    public void KoBodyPuppet() => KnockOutIf(BodyIsOut, Limp);
    public void KoHeadPuppetKill() => KnockOutIf(HeadIsOut, Limp);
    public void KoHeadFromRight() => KnockOutIf(ChinIsOut, Roll() >= 5 ? Slowly("Ko mavasha from Right") : Limp);
    public void KoHeadFromLeft() => KnockOutIf(ChinIsOut, Roll() >= 5 ? Slowly("KO mavasha Left") : Limp);
    public void KoHeadFromHookRight() => KnockOutIf(ChinIsOut, Slowly(Roll() >= 6 ? "Over Hand Ko Right 0" : "Over Hand Ko Right 1"));
    public void KoHeadFromHookLeft() => KnockOutIf(ChinIsOut, Roll() >= 5 ? Slowly("Over Hand Ko Left 0") : Limp);
    public void KoHeadFromJabRight() => KnockOutIf(ChinIsOut, Slowly(Roll() >= 7 ? "KO Jab From Right" : "KO Jab From Right 1"));
    public void KoHeadFromJabLeft() => KnockOutIf(ChinIsOut, Slowly(Roll() >= 7 ? "KO Jab From Left" : "KO Jab From Left 1"));

    public void KoMiddle() => KnockOutIf(BodyIsOut, Roll() switch
    {
        <= 3 => Slowly("KO Middle kick 0"),
        <= 6 => Slowly("KO Middle kick"),
        _ => Folded,
    });

    public void KoHeadInClinch() => KnockOutIf(HeadIsOut, Into("KO Fall in Clinch To Head"), Finish.Hold);
    public void KoHeadInGrekoRomanClinch() => KnockOutIf(HeadIsOut, Into("Greko Roman Hook Clinch KO"), Finish.Hold);
    public void KoBodyInGrekoRomanClinch() => KnockOutIf(BodyIsOut, Into("Greko Roman Knee Clinch KO"), Finish.Hold);
    public void HighSlamKO() => KnockOutIf(HeadIsOut, Into("High Slam KO"), Finish.Hold);
    public void HighSlamKO2() => KnockOutIf(BodyIsOut, Into("High Slam KO 2"), Finish.Hold);
    public void HighSlamKO3() => KnockOutIf(BodyIsOut, Into("High Slam KO 3"), Finish.Hold);
    public void StackGuardVictimKO() => KnockOutIf(HeadIsOut, Into("Stack Guard Victim KO"), Finish.Hold);

    public void CatchRightLegVictimKO() => KnockOutIf(HeadIsOut, Into("Catched Leg Victim KO"), Finish.CaughtLeg);
    public void CatchRightLegAttackerKO() => KnockOutIf(HeadIsOut, Into("Catched Leg Attacker KO"), Finish.CaughtLeg);
    public void CatchLefttLegVictimKO() => KnockOutIf(HeadIsOut, Into("Catched Leg Victim KO from Left"), Finish.CaughtLeg);

    public void ArmBarKO() => KnockOutIf(true, Into("Submission By Arm Bar KO"), Finish.Submission);
    public void KimuraKO() => KnockOutIf(true, Into("Submission By Kimura KO"), Finish.Submission);
    public void KimuraKO2() => KnockOutIf(true, Into("Submission By Kimura KO 2"), Finish.Submission);

    public void KoHeadFromHookRightInVictimHalfGuard() => KnockOutIf(HeadIsOut, Into("Half Guard Victim KO"), Finish.Guard);
    public void KoHeadFromHookRightInAttackerHalfGuard() => KnockOutIf(HeadIsOut, Into("Half Guard Attacker KO"), Finish.Guard);
    public void KoFallTdMMaVictim() => KnockOutIf(BodyIsOut, Into("TD Victim FALL KO"), Finish.Guard);

    public void KoDrivingTdAttacker() => KnockOutIf(HeadIsOut, new(Trigger: "KO"));
    public void SideControllVictimKO() => KnockOutIf(BodyIsOut, Into("Side Controll Victim KO"));
    public void SideControllVictimKO2() => KnockOutIf(HeadIsOut, Into("Side Controll Victim KO 2"));
    public void SideControllVictimKO3() => KnockOutIf(HeadIsOut, Into("Side Controll Victim KO 3"));
    public void RideControllVictimKO() => KnockOutIf(HeadIsOut, Into("Side Rider Victim KO"));

    /// <summary>The rival's celebration of this fighter's defeat.</summary>
    public IEnumerable<Wait> StopFighting() =>
        Later(CelebrationDelay, () => Rival.FadeTo(Roll() <= 4 ? "Win Fight Animation" : "Win Fight Animation 2"));

    private protected static Fall Folded => Into("KO Body ver 1");

    private protected static Fall Into(string state) => new(state);

    private protected static Fall Slowly(string state) => new(state, SlowFade);

    /// <summary>Once a check has passed for either fighter the others do nothing, so a fight has one winner and one replay.</summary>
    private protected void KnockOutIf(bool isOut, Fall fall, Finish finish = Finish.Loose, [CallerMemberName] string check = "")
    {
        if (!isOut || HasLost || Rival.HasLost) return;
        HasLost = isKO = true;

        if (fall.State is not null) FadeTo(fall.State, fall.Fade);
        else if (fall.Trigger is not null) Trigger(fall.Trigger);
        else GoLimp();

        Lose(finish, check);
        Run(EnemyScript.Instance.ReplayKillCamera());
    }

    private protected virtual void GoLimp() => ragdollRigAcces.Kill();

    /// <summary>This side's own steps of a knock-out. A few checks are exceptions, and are known by their names.</summary>
    private protected abstract void Lose(Finish finish, string check);

    private bool IsOut(Stat struck) => Stats.health.IsEmpty || struck.IsEmpty;
}
