namespace ThreeRounds.Content.Moves.Language;

/// <summary>The words that moves are written in; see docs/moves.md.</summary>
public static class Words
{
    public static readonly Vector3 Up = Vector3.UnitY, Down = -Vector3.UnitY, Ahead = Vector3.UnitZ, Behind = -Vector3.UnitZ;
    public static readonly Vector3 Rightward = Vector3.UnitX, Leftward = -Vector3.UnitX;

    /// <summary>A point or a direction: to the right, up, ahead.</summary>
    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Keyframe Key(float seconds, in Pose pose, Ease ease = Ease.Flow) => new(seconds, pose, ease);

    public static CoupleKey Key(float seconds, in Couple couple, Ease ease = Ease.Flow) => new(seconds, couple, ease);

    public static CoupleKey Key(float seconds, in Pose holder, in Pose held, Ease ease = Ease.Flow) =>
        new(seconds, new(holder, held), ease);

    public static Clip Once(string name, params Keyframe[] keys) => new(name, keys, loops: false);

    /// <summary>A clip that repeats; its last key is its first again.</summary>
    public static Clip Loop(string name, params Keyframe[] keys) => new(name, keys, loops: true);

    public static Pair Once(string name, params CoupleKey[] keys) => new(name, keys, loops: false);

    public static Pair Loop(string name, params CoupleKey[] keys) => new(name, keys, loops: true);

    /// <summary>A clip with one blow, which lands at the key within its window that is reached with <see cref="Ease.Snap"/>.</summary>
    public static Clip Strike(string name, Limb limb, Spot target, (float Opens, float Closes) window, params Keyframe[] keys) =>
        Combination(name, [(limb, target, window.Opens, window.Closes)], keys);

    /// <summary>A clip with several blows, each landing as in <see cref="Strike"/>.</summary>
    public static Clip Combination(string name, (Limb Limb, Spot Target, float Opens, float Closes)[] blows, params Keyframe[] keys)
    {
        return new(name, keys, loops: false, blows.Select(
            blow => new Blow(blow.Limb, blow.Target, blow.Opens, Landing(blow.Opens, blow.Closes), blow.Closes)));

        float Landing(float opens, float closes) =>
            Array.FindIndex(keys, key => key.Ease == Ease.Snap && key.Seconds > opens && key.Seconds <= closes) is >= 0 and int found
                ? keys[found].Seconds
                : throw new ArgumentException($"The strike \"{name}\" has no snapping key within its window.");
    }
}
