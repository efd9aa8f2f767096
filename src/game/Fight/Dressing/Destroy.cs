namespace ThreeRounds.Game.Fight.Dressing;

/// <summary>Removes its object some seconds after it starts.</summary>
public sealed class Destroy : Component
{
    public float destroyTime = 3;

    protected override void OnStart() => After(destroyTime, Owner.Destroy);
}
