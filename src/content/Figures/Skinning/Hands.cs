namespace ThreeRounds.Content.Figures.Skinning;

/// <summary>The four fingers curl together, so one chain of joints serves them all.</summary>
internal enum Digit { Fingers, Thumb }

/// <summary>Where the joints of a right hand are between a fist and an open hand, in centimetres, in the hand's frame.</summary>
internal static class Hands
{
    public const int Segments = 3;

    /// <summary>Hands are sculpted half open, so that their skin has the least way to go.</summary>
    private const float SculptedOpening = 0.5f;

    private static readonly Vector3 Knuckle = new(0.2f, -9.2f, 0), ThumbRoot = new(-1.3f, -2.9f, 2.6f);

    private static readonly (float Length, float ClosedDegrees, float OpenDegrees)[] Phalanges =
        [(4.3f, 84, 8), (2.8f, 180, 22), (2.1f, 245, 32)];

    private static readonly (float Length, Vector3 Closed, Vector3 Open)[] ThumbBones =
    [
        (4.2f, new(-2.5f, -2.9f, 1.8f), new(-1, -2.5f, 3.4f)),
        (3.2f, new(-2, -2.2f, -1.2f), new(-0.7f, -2.7f, 1.7f)),
        (2.2f, new(-0.3f, -0.6f, -2.1f), new(-0.4f, -2, 0.9f)),
    ];

    private static readonly Vector3[][] Sculpted = [Traced(Digit.Fingers), Traced(Digit.Thumb)];

    /// <summary>A digit's joints from its root to its tip, as they are sculpted.</summary>
    public static Vector3[] SculptedJoints(Digit digit) => Sculpted[(int)digit];

    public static void Trace(Digit digit, float opening, Span<Vector3> joints)
    {
        joints[0] = digit == Digit.Thumb ? ThumbRoot : Knuckle;
        for (int i = 0; i < Segments; i++) joints[i + 1] = joints[i] + (digit == Digit.Thumb ? ThumbBone(i, opening) : Phalanx(i, opening));
    }

    private static Vector3 ThumbBone(int i, float opening) =>
        ThumbBones[i].Length * Vector3.Lerp(ThumbBones[i].Closed, ThumbBones[i].Open, opening).Unit();

    private static Vector3 Phalanx(int i, float opening)
    {
        (float length, float closed, float open) = Phalanges[i];
        return Rotations.Euler(0, 0, -float.Lerp(closed, open, opening)).Turn(new(0, -length, 0));
    }

    private static Vector3[] Traced(Digit digit)
    {
        var joints = new Vector3[Segments + 1];
        Trace(digit, SculptedOpening, joints);
        return joints;
    }
}
