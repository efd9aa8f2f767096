/*
 * Checks where the fight camera stands and how it moves, reading the position of the one camera
 * object of a Bout. CameraController2 does the stand-up framing and CameraParter the glide to the
 * ground and back. Both are reached through static members, while the Bout is rebuilt for each
 * test and disposed after it.
 */
using ThreeRounds.Game.Fight.Cameras;

namespace ThreeRounds.Tests.Game.Fight;

public sealed class CameraTests : IDisposable
{
    private readonly Bout bout = new(distance: 2, animate: Bout.Blank());

    private SceneObject Camera => bout.Sparring.Camera.Owner;

    [Fact]
    public void TheStandUpCameraStandsBesideTheFightersWithThePlayerOnTheLeft()
    {
        Assert.Equal(0, Vector3.Distance(new(0, 3.1f, 3.0135f), Camera.Position), 1e-3f);
        // In the camera's own space a negative X lies on the left of the picture.
        Assert.True(Camera.ToLocal(bout.Player.Owner.Position).X < 0);
    }

    [Fact]
    public void TheGroundCameraGlidesToTheOpponentAndBack()
    {
        // With the stand-up framing off, the camera can be placed by hand and only the glide moves
        // it.
        CameraController2.isActive = false;
        var start = new Vector3(4, 2, 0);
        Camera.Position = start;
        bool isBack = false;

        CameraParter.Instance.MoveToLastEnemy();
        bout.Play(3);
        Assert.Equal(0, Vector3.Distance(new(1.9f, 3.3f, 0.5f), Camera.Position), 1e-3f);

        CameraParter.Instance.MoveToRest(() => isBack = true);
        // The callback marks the end of the glide, which must come within 3 seconds and end at the
        // place where the first move began.
        bout.PlayUntil(() => isBack, 3);
        Assert.Equal(0, Vector3.Distance(start, Camera.Position), 1e-3f);
    }

    [Fact]
    public void ASecondGroundCameraLeavesTheFirstInCharge()
    {
        Camera.AddChild("Second").Add(new CameraParter());

        Assert.Same(Camera, CameraParter.Instance.Owner);
        Assert.Contains("Must be only one", bout.Logged);
    }

    public void Dispose() => bout.Dispose();
}
