/*
 * Runs the arm bar's timing game around one animator and one slider. Intialize starts the handle,
 * TapStopperAnimator moves the animator to its stopped state, and OnValueChanged then judges the
 * value at which the handle rests. The verdict reaches both fighters through their animators,
 * which share one trigger name, and the player sees it as one of two texts.
 */
using System.Globalization;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Ui;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Game.Fight.Controls;

/// <summary>The arm bar's timing game: where the player stops a running handle decides which fighter gets his way.</summary>
public sealed class SubmissionBar : Component
{
    /// <summary>The states of <see cref="barAnimator"/>. The running one carries its own name as a tag.</summary>
    public const string RunningState = "Bar Submmission", StoppedState = "Stop Animation";

    /// <summary>A stop strictly between these succeeds.</summary>
    public const float WindowStart = 0.56f, WindowEnd = 0.7f;

    private const string Outcome = "Arm Bar ESC";

    private static SubmissionBar? instanceP;

    public required Animator barAnimator;
    public required Slider slider;
    public required SceneObject successTextSubmission, failTextSubmission;
    public SceneObject? submissionBar;

    static SubmissionBar() => StaticState.OnReset(() => instanceP = null);

    public static SubmissionBar Instance => StaticState.Required(instanceP);

    /// <summary>
    /// Goes by the state's tag, so the answer follows the animator itself and there is no separate
    /// flag to keep in step.
    /// </summary>
    public bool IsHandleRunning => barAnimator.HasTag(RunningState);

    public void Intialize()
    {
        Log.Info("Start Submission Bar");
        // The last verdict left the animator disabled, so it has to be enabled again before a new
        // round.
        barAnimator.Enabled = true;
        barAnimator.FadeTo(RunningState, 0);
        successTextSubmission.Active = failTextSubmission.Active = false;
    }

    public void TapStopperAnimator() => barAnimator.FadeTo(StoppedState, 0);

    public void OnValueChanged(float value)
    {
        Log.Info(value.ToString(CultureInfo.InvariantCulture));
        // Values that arrive while the handle still runs are only logged; the verdict waits for a
        // state without the running tag.
        if (IsHandleRunning) return;

        barAnimator.Enabled = false;
        slider.Value = value;
        Animator player = PlayerScript.Instance.animatorPlayer, opponent = EnemyScript.Instance.animEnemy;
        // Both bounds are exclusive: 0.6 succeeds, while 0.56 and 0.7 themselves fail.
        if (slider.Value is > WindowStart and < WindowEnd) Decide(player, opponent, successTextSubmission, "Success");
        else Decide(opponent, player, failTextSubmission, "Fail");
    }

    protected override void OnEnabled() => instanceP = this;

    private static void Decide(Animator winner, Animator loser, SceneObject text, string note)
    {
        winner.Trigger(Outcome);
        // Clears the same trigger on the loser, so that one left over from before cannot give him
        // the escape too.
        loser.ResetTrigger(Outcome);
        text.Active = true;
        Log.Info(note);
    }
}
