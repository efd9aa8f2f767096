using ThreeRounds.Engine.Animation;

namespace ThreeRounds.Content.Moves.Language;

/// <summary>A loop on the spot, carried across the floor at a steady velocity. Its planted feet take their own steps to keep up.</summary>
public sealed class Walk(Clip body, Vector3 metresPerSecond) : Motion<Pose>(body.Length, loops: true)
{
    public override Pose Sample(float seconds, Animator animator) => body.Sample(seconds, animator);

    public override Vector3 Travel(float seconds, Animator animator) => metresPerSecond * seconds;
}
