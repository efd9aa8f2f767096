namespace ThreeRounds.Game.Fight.Cameras;

/// <summary>A side view of two objects that trails softly behind their movement.</summary>
public sealed class Fighter3DCamera : Component
{
    public required SceneObject charA, charB, camTransform;

    /// <summary>How far away the camera stands, for each metre between the two.</summary>
    public float distance = 1;

    public float upDistance, snappyness = 5;

    protected override void OnTick()
    {
        Vector3 middle = (charA.Position + charB.Position) / 2, side = Vector3.Cross(charB.Position - charA.Position, Vector3.UnitY);
        Vector3 goal = middle + side * distance + Vector3.UnitY * upDistance;
        camTransform.Position = Vector3.Lerp(camTransform.Position, goal, Scalars.Clamp01(Clock.Delta * snappyness));
        camTransform.Face(middle);
    }
}
