using ThreeRounds.Engine.Graphics;
using ThreeRounds.Game.Fight.Player;
using ThreeRounds.Game.Opponent.Enemy;

namespace ThreeRounds.Game.Fight.Cameras;

/// <summary>The stand-up camera: it stands beside the fighters, just far enough away to hold both.</summary>
public sealed class CameraController2 : Component
{
    /// <summary>Cleared while the ground camera has taken over; the camera then keeps its place.</summary>
    public static bool isActive = true;

    private static CameraController2? instanceP;

    /// <summary>Metres of margin around the fighters.</summary>
    public float targetRadius = 1;

    /// <summary>Metres above the fighters' roots: of the camera, and of the point that it looks at.</summary>
    public float cameraElevation = 1.5f, centerPointElevation = 1;

    static CameraController2() => StaticState.OnReset(() => (isActive, instanceP) = (true, null));

    public static CameraController2 Instance => StaticState.Required(instanceP);

    public static SceneObject tarFirst => PlayerScript.Instance.Owner;

    public static SceneObject tarSecond => EnemyScript.Instance.Owner;

    public Camera cam => Owner.Get<Camera>();

    protected override void OnEnabled() => instanceP = this;

    /// <summary>Late, so that the picture is framed on where the fighters are drawn.</summary>
    protected override void OnLateTick()
    {
        if (!isActive) return;
        float halfHeight = SideView.Separation(tarFirst, tarSecond) / 2 / cam.Aspect + targetRadius;
        float distance = halfHeight / MathF.Tan(cam.FieldOfView / 2 * Rotations.RadiansPerDegree);
        SideView.Place(Owner, tarFirst.Position, tarSecond.Position, distance, cameraElevation, centerPointElevation);
    }
}
