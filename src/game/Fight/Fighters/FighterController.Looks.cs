/*
 * Shows damage and mood through the animator, the skin materials, a particle effect and the sound
 * source. Animator texts registered in AddLookMessages drive the faces and the bruises of head and
 * body, while the other methods are called directly. Bruise levels are kept in Bruises and reach a
 * material only when ShowBruise writes them, so changing a level alone alters nothing on screen.
 */
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Fight.Fighters;

// What is seen and heard of a fighter: expressions, bruises, blood, sounds, and whether he and his bars show at all.
public abstract partial class FighterController
{
    private const string LeftBruise = "_LMtl", RightBruise = "_RMtl";
    private const float EyeBruiseStep = 0.1f, BodyBruiseStep = 0.2f;

    private protected abstract SceneObject BloodEffect { get; }

    public void AngryFaceBlendShapes() => PullFace("Face Angry");

    public void FallAudio() => source.PlayOnce(bodyFallAudio);

    public void BoneCrackAudio() => source.PlayOnce(boneCrackAudio);

    /// <summary>
    /// Leaves the controls' canvas alone; HideDisplay takes that away too.
    /// </summary>
    private protected void HideBars() => Canvas.Active = Rival.Canvas.Active = false;

    private protected void HideDisplay()
    {
        Controls.canvas.Active = false;
        HideBars();
    }

    /// <summary>Shows or hides both fighters.</summary>
    private protected void ShowFigures(bool shown)
    {
        foreach (FighterController fighter in (ReadOnlySpan<FighterController>)[this, Rival])
        {
            fighter.HipToHide.Active = shown;
            foreach (Component renderer in fighter.ownrender) renderer.Enabled = shown;
        }
    }

    private protected void Bleed() => BloodEffect.Get<ParticleSystem>().Play();

    /// <summary>
    /// Writes the stored level as it stands and does not raise it, so any rise has to come before
    /// this call.
    /// </summary>
    private protected void ShowLegBruise() => ShowBruise(Bruises.leftLeg_Material, RightBruise, Bruises.leftLegHealthColor);

    /// <summary>
    /// Zeroes what the materials show, not the levels in Bruises, which the next blow reads again.
    /// </summary>
    private protected void ClearBruises()
    {
        foreach (Material skin in (ReadOnlySpan<Material>)[Bruises.head_Material, Bruises.body_Material, Bruises.leftLeg_Material])
        {
            skin.Set(LeftBruise, 0);
            skin.Set(RightBruise, 0);
        }
    }

    private void AddLookMessages()
    {
        On("JabBlendShapes", () => PullFace("Face Jab Receve Animation"));
        On("HookFromLeftBlendShapes", () => PullFace("Recept Left Hook Face Animation"));
        On("HookFromRightBlendShapes", () => PullFace("Recept Right Hook Face Animation"));
        On("UppercutBlendShapes", () => PullFace("Face Uppercut Receve Animation"));
        On("BodyDamageFaceBlendShapes", () => PullFace("Face Recept To Body"));
        On("AngryFaceBlendShapes", AngryFaceBlendShapes);

        // The assignment yields the raised level, so a bruise on the head shows with the very blow
        // that caused it.
        On("Left Fingal Damage", () => ShowBruise(Bruises.head_Material, LeftBruise, Bruises.lFingalHealthColor += EyeBruiseStep));
        On("Right Fingal Damage", () => ShowBruise(Bruises.head_Material, RightBruise, Bruises.rFingalHealthColor += EyeBruiseStep));
        On("Left Body Damage Hematoma", () => BruiseBody(LeftBruise, ref Bruises.leftBodyHealthColor));
        On("Right Body Damage Hematoma", () => BruiseBody(RightBruise, ref Bruises.rightBodyHealthColor));
    }

    /// <summary>
    /// A fade of 0 makes the face change at once instead of blending in.
    /// </summary>
    private void PullFace(string state) => FadeTo(state, 0);

    /// <summary>A bruise on the body takes a blow to come up: it shows the level from before this one.</summary>
    private void BruiseBody(string side, ref float level)
    {
        // Written before the level is raised: from a stored 0, the first blow shows 0 and the
        // second shows 0.2 over the maximum. Swapping the two lines would lose that delay.
        ShowBruise(Bruises.body_Material, side, level);
        level += BodyBruiseStep;
    }

    /// <summary>
    /// Head, body and leg levels are all divided by the one maximum, so a level equal to it writes
    /// 1.
    /// </summary>
    private void ShowBruise(Material skin, string side, float level) => skin.Set(side, level / Bruises.maxFingalHealthColor);
}
