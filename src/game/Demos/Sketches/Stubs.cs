using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Game.Demos.Sketches;

/// <summary>Holds four lamps and a figure's material, and does nothing with them.</summary>
public sealed class ShaderCameraScript : Component
{
    public SceneObject? LightPosition1, LightPosition2, LightPosition3, LightPosition4;
    public Material? MaterialOfCharacter;
}

/// <summary>Shows that the log works.</summary>
public sealed class Test : Component
{
    public void Foo() => Log.Info("Test");
}

/// <summary>Marks an object, and has no behaviour.</summary>
public sealed class RotateFlareHolderE : Component;

/// <summary>Helpers for a scene editor. There is none, so they draw nothing.</summary>
public static class EditorUtils
{
    public static void ThinLine(int i_height) { }
}

/// <summary>An asset that holds the growth of experience from rank to rank; no rule reads it.</summary>
public sealed class VEXPMod
{
    public float VEXPmod;
}

/// <summary>An asset that holds the experience of the first rank; no rule reads it.</summary>
public sealed class VExpBase
{
    public int VEXPBase;
}

/// <summary>An asset that holds the experience still to be earned; no rule reads it.</summary>
public sealed class VExpLeft
{
    public int VExpL;
}
