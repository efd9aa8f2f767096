namespace ThreeRounds.Game.Demos.Showcases;

/// <summary>Keeps its object turned toward a target.</summary>
public sealed class CameraLookAt : Component
{
    public required SceneObject target;

    protected override void OnTick() => Owner.Face(target.Position);
}
