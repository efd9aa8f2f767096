/*
 * Runs the bout's timetable. BeginIntro waits seven seconds for StartFirstRound, TimerOfTheFight
 * counts the clock down, and EndRound starts a chain of delayed steps from
 * StopFightAnimationsStart through ChangeTargetToChair to a rest or the decision. TimerTextAppear2
 * then opens a later round. The steps share countOfTheRound, which holds finished rounds and so is
 * 0 during the first. A knock-out freezes the clock and stops the chain at its next test.
 */
namespace ThreeRounds.Game.Fight.Player;

// The intro, the round clock, the breaks between rounds and the decision.
public sealed partial class PlayerScript
{
    public const float IntroSeconds = 7, RoundSeconds = 120;

    /// <summary>Every text that a round's clock shows, so that no tick has to build one.</summary>
    private static readonly string[] ClockTexts = [.. Enumerable.Range(0, (int)RoundSeconds + 2).Select(FormatClock)];

    private Routine? intro;

    private bool NobodyIsKnockedOut => !isKO && !Enemy.isKO;

    /// <summary>
    /// OnTick passes startTimeminutes by value, so the text shows the time as it stood before this
    /// tick's subtraction.
    /// </summary>
    public void TimerOfTheFight(float timeToDisplay)
    {
        // A clock that has run out rests at exactly 0.
        if (startTimeminutes != 0 && NobodyIsKnockedOut)
        {
            // Clamping at 0 makes the equality test below exact, and the outer test then keeps
            // later ticks from ending the round again.
            startTimeminutes = MathF.Max(0, startTimeminutes - Clock.Delta);
            if (startTimeminutes == 0 && roundIsUpBool) EndRound();
        }

        // One is added before the fraction is cut off: 119.5 gives 120 and "02:00", while a full
        // 120 gives 121, the last index of the 122 texts. Longer times are formatted on the spot.
        int shown = (int)MathF.Max(0, timeToDisplay + 1);
        timerText.Value = shown < ClockTexts.Length ? ClockTexts[shown] : FormatClock(shown);
    }

    public void RoundIsUp()
    {
        if (!NobodyIsKnockedOut) return;
        timerText.Enabled = AbleToInput = false;
        Enemy.CutSceneOfEnemyEndBehaviour.Active = true;
        Run(StopFightAnimationsStart());
        HideDisplay();
    }

    public void CountOfCurrentRound() => countOfTheRound++;

    /// <summary>The intro, which ends by starting the first round.</summary>
    public IEnumerable<Wait> TimerTextAppear() => Later(IntroSeconds, StartFirstRound);

    /// <summary>Starts the first round now, for a bout without a walk-in.</summary>
    public void SkipIntro()
    {
        // Without this stop, the pending intro would start the first round a second time and
        // refill the clock. The field is null until BeginIntro has run.
        intro?.Stop();
        StartFirstRound();
    }

    /// <summary>Starts a round after a rest.</summary>
    public void TimerTextAppear2()
    {
        StartClock();
        // After one finished round the count is 1, so the first text goes off and the second comes
        // on.
        if (countOfTheRound <= 2) Enemy.round1Text.Active = countOfTheRound == 0;
        Enemy.round2Text.Active = countOfTheRound == 1;
        Enemy.round3Text.Active = countOfTheRound == 2;
    }

    public IEnumerable<Wait> StopFightAnimationsStart() => Later(0.5f, () =>
    {
        FadeBothTo("Fight Pause Idle");
        // Tested again because a knock-out can fall within the half second of waiting.
        if (NobodyIsKnockedOut) Run(ChangeTargetToChair());
    });

    /// <summary>Leads from the end of a round into a rest, or into the decision.</summary>
    public IEnumerable<Wait> ChangeTargetToChair() => Later(3, () =>
    {
        if (!NobodyIsKnockedOut) return;
        // EndRound has raised the count by the time this delay is over, so 1 means that the first
        // round has just finished, and 3 leads to the decision.
        if (countOfTheRound == 1) Enemy.CutSceneStarterRoundRestTriggerOn.Active = true;
        if (countOfTheRound == 2) Enemy.CutSceneStarterRoundRestTriggerOn2.Active = true;
        if (countOfTheRound == 3) OutOfTimeWinnerDecetion();
        Run(MeshRenderOnCharactersDisApear());
    });

    public IEnumerable<Wait> VarRoundIsUpTrue() => Later(2, () => roundIsUpBool = true);
    public IEnumerable<Wait> RoundTextsDisApear() => Later(9, HideRoundTexts);
    public IEnumerable<Wait> RoundTextsDisApear2() => Later(4, HideRoundTexts);
    public IEnumerable<Wait> TimerTextAppearAfterSomeSeconds() => Later(3, () => timerText.Enabled = true);
    public IEnumerable<Wait> ChangeTargetToChair2() => Later(138, () => Enemy.CutSceneStarterRoundRestTriggerOn2.Active = true);
    public IEnumerable<Wait> MeshRenderOnCharactersDisApear() => Later(0.1f, MeshRenderOnCharactersDisApear1);

    public void MeshRenderOnCharactersDisApear1() => ShowFigures(false);

    /// <summary>The decision: the player needs strictly more health.</summary>
    public void OutOfTimeWinnerDecetion()
    {
        bool won = igrok.health.CurrentVal > Enemy.igrok.health.CurrentVal;
        (won ? RefereeWinFightPlayerAnimationModels : Enemy.RefereeWinFightEnemyAnimationModels).Active = true;
    }

    public void PlayerWinner() => Present(RefereeWinFightPlayerAnimationModels);

    public void EnemyWinner() => Present(Enemy.RefereeWinFightEnemyAnimationModels);

    /// <summary>
    /// Integer division gives the minutes and the remainder the seconds: 75 becomes "01:15".
    /// </summary>
    private static string FormatClock(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    private static void HideRoundTexts() => Enemy.round1Text.Active = Enemy.round2Text.Active = Enemy.round3Text.Active = false;

    private void BeginIntro()
    {
        (roundIsUpBool, countOfTheRound) = (true, 0);
        timerText.Enabled = AbleToInput = false;
        intro = Run(TimerTextAppear());
    }

    private void StartFirstRound()
    {
        StartClock();
        Enemy.round1Text.Active = true;
        Run(RoundTextsDisApear());
    }

    private void StartClock()
    {
        startTimeminutes = RoundSeconds;
        timerText.Enabled = AbleToInput = true;
    }

    /// <summary>
    /// Lowers roundIsUpBool for two seconds, during which a clock reaching 0 would not end another
    /// round.
    /// </summary>
    private void EndRound()
    {
        RoundIsUp();
        roundIsUpBool = false;
        CountOfCurrentRound();
        Run(VarRoundIsUpTrue());
    }

    private void Present(SceneObject winner)
    {
        MeshRenderOnCharactersDisApear1();
        winner.Active = true;
        HideDisplay();
    }
}
