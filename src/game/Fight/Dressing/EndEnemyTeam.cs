using ThreeRounds.Engine.Physics;

namespace ThreeRounds.Game.Fight.Dressing;

/// <summary>A trigger on the way in: whoever first steps on it cuts from one camera to another.</summary>
public sealed class EndEnemyTeam : Component, IContactReceiver
{
    public required SceneObject FirstCamera, SecondCamera;

    public void OnContact(Contact contact) => TransactionMethodEntrence();

    public void TransactionMethodEntrence()
    {
        FirstCamera.Active = false;
        SecondCamera.Active = true;
        Owner.Destroy();
    }
}
