/*
 * Checks that Cover.Stop pushes a right-hand blow out of the opponent's left glove by a small,
 * bounded amount and leaves one that ends clear of it alone. Each case offsets the stop from a
 * point on the glove in the striker's own space.
 */
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Tests.Content.Moves;

public sealed class CoverTests
{
    [Theory]
    [InlineData("sinks into the side of the glove", 0.06f, 0, 0)]
    [InlineData("goes on through the glove", 0, 0, 0.05f)]
    [InlineData("ends clear of the guard", 0.3f, 0, 0)]
    public void ABlowStopsOnTheGuardThatItWouldSinkInto(string what, float x, float y, float z)
    {
        using var bout = new Bout(distance: Ranges.Punch);
        bout.Play(0.5f);
        SceneObject striker = bout.Player.Owner;
        Skeleton guard = bout.Opponent.Owner.Get<Poser>().Skeleton;
        Vector3 glove = striker.ToLocal(guard.ObjectOf(Bone.LeftHand).ToWorld(new Vector3(0, -0.07f, 0)));
        Vector3 stop = glove + new Vector3(x, y, z);

        Vector3 stopped = Cover.Stop(stop, Vector3.UnitZ, Limb.RightHand, striker, guard);

        // Moved out of the glove, but never so far that the zone behind it goes unstruck.
        float moved = Vector3.Distance(stopped, stop);
        Assert.True(moved <= 0.0201f, $"{what}: moved {moved:0.000} m");
        // The case 0.3 m off takes this branch and must not move. Those 0.06 m and 0.05 m off must
        // move over 1 cm and end farther from the glove.
        if (Vector3.Distance(stop, glove) > 0.2f) Assert.True(moved == 0, what);
        else
        {
            Assert.True(moved > 0.01f, $"{what}: moved only {moved:0.000} m");
            Assert.True(Vector3.Distance(stopped, glove) > Vector3.Distance(stop, glove), what);
        }
    }
}
