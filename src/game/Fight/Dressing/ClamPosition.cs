namespace ThreeRounds.Game.Fight.Dressing;

/// <summary>Keeps its object above the walkable floor, at whatever height it has.</summary>
public sealed class ClamPosition : Component
{
    private const float SearchDistance = 10;

    protected override void OnPhysicsTick()
    {
        Vector3 position = Owner.Position;
        if (World.Physics.NearestWalkable(position.Flat(), SearchDistance) is { } point) Owner.Position = point with { Y = position.Y };
    }
}
