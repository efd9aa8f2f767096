/*
 * Turns requests for moves into animator triggers. OnButton calls the methods without a side,
 * which take the side from the Transition flags and pass it to the methods that name one; keys
 * call those directly. These pick a variant from stamina, stick, distance, a dice roll and whether
 * the opponent is down, then end in Trigger or Move. Requests against a floored opponent become
 * ground punches or stomps, and leftover triggers of the other kind are reset on the way.
 */
using ThreeRounds.Game.Fight.Controls;
using ThreeRounds.Game.Fight.Fighters;

namespace ThreeRounds.Game.Fight.Player;

// The moves that buttons and swipes ask for. A command only sets a trigger; whether the move starts is up to the animator's state.
public sealed partial class PlayerScript
{
    /// <summary>How far the stick must be pushed to turn a strike into its stepping form.</summary>
    private const float StickPushed = 0.5f;

    private const string LeftStomp = "Flying Stomp L", RightStomp = "Flying Stomp R";

    private float Stamina => igrok.stamina.CurrentVal;

    /// <summary>
    /// Tests the animator state's tag. The opponent's layingOnTheFloor flag is a separate
    /// condition, and some moves check both.
    /// </summary>
    private static bool EnemyIsFloored => Enemy.Is(Tags.Floored);

    /// <summary>
    /// True in TransitionJabs gives the right hand. TransitionHook is read the other way round:
    /// true gives the left.
    /// </summary>
    public void PunchMethodJabs() => Jab(left: !TransitionJabs);

    /// <summary>A hook.</summary>
    public void PunchMethod() => Hook(left: TransitionHook);

    /// <summary>A punch to the body: a hook from close in, else a jab.</summary>
    public void PunchMethodMiddleHooks() => BodyPunch(left: !TransitionMiddleHooks);

    public void PunchMethodUpperCuts() => Uppercut(left: !TransitionUppercuts);

    /// <summary>
    /// The kick itself has no side here; only the stomp that replaces it against a floored opponent
    /// follows TransitionFrontKicks.
    /// </summary>
    public void LowKickMethod() => LowKick("LowKick", leftStomp: !TransitionFrontKicks);

    /// <summary>
    /// Kick and stomp take their sides from different flags, so they can differ. High kicks share
    /// TransitionLowKicks with this one.
    /// </summary>
    public void MiddleKickMethod() => MiddleKick(left: !TransitionLowKicks, leftStomp: !TransitionFrontKicks);

    public void FrontKickMethod() => FrontKick(left: !TransitionFrontKicks);

    public void HighKickMethod() => HighKick(left: !TransitionLowKicks);

    // The same moves with the side named, as the keys ask for them: a key is a hand or a foot, not the next one due.

    public void Jab(bool left)
    {
        // Cost comes before the choice, so it applies even when the stick position yields no jab.
        Cost(1);
        if ((left ? LeftJab() : RightJab()) is { } jab) Trigger(jab);
    }

    public void Hook(bool left)
    {
        Cost(isClinch ? 3 : 1.5f);
        if (!EnemyIsFloored) ForgetGroundPunches();

        // A floored opponent in range gets a ground punch however tired the player is. Out of
        // range, the standing hooks below are used even though he is down.
        if (EnemyIsFloored && distance <= EngagedRange) PunchFlooredEnemy(left);
        else if (!IsRested) Trigger(left ? "Tired Hook L" : "Tired Hook R");
        else if (horizontal > StickPushed) Trigger(left ? "Hook from Left 2" : "Hook from Right 2");
        else Trigger(left ? "Hook from Left" : "Hook from Right");
    }

    public void BodyPunch(bool left)
    {
        // One roll serves both ranges. A left punch with roll 5 is "Middle Hook Left 2" from close
        // in and "Jab to Body Left 2" from farther away.
        int roll = Roll();
        Cost(1.5f);
        // Read after Cost has been called. Since a lying opponent ends the method here, the ground
        // punch below needs the floored state without the lying flag.
        if (Stamina <= 2 || Enemy.layingOnTheFloor) return;

        string hook = left ? "Middle Hook Left" : "Middle Hook Right";
        // Against a floored opponent only the left punch clears the ground punches, and it does so
        // before PunchFlooredEnemy may set one again.
        if (!EnemyIsFloored || left) ForgetGroundPunches();

        if (EnemyIsFloored && distance <= EngagedRange) PunchFlooredEnemy(left);
        else if (EnemyIsFloored || distance <= ClinchRange) Trigger(roll <= 4 ? hook : left ? "Middle Hook Left 2" : "Middle Hook Right 2");
        else
        {
            // Drops a close-range hook that may still be waiting, so that it does not start along
            // with the jab.
            Reset(hook);
            Trigger(left
                ? OneOfThree(roll, "Jab to Body Left", "Jab to Body Left 2", "Jab to Body Left 3")
                : OneOfThree(roll, "Jab to Body Right", "Jab to Body Right 2", "Jab to Body Right 3"));
        }
    }

    public void Uppercut(bool left)
    {
        ReadOnlySpan<string> variants = left
            ? ["UpperCut Left", "UpperCut Left 2", "UpperCut Left 3", "UpperCut Left 4"]
            : ["UpperCut Right", "UpperCut Right 2", "UpperCut Right 3", "UpperCut Right 4"];

        // The last variant comes once in seven, the others twice.
        Move(1.5f, Stamina > 2 && !Enemy.layingOnTheFloor, variants[Dice.Roll(0, 7) / 2]);
    }

    public void LowKick(bool left) => LowKick(left ? "LowKickLeft" : "LowKick", leftStomp: left);

    public void MiddleKick(bool left) => MiddleKick(left, leftStomp: left);

    /// <summary>
    /// The stomp asks for less stamina than the kick: at 1.5 the player may stomp a floored
    /// opponent but not kick a standing one.
    /// </summary>
    public void FrontKick(bool left) => KickOrStomp(
        left
            ? OneOfFive("FrontKickLeft", "FrontKickLeft 2", "FrontKickLeft 3", "FrontKickLeft 4", "FrontKickLeft 5")
            : OneOfFive("FrontKickRight", "FrontKickRight 2", "FrontKickRight 3", "FrontKickRight 4", "FrontKickRight 5"),
        mayKick: Stamina > 2, mayStomp: Stamina > 1, leftStomp: left);

    public void HighKick(bool left) => Move(4, IsRested, left
        ? OneOfFive("HighKickLeft", "HighKickLeft 2", "HighKickLeft 3", "HighKickLeft 4", "HighKickLeft 5")
        : OneOfFive("HighKickRight", "HighKickRight 2", "HighKickRight 3", "HighKickRight 4", "HighKickRight 5"));

    /// <summary>The spinning back kick of the gamepad, which no button offers.</summary>
    public void UshiroKick() => Move(4, IsRested, "Right Ushiro");

    /// <summary>The stamp at the knee, which only the keys and the gamepad have.</summary>
    public void ObliqueKick(bool left) => Move(2, IsRested, left ? "Oblique L" : "Oblique R");

    public void SpinKickMethod() => Move(3, Stamina > 3, "BackKick");
    public void ArmBar() => Move(1, "Arm Bar Attack");
    public void Scramble() => Move(1, "Scramble");
    public void Kimura() => Move(1, "Kimura");
    /// <summary>Under the half guard, the break that landed blows earned; they are spent by it.</summary>
    public void GetUpHalfGuardVictim()
    {
        Move(2, Triggers.StandUp);
        // The count is cleared only while the button's control is active; at other times the
        // request leaves the earned blows alone.
        if (Controls.getUpHalfGuardVictim.Active) blowsTowardBreakingFree = 0;
    }

    /// <summary>A dodge, or with the skill an escape from under the mount.</summary>
    public void OverCome()
    {
        // Rolls 0 to 3 slip back, 4 to 7 left and 8 to 10 right, so right is a little rarer: 3
        // chances in 11 against 4.
        string slip = Dice.Roll(0, 11) switch { <= 3 => Triggers.SlipBack, <= 7 => Triggers.SlipLeft, _ => Triggers.SlipRight };
        Trigger(Owns(Skill.EscapeMount) && Is(Tags.MountBottom) ? "Take Down Stop" : slip);
    }

    /// <summary>
    /// The condition is passed to Arm rather than guarding the call, so Arm runs even when there is
    /// no kick to catch.
    /// </summary>
    public void CathLegsMethod() => Arm("Catch R Leg", Enemy.IsStrikingWithRightLeg && CanCatchKick);

    public void CathLeftLegsMethod() => Arm("New Trigger 12", Enemy.IsStrikingWithLeftLeg && CanCatchKick);

    /// <summary>Stops the opponent from turning after a player who dodges.</summary>
    public void OpponentRotationZERO() => (isPLAYEROverComing, Enemy.RotateSpeed) = (true, 0);

    public IEnumerable<Wait> HoldEnemyRotationAfterDodge() => Later(2, () =>
    {
        (isPLAYEROverComing, Enemy.RotateSpeed) = (false, NormalRotateSpeed);
        // Just short of full weight, by the length of the tick: 0.98 for a tick of 0.02 seconds.
        Enemy.recoilTargetWeight = 1 - Clock.Delta;
    });

    public IEnumerable<Wait> HoldEnemyRotationAfterDodge2() => HoldEnemyRotationAfterDodge();

    private bool CanCatchKick => distance < KickCatchRange && Owns(Skill.CatchKick);

    /// <summary>
    /// Takes the caller's roll, so that BodyPunch can use the same one for its hooks; OneOfFive
    /// rolls for itself.
    /// </summary>
    private static string OneOfThree(int roll, params ReadOnlySpan<string> variants) =>
        variants[roll switch { <= 3 => 0, <= 6 => 1, _ => 2 }];

    private static string OneOfFive(params ReadOnlySpan<string> variants) =>
        variants[Roll() switch { <= 2 => 0, <= 4 => 1, <= 6 => 2, <= 8 => 3, _ => 4 }];

    /// <summary>
    /// Tiredness is tested first, so a tired left jab ignores both the stick and an opponent on the
    /// floor.
    /// </summary>
    private string? LeftJab() => !IsRested ? "Tired Jab L" : OrGroundPunch(left: true, LeftJabFor(vertical, horizontal));

    /// <summary>
    /// The vertical axis arrives as sideways and the horizontal one as forward. With (0.2, 0.7) the
    /// result is "Jab From Left 3"; with both pushed, or either at exactly 0.5, it is null and no
    /// jab is triggered.
    /// </summary>
    private static string? LeftJabFor(float sideways, float forward) => (sideways, forward) switch
    {
        ( < StickPushed, < StickPushed) => "Jab From Left",
        ( > StickPushed, < StickPushed) => "Jab From Left 2",
        ( < StickPushed, > StickPushed) => "Jab From Left 3",
        _ => null,
    };

    /// <summary>
    /// Only the horizontal axis counts here, and exactly 0.5 gives no jab even when tired, because
    /// that test comes first.
    /// </summary>
    private string? RightJab() =>
        horizontal == StickPushed ? null
        : !IsRested ? "Tired Jab R"
        : OrGroundPunch(left: false, horizontal < StickPushed ? "Jab From Right" : "Jab From Right 2");

    /// <summary>
    /// A null jab stays null, so a stick position without a jab gives no ground punch either.
    /// </summary>
    private static string? OrGroundPunch(bool left, string? jab) => jab is not null && Enemy.layingOnTheFloor ? GroundPunch(left) : jab;

    private static string GroundPunch(bool left) => left ? Triggers.GroundPunchLeft : Triggers.GroundPunchRight;

    private void PunchFlooredEnemy(bool left) => Trigger(Enemy.sittingOnTheFloorCloseToTheWall ? "Ground Punch" : GroundPunch(left));

    private void ForgetGroundPunches() => Reset(Triggers.GroundPunchLeft, Triggers.GroundPunchRight);

    private void LowKick(string kick, bool leftStomp)
    {
        // Goes by the filled share of the stamina bar, unlike the other kicks, which compare
        // points, and holds kick and stomp to the same limit.
        bool able = StaminaFill >= TiredFill;
        KickOrStomp(kick, mayKick: able, mayStomp: able, leftStomp);
    }

    private void MiddleKick(bool left, bool leftStomp) => KickOrStomp(
        left
            ? OneOfThree(Roll(), "MiddleKickLeft", "MiddleKickLeft 2", "MiddleKickLeft 3")
            : OneOfThree(Roll(), "MiddleKickRight", "MiddleKickRight 2", "MiddleKickRight 3"),
        mayKick: Stamina > 2, mayStomp: Stamina > 1, leftStomp);

    private void KickOrStomp(string kick, bool mayKick, bool mayStomp, bool leftStomp)
    {
        // The variant was already rolled by the caller and is dropped when a stomp takes its
        // place.
        if (EnemyIsFloored)
        {
            Move(2, mayStomp, leftStomp ? LeftStomp : RightStomp);
            return;
        }
        // Clears stomps asked for while the opponent was down, so that none starts once he is up.
        Reset(RightStomp, LeftStomp);
        Move(2, mayKick, kick);
    }

    private void OnButton(ButtonsEnum button)
    {
        // There is no default case, so a button that is not listed does nothing.
        switch (button)
        {
            case ButtonsEnum.JabButton: PunchMethodJabs(); break;
            case ButtonsEnum.DoubleHook: PunchMethod(); break;
            case ButtonsEnum.LowKickButton: LowKickMethod(); break;
            case ButtonsEnum.MiddleKick: MiddleKickMethod(); break;
            case ButtonsEnum.HighKick: HighKickMethod(); break;
            case ButtonsEnum.Clinch: ClinchMethod(); break;
            case ButtonsEnum.ClassicClinch: ClassicClinch(); break;
            case ButtonsEnum.TakeDown: TakeDownMethod(); break;
            case ButtonsEnum.ArmBar: ArmBar(); break;
            case ButtonsEnum.Scramble: Scramble(); break;
            case ButtonsEnum.Kimura: Kimura(); break;
            case ButtonsEnum.HalfGuardVictimGetUp: GetUpHalfGuardVictim(); break;

            case ButtonsEnum.SuperAttackOnHands: SuperAttackHandsMethod(); break;
            case ButtonsEnum.SuperAttackOnLegs: SuperAttackLegsMethod(); break;
            case ButtonsEnum.OverHandRandom: RandomOverHand(); break;
            case ButtonsEnum.SuperManPunchRandom: RandomSuperman(); break;
            case ButtonsEnum.SuperHookToBody: RandomSuperHookToBody(); break;
            case ButtonsEnum.BackFist: RandomBackFist(); break;
            case ButtonsEnum.BoxingCombo: BoxingCombo(); break;
            case ButtonsEnum.SingleLegSlam: SlamSingleLeg(); break;
            case ButtonsEnum.StanceKnees: RandomKnees(); break;
            case ButtonsEnum.FlyingKnees: FlyingKnees(); break;
            case ButtonsEnum.SpinningKick: SppiningKick(); break;
            case ButtonsEnum.AXEKick: AxeKick(); break;
            case ButtonsEnum.CapoeraKick: CapoeraKick(); break;

            // These change the fighter's stats from the character menu and set no trigger here.
            case ButtonsEnum.HealthIncriseMenu: igrok.StatCharacterMenuIncreseHealth(); break;
            case ButtonsEnum.HealthDcriseMenu: igrok.StatCharacterMenuDcreseHealth(); break;
            case ButtonsEnum.PowerIncriseMenu: igrok.StatCharacterMenuIncresePower(); break;
            case ButtonsEnum.PowerDcriseMenu: igrok.StatCharacterMenuDcresePower(); break;
            case ButtonsEnum.StaminaIncriseMenu: igrok.StatCharacterMenuIncreseStamina(); break;
            case ButtonsEnum.StaminaDcriseMenu: igrok.StatCharacterMenuDcreseStamina(); break;
        }
    }
}
