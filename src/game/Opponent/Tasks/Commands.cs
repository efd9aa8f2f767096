/*
 * Wraps the opponent's moves as tasks for a behaviour tree. A CommandTask is given one lambda on
 * the controller, the inherited TimedTask governs when Act runs it, and overriding ActsOnce cuts
 * that down to a single try. Some classes share a command, so a change to that controller method
 * reaches them all. The takedown alone works on the animator directly, because its trigger names
 * are set on the task and not fixed in code.
 */
using ThreeRounds.Engine.Behaviour;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Game.Opponent.Tasks;

/// <summary>Gives the opponent one command in every tick of its window. How many moves come of it is up to his animator.</summary>
public abstract class CommandTask(Action<EnemyScript> command) : TimedTask
{
    /// <summary>
    /// Looks the controller up at each act and keeps no reference, so a task follows whichever
    /// opponent is current. It is sealed, so a subclass chooses its move through the constructor's
    /// command and not by overriding Act.
    /// </summary>
    protected sealed override void Act() => command(EnemyScript.Instance);
}

// Punches to the head
public sealed class AttackJabs() : CommandTask(enemy => enemy.PunchMethodJabs());
public sealed class AttackStepJabLeft() : CommandTask(enemy => enemy.StepJabLeft());
/// <summary>
/// Gives the same command as AttackJabStepToTheLeft below, and not the StepJabLeft of the class
/// above, despite the similar name.
/// </summary>
public sealed class AttackJabStepLeft() : CommandTask(enemy => enemy.StepToTheLeftJabLeft());
public sealed class AttackJabStepToTheLeft() : CommandTask(enemy => enemy.StepToTheLeftJabLeft());
public sealed class AttackHooks() : CommandTask(enemy => enemy.PunchMethod());
public sealed class AttackStepHookLeft() : CommandTask(enemy => enemy.StepHookLeft());
public sealed class AttackUpperCuts() : CommandTask(enemy => enemy.PunchMethodUpperCuts());
public sealed class OverHandLeft() : CommandTask(enemy => enemy.PunchOverHandLeft());
public sealed class OverHandRight() : CommandTask(enemy => enemy.PunchOverHandRight());
/// <summary>
/// Shares its command with the BackFistRight task below, so a change to that move shows in both.
/// </summary>
public sealed class AttackBackfistRight() : CommandTask(enemy => enemy.BackFistRight());
public sealed class BackFistRight() : CommandTask(enemy => enemy.BackFistRight());
public sealed class AttackSuperManPunchR() : CommandTask(enemy => enemy.SuperManPunchR());
/// <summary>
/// Gives the same command as AttackSuperManPunchR and differs from it in name only.
/// </summary>
public sealed class Jumpsuperman() : CommandTask(enemy => enemy.SuperManPunchR());

// Punches to the body
public sealed class AttackJabToBodyLeft() : CommandTask(enemy => enemy.JabToBodyLeft());
/// <summary>
/// The same left jab as AttackJabToBodyLeft; the short name does not tell the side.
/// </summary>
public sealed class JabToBody() : CommandTask(enemy => enemy.JabToBodyLeft());
public sealed class AttackJabToBodyRight() : CommandTask(enemy => enemy.JabToBodyRight());
public sealed class AttackMiddleHooks() : CommandTask(enemy => enemy.PunchMethodMiddleHooks());
public sealed class AttackMiddleHooksRight() : CommandTask(enemy => enemy.PunchMethodMiddleHooksRight());

// Kicks
public sealed class AttackLowKick() : CommandTask(enemy => enemy.LowKickMethod());
public sealed class AttackLowKickLeft() : CommandTask(enemy => enemy.LowKickMethodLeft());
public sealed class AttackMiddleKick() : CommandTask(enemy => enemy.MiddleKickMethod());
public sealed class AttackMiddleKickLeft() : CommandTask(enemy => enemy.MiddleKickMethodLeft());
public sealed class AttackHighKicks() : CommandTask(enemy => enemy.HighKickMethod());
public sealed class AttackFrontKicks() : CommandTask(enemy => enemy.FrontKickMethod());
public sealed class AttackFrontKicksRight() : CommandTask(enemy => enemy.FrontKickMethodRight());
public sealed class AttackFrontKicksRightSuper() : CommandTask(enemy => enemy.FrontKickMethodRightSuper());
public sealed class AttackSideKick() : CommandTask(enemy => enemy.SideKick());
public sealed class AttackSpinKick() : CommandTask(enemy => enemy.SpinKickMethod());
public sealed class AttackSpinKickHigh() : CommandTask(enemy => enemy.SpinKickHighMethod());
public sealed class AttackAxeKick() : CommandTask(enemy => enemy.AxeKick());
public sealed class AttackCapoeraKick() : CommandTask(enemy => enemy.CapoeraKick());

// Knees
public sealed class KneeLeft() : CommandTask(enemy => enemy.LeftKnee());
public sealed class KneeRight() : CommandTask(enemy => enemy.RightKnee());
public sealed class AttackFlyingKnee() : CommandTask(enemy => enemy.FlyingKnee());

// The clinch
public sealed class AttackClassicClinch() : CommandTask(enemy => enemy.ClinchMethod());
public sealed class AttackHooksInClinch() : CommandTask(enemy => enemy.HooksInClinchMethod());
public sealed class ReSetHooksTriggersInClinch() : CommandTask(enemy => enemy.ReSetHooksInClinchMethod());
public sealed class AttackKneesInClinch() : CommandTask(enemy => enemy.KneesInClinchMethod());

// Defence
public sealed class BlockHead() : CommandTask(enemy => enemy.BlockMethodNow());
public sealed class OverComeEnemy() : CommandTask(enemy => enemy.OverComingsMethod());

/// <summary>A single attempt at a clinch.</summary>
public sealed class ClinchAttack() : CommandTask(enemy => enemy.ClinchMethod())
{
    /// <summary>
    /// Without this the task would behave just like AttackClassicClinch and go on asking for the
    /// clinch until its window ends.
    /// </summary>
    protected override bool ActsOnce => true;
}

/// <summary>A single attempt at a takedown from the clinch.</summary>
public sealed class TakeDownAttackInClinchFirst : TimedTask
{
    /// <summary>The trigger that starts the takedown, and the one that would call it off if it were still set.</summary>
    public required string nameOfTD, nameOfRejectTD;

    /// <summary>
    /// A repeat could set the trigger again after the animator had used it up, and so start a
    /// second takedown.
    /// </summary>
    protected override bool ActsOnce => true;

    /// <summary>
    /// Needs both names, which is why it derives from TimedTask: a CommandTask's lambda is fixed in
    /// its constructor and is handed only the controller.
    /// </summary>
    protected override void Act()
    {
        // The reset comes first, so the takedown trigger is left set even if both names should be
        // given the same text.
        EnemyScript.Instance.animEnemy.ResetTrigger(nameOfRejectTD);
        EnemyScript.Instance.animEnemy.Trigger(nameOfTD);
    }
}

/// <summary>Not a task, despite its name, but a scene component that does nothing; <see cref="KneeLeft"/> throws the knee.</summary>
public sealed class AttackLeftKnee : Component;
