using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Bodies;
using static ThreeRounds.Content.Moves.Language.Words;

namespace ThreeRounds.Content.Moves.Reactions;

/// <summary>
/// Writes a reaction beat by beat: the snap, then the feet catching the body. Each beat gives the seconds that it takes, a pose as if
/// he stood on the spot, and the metres that he is carried to his right and back.
/// </summary>
internal sealed class Reel
{
    /// <summary>The clip begins this far into the snap, for the blow has already landed.</summary>
    private const float HeadStart = 0.55f;

    /// <summary>Metres by which a foot that catches him lands beyond his pelvis, and out to its own side.</summary>
    private const float Overstep = 0.2f, Straddle = 0.17f;

    private const float SnapSeconds = 0.07f, ToesOut = 14;

    private readonly List<Keyframe> keys;

    private Reel(Pose from, Pose snap) => keys = [Key(0, from.Toward(snap, HeadStart)), Key(SnapSeconds, snap, Ease.Burst)];

    private Pose Last => keys[^1].Pose;

    /// <summary>The side that a blow travels to, from its sign.</summary>
    public static Side SideOf(float way) => way < 0 ? Side.Left : Side.Right;

    /// <summary>A blow throws a man out of his guard, or out of another pose, into this one.</summary>
    public static Reel Snap(Pose snap, Pose? from = null) => new(from ?? Stances.Guard, snap);

    /// <summary>His feet stay where they are.</summary>
    public Reel Sway(float seconds, Pose pose, float right = 0, float back = 0) =>
        Add(seconds, Moved(pose, right, back) with { LeftLeg = Last.LeftLeg, RightLeg = Last.RightLeg });

    /// <summary>His feet go where the pose has them, one after the other.</summary>
    public Reel Shuffle(float seconds, Pose pose, float right = 0, float back = 0) => Add(seconds, Moved(pose, right, back));

    /// <summary>He hits the canvas.</summary>
    public Reel Land(float seconds, Pose pose, float right = 0, float back = 0) => Add(seconds, Moved(pose, right, back), Ease.Snap);

    /// <summary>One foot is thrown out under the falling body.</summary>
    public Reel Stumble(float seconds, Side foot, Pose pose, float right = 0, float back = 0)
    {
        Pose moved = Moved(pose, right, back) with { LeftLeg = Last.LeftLeg, RightLeg = Last.RightLeg };
        float facing = moved.HipsRotation.Yaw();
        Vector3 place = moved.Pelvis + V(right, 0, -back).Unit() * Overstep + Rotations.Euler(facing)
            .Turn(V(foot.Sign() * Straddle, 0, 0.08f));
        return Add(seconds, moved.Foot(foot, place.X, place.Z, facing + foot.Sign() * ToesOut, heel: 6));
    }

    /// <summary>He finds his guard again, or another pose to rest in.</summary>
    public Reel Recover(float seconds, float right = 0, float back = 0, Pose? into = null) =>
        Add(seconds, Moved(into ?? Stances.Guard, right, back), Ease.Settle);

    public Clip Named(string name) => Once(name, [.. keys]);

    private Pose Moved(Pose pose, float right, float back) => pose.Travel(Last.Root.X + right, Last.Root.Z - back);

    private Reel Add(float seconds, Pose pose, Ease ease = Ease.Flow)
    {
        keys.Add(Key(keys[^1].Seconds + seconds, pose, ease));
        return this;
    }
}
