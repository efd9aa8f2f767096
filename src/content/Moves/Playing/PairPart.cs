/*
 * Lets an animator play one man's role as a motion, while the pose itself comes from the grapple
 * that both men share.
 */
using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Animation;

namespace ThreeRounds.Content.Moves.Playing;

/// <summary>One man's side of a pair, from the second of it at which his state begins.</summary>
public sealed class PairPart(Pair pair, Role role, float from = 0) : Motion<Pose>(pair.Loops ? pair.Length : pair.Length - from, pair.Loops)
{
    public Pair Pair => pair;

    public Role Role => role;

    /// <summary>
    /// Counts only in a pair that does not loop: 3 seconds long and entered at 1, it lasts 2.
    /// </summary>
    public float From => from;

    public override IEnumerable<string> Parameters =>
        pair.Leanings.Where(leaning => leaning.Of == role).Select(leaning => leaning.Parameter);

    /// <summary>
    /// The time given goes unused, for the grapple reads the leading man's layer instead.
    /// </summary>
    public override Pose Sample(float seconds, Animator animator)
    {
        Poser poser = animator.Owner.Get<Poser>();
        return poser.Grapple?.PoseOf(poser)
            ?? throw new InvalidOperationException($"\"{pair.Name}\" takes two, and {animator.Owner} has no partner.");
    }
}
