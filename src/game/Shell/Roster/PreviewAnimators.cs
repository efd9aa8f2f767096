using ThreeRounds.Engine.Animation;

namespace ThreeRounds.Game.Shell.Roster;

/// <summary>What the menus ask of the animator of a fighter on show.</summary>
public static class PreviewMoves
{
    public const string Taunt = "Taunt", TurnToFace = "Rotate Face to Face", Glare = "Angry Face";

    private const float Fade = 0.1f;

    public static void StartTaunt(Animator animator) => animator.FadeTo(Taunt, Fade);

    /// <summary>Both play, for the turn is on the body's layer and the glare on the face's.</summary>
    public static void StartFaceOff(Animator animator)
    {
        animator.FadeTo(TurnToFace, Fade);
        animator.FadeTo(Glare, Fade);
    }
}

/// <summary>The opponent who is on show for the face-off.</summary>
public sealed class ArcadeEnemyAnimator : Component
{
    private static ArcadeEnemyAnimator? instanceP;

    public required Animator animatorEnemy;

    static ArcadeEnemyAnimator() => StaticState.OnReset(() => instanceP = null);

    public static ArcadeEnemyAnimator Instance => StaticState.Required(instanceP);

    public void SetTauntAnimation() => PreviewMoves.StartFaceOff(animatorEnemy);

    protected override void OnEnabled() => instanceP = this;
}

/// <summary>The player's fighter who is on show for the face-off.</summary>
public sealed class ArcadePlayerAnimator : Component
{
    private static ArcadePlayerAnimator? instanceP;

    public required Animator animatorPlayer;

    static ArcadePlayerAnimator() => StaticState.OnReset(() => instanceP = null);

    public static ArcadePlayerAnimator Instance => StaticState.Required(instanceP);

    public void SetTauntAnimation() => PreviewMoves.StartFaceOff(animatorPlayer);

    protected override void OnEnabled() => instanceP = this;
}

/// <summary>Lets a button or a clip make a fighter on show taunt.</summary>
public sealed class AnimatorOfVisualPlayers : Component
{
    public required Animator animP;

    public void Deb()
    {
        Log.Info("HereIm");
        animP.Trigger(PreviewMoves.Taunt);
    }
}
