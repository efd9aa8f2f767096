using ThreeRounds.Game.Shell;

namespace ThreeRounds.Game.Fight.Cameras;

/// <summary>A camera mount that goes wherever the player goes.</summary>
public sealed class CameraControl : Component
{
    private SceneObject target = null!;

    public void LoadGameScene() => Scenes.Request(SceneNames.Map);

    protected override void OnStart() => target = Scenes.Tagged("Player2");

    protected override void OnLateTick() => Owner.Position = target.Position;
}
