using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Game.Fight.Looks;

/// <summary>How bruised a fighter is, and the materials that show it. His controller raises the levels and writes the tints.</summary>
public sealed class BlendShapes : Component
{
    private static BlendShapes? instanceB;

    public required Material head_Material, leftLeg_Material, body_Material;

    // Around the left and the right eye, on the left leg, and on either side of the body.
    public float lFingalHealthColor, rFingalHealthColor, leftLegHealthColor, leftBodyHealthColor, rightBodyHealthColor;

    /// <summary>The level at which a tint is full.</summary>
    public required float maxFingalHealthColor;

    static BlendShapes() => StaticState.OnReset(() => instanceB = null);

    public static BlendShapes Instance => StaticState.Required(instanceB);

    protected override void OnEnabled() => instanceB = this;

    protected override void OnStart() => lFingalHealthColor = rFingalHealthColor = 0;
}
