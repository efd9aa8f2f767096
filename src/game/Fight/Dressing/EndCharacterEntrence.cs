using ThreeRounds.Engine.Physics;

namespace ThreeRounds.Game.Fight.Dressing;

/// <summary>A trigger on the way in: whoever first steps on it brings on the opponent's team.</summary>
public sealed class EndCharacterEntrence : Component, IContactReceiver
{
    public const string TeamTag = "Enemy Team";

    private SceneObject EnemyTeam = null!;

    public void OnContact(Contact contact) => TransactionEnemyMethod();

    public void TransactionEnemyMethod()
    {
        EnemyTeam.Active = true;
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        EnemyTeam = Scenes.Tagged(TeamTag);
        EnemyTeam.Active = false;
    }
}
