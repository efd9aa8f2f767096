/*
 * Names the animator state tags, so that rules test one shared spelling. A tag is matched by its
 * text, so each constant must keep the spelling the animator's states use, odd wording included; a
 * changed letter would still compile.
 */
namespace ThreeRounds.Game.Fight.Fighters;

/// <summary>The tags of animator states that the rules test in several places.</summary>
public static class Tags
{
    public const string Idle = "idle loop", Stunned = "Stunned", Floored = "Stunned on the floor", KnockedOut = "KO";
    public const string Clinch = "Clinch", ThaiClinch = "Thai Clinch", ClinchToTheWall = "Clinch to the wall";
    public const string DrivenToTheWall = "Driving Victim";
    public const string HoldingLeg = "Catching Leg", HeldByLeg = "Catched Victim R Leg IDLE Loop";
    public const string HoldingLegsOfLyingMan = "Catch Leg When Opponent on the Floor";
    /// <summary>
    /// IdleBlender writes MountTop's text out in its own list of exempt states, as the opponent's
    /// blender does with SideControlTop's, so a change to either must be made there too.
    /// </summary>
    public const string MountTop = "Full Mount Attacker WWF", MountBottom = "Full Mount Victim WWF";
    public const string ShotTop = "Full Mount Attacker WWF 2", ShotBottom = "Full Mount Victim WWF 2";
    public const string SideControlTop = "High Slam Attacker", SideControlBottom = "High Slam Prss Cage Victim";
    public const string RideTop = "Driving Take Spine";
    public const string Sitting = "Stunned on the floor Sitting", PressingOnNeck = "Clinch Prsass On Neck", AxeKick = "Axe Kick Left";
    public const string PlayerBlocksHigh = "BlockingStatePlayerHigh", PlayerBlocksLow = "BlockingStatePlayerLow";
    public const string OpponentBlocksHigh = "BlockingStateEnemyHigh", OpponentBlocksLow = "BlockingStateEnemyLow";
}
