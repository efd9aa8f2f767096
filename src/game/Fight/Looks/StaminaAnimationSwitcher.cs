using ThreeRounds.Engine.Animation;

namespace ThreeRounds.Game.Fight.Looks;

/// <summary>Eases a fighter from his fresh walk into his tired one, for as long as it is called in every tick.</summary>
public sealed class StaminaAnimationSwitcher : Component
{
    private const float DampingSeconds = 1;

    private Animator animatorP = null!;

    public void MethodStaminaAnimations()
    {
        animatorP.Damp("BKW1", 0, DampingSeconds);
        animatorP.Damp("BKW2", 1, DampingSeconds);
        animatorP.Damp("FWD1", 0, DampingSeconds);
        animatorP.Damp("FWD2", 1, DampingSeconds);
    }

    protected override void OnStart() => animatorP = Owner.Get<Animator>();
}
