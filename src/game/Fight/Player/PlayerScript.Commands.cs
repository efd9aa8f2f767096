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

    private static bool EnemyIsFloored => Enemy.Is(Tags.Floored);

    public void PunchMethodJabs()
    {
        Cost(1);
        if ((TransitionJabs ? RightJab() : LeftJab()) is { } jab) Trigger(jab);
    }

    /// <summary>A hook.</summary>
    public void PunchMethod()
    {
        Cost(isClinch ? 3 : 1.5f);
        bool left = TransitionHook;
        if (!EnemyIsFloored) ForgetGroundPunches();

        if (EnemyIsFloored && distance <= EngagedRange) PunchFlooredEnemy(left);
        else if (!IsRested) Trigger(left ? "Tired Hook L" : "Tired Hook R");
        else if (horizontal > StickPushed) Trigger(left ? "Hook from Left 2" : "Hook from Right 2");
        else Trigger(left ? "Hook from Left" : "Hook from Right");
    }

    /// <summary>A punch to the body: a hook from close in, else a jab.</summary>
    public void PunchMethodMiddleHooks()
    {
        int roll = Roll();
        Cost(1.5f);
        if (Stamina <= 2 || Enemy.layingOnTheFloor) return;

        bool left = !TransitionMiddleHooks;
        string hook = left ? "Middle Hook Left" : "Middle Hook Right";
        if (!EnemyIsFloored || left) ForgetGroundPunches();

        if (EnemyIsFloored && distance <= EngagedRange) PunchFlooredEnemy(left);
        else if (EnemyIsFloored || distance <= ClinchRange) Trigger(roll <= 4 ? hook : left ? "Middle Hook Left 2" : "Middle Hook Right 2");
        else
        {
            Reset(hook);
            Trigger(left
                ? OneOfThree(roll, "Jab to Body Left", "Jab to Body Left 2", "Jab to Body Left 3")
                : OneOfThree(roll, "Jab to Body Right", "Jab to Body Right 2", "Jab to Body Right 3"));
        }
    }

    public void PunchMethodUpperCuts()
    {
        ReadOnlySpan<string> variants = TransitionUppercuts
            ? ["UpperCut Right", "UpperCut Right 2", "UpperCut Right 3", "UpperCut Right 4"]
            : ["UpperCut Left", "UpperCut Left 2", "UpperCut Left 3", "UpperCut Left 4"];

        // The last variant comes once in seven, the others twice.
        Move(1.5f, Stamina > 2 && !Enemy.layingOnTheFloor, variants[Dice.Roll(0, 7) / 2]);
    }

    public void LowKickMethod()
    {
        bool able = StaminaFill >= TiredFill;
        KickOrStomp("LowKick", mayKick: able, mayStomp: able);
    }

    public void MiddleKickMethod() => KickOrStomp(
        TransitionLowKicks
            ? OneOfThree(Roll(), "MiddleKickRight", "MiddleKickRight 2", "MiddleKickRight 3")
            : OneOfThree(Roll(), "MiddleKickLeft", "MiddleKickLeft 2", "MiddleKickLeft 3"),
        mayKick: Stamina > 2, mayStomp: Stamina > 1);

    public void FrontKickMethod() => KickOrStomp(
        TransitionFrontKicks
            ? OneOfFive("FrontKickRight", "FrontKickRight 2", "FrontKickRight 3", "FrontKickRight 4", "FrontKickRight 5")
            : OneOfFive("FrontKickLeft", "FrontKickLeft 2", "FrontKickLeft 3", "FrontKickLeft 4", "FrontKickLeft 5"),
        mayKick: Stamina > 2, mayStomp: Stamina > 1);

    public void HighKickMethod() => Move(4, IsRested, TransitionLowKicks
        ? OneOfFive("HighKickRight", "HighKickRight 2", "HighKickRight 3", "HighKickRight 4", "HighKickRight 5")
        : OneOfFive("HighKickLeft", "HighKickLeft 2", "HighKickLeft 3", "HighKickLeft 4", "HighKickLeft 5"));

    public void SpinKickMethod() => Move(3, Stamina > 3, "BackKick");
    public void ArmBar() => Move(1, "Arm Bar Attack");
    public void Scramble() => Move(1, "Scramble");
    public void Kimura() => Move(1, "Kimura");
    public void GetUpHalfGuardVictim() => Move(2, Triggers.StandUp);

    /// <summary>A dodge, or with the skill an escape from under the mount.</summary>
    public void OverCome()
    {
        string slip = Dice.Roll(0, 11) switch { <= 3 => Triggers.SlipBack, <= 7 => Triggers.SlipLeft, _ => Triggers.SlipRight };
        Trigger(Owns(Skill.EscapeMount) && Is(Tags.MountBottom) ? "Take Down Stop" : slip);
    }

    public void CathLegsMethod() => Arm("Catch R Leg", Enemy.IsStrikingWithRightLeg && CanCatchKick);

    public void CathLeftLegsMethod() => Arm("New Trigger 12", Enemy.IsStrikingWithLeftLeg && CanCatchKick);

    /// <summary>Stops the opponent from turning after a player who dodges.</summary>
    public void OpponentRotationZERO() => (isPLAYEROverComing, Enemy.RotateSpeed) = (true, 0);

    public IEnumerable<Wait> HoldEnemyRotationAfterDodge() => Later(2, () =>
    {
        (isPLAYEROverComing, Enemy.RotateSpeed) = (false, NormalRotateSpeed);
        Enemy.recoilTargetWeight = 1 - Clock.Delta;
    });

    public IEnumerable<Wait> HoldEnemyRotationAfterDodge2() => HoldEnemyRotationAfterDodge();

    private bool CanCatchKick => distance < KickCatchRange && Owns(Skill.CatchKick);

    private static string OneOfThree(int roll, params ReadOnlySpan<string> variants) =>
        variants[roll switch { <= 3 => 0, <= 6 => 1, _ => 2 }];

    private static string OneOfFive(params ReadOnlySpan<string> variants) =>
        variants[Roll() switch { <= 2 => 0, <= 4 => 1, <= 6 => 2, <= 8 => 3, _ => 4 }];

    private string? LeftJab() => !IsRested ? "Tired Jab L" : OrGroundPunch(left: true, LeftJabFor(vertical, horizontal));

    private static string? LeftJabFor(float sideways, float forward) => (sideways, forward) switch
    {
        ( < StickPushed, < StickPushed) => "Jab From Left",
        ( > StickPushed, < StickPushed) => "Jab From Left 2",
        ( < StickPushed, > StickPushed) => "Jab From Left 3",
        _ => null,
    };

    private string? RightJab() =>
        horizontal == StickPushed ? null
        : !IsRested ? "Tired Jab R"
        : OrGroundPunch(left: false, horizontal < StickPushed ? "Jab From Right" : "Jab From Right 2");

    private static string? OrGroundPunch(bool left, string? jab) => jab is not null && Enemy.layingOnTheFloor ? GroundPunch(left) : jab;

    private static string GroundPunch(bool left) => left ? Triggers.GroundPunchLeft : Triggers.GroundPunchRight;

    private void PunchFlooredEnemy(bool left) => Trigger(Enemy.sittingOnTheFloorCloseToTheWall ? "Ground Punch" : GroundPunch(left));

    private void ForgetGroundPunches() => Reset(Triggers.GroundPunchLeft, Triggers.GroundPunchRight);

    private void KickOrStomp(string kick, bool mayKick, bool mayStomp)
    {
        if (EnemyIsFloored)
        {
            Move(2, mayStomp, TransitionFrontKicks ? RightStomp : LeftStomp);
            return;
        }
        Reset(RightStomp, LeftStomp);
        Move(2, mayKick, kick);
    }

    private void OnButton(ButtonsEnum button)
    {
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

            case ButtonsEnum.HealthIncriseMenu: igrok.StatCharacterMenuIncreseHealth(); break;
            case ButtonsEnum.HealthDcriseMenu: igrok.StatCharacterMenuDcreseHealth(); break;
            case ButtonsEnum.PowerIncriseMenu: igrok.StatCharacterMenuIncresePower(); break;
            case ButtonsEnum.PowerDcriseMenu: igrok.StatCharacterMenuDcresePower(); break;
            case ButtonsEnum.StaminaIncriseMenu: igrok.StatCharacterMenuIncreseStamina(); break;
            case ButtonsEnum.StaminaDcriseMenu: igrok.StatCharacterMenuDcreseStamina(); break;
        }
    }
}
