namespace ThreeRounds.Game.Fight.Dressing;

/// <summary>Puts a winner's model on its fixed mark.</summary>
public sealed class TransformOfWinner : Component
{
    public static readonly Vector3 Mark = new(1.19f, -1.28f, 1.3f);

    public required SceneObject KetraTransform;

    protected override void OnStart() => KetraTransform.Position = Mark;
}
