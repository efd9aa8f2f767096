using ThreeRounds.Engine.Physics.Rigid;

namespace ThreeRounds.Game.Demos.Showcases;

/// <summary>A camera that turns to the next of its look targets each time its button is clicked.</summary>
public sealed class SwapCamE : Component
{
    public required SceneObject[] LookObjects;
    public int CamNum, MaxCam = 1;

    /// <summary>Multiples of the button's usual left edge, top edge, width and height.</summary>
    public int x = 1, y = 1, b = 1, c = 1;

    public SceneObject? target;
    public float damping = 6;
    public bool smooth = true;

    /// <summary>Whether the target follows <see cref="CamNum"/>.</summary>
    public bool Getswap = true;

    protected override void OnStart()
    {
        MaxCam = LookObjects.Length - 1;
        if (Owner.Find<RigidBody>() is { } body) body.IsRotationFrozen = true;
    }

    protected override void OnTick()
    {
        if (World.Ui.Immediate.Button(10 * x, 70 * y, 50 * b, 30 * c, "Swap Hair Model")) CamNum = CamNum < MaxCam ? CamNum + 1 : 0;
    }

    protected override void OnLateTick()
    {
        if (Getswap) target = LookObjects.ElementAtOrDefault(CamNum);
        if (target is null) return;
        Quaternion looking = Rotations.Facing(target.Position - Owner.Position);
        Owner.Rotation = smooth ? Quaternion.Slerp(Owner.Rotation, looking, Scalars.Clamp01(damping * Clock.Delta)) : looking;
    }
}
