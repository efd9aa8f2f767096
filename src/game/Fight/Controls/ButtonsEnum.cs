namespace ThreeRounds.Game.Fight.Controls;

/// <summary>What an on-screen button stands for: a move, or a step of the stat menu.</summary>
public enum ButtonsEnum
{
    JabButton = 10, LowKickButton = 20, Clinch = 30, DoubleHook = 40, TakeDown = 50, SuperAttackOnHands = 60, SuperAttackOnLegs = 70,

    HealthIncriseMenu = 80, HealthDcriseMenu = 90, PowerIncriseMenu = 100, PowerDcriseMenu = 110,
    StaminaIncriseMenu = 120, StaminaDcriseMenu = 130,

    MiddleKick = 140, HighKick = 150, OverHandRandom = 160, SuperManPunchRandom = 170, SuperHookToBody = 180, BackFist = 190,
    BoxingCombo = 200, SingleLegSlam = 210, StanceKnees = 220, FlyingKnees = 230, SpinningKick = 240, AXEKick = 250, CapoeraKick = 260,
    ClassicClinch = 270, ArmBar = 280, Scramble = 290, Kimura = 300, HalfGuardVictimGetUp = 310,
}
