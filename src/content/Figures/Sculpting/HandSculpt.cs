using ThreeRounds.Content.Figures.Skinning;

namespace ThreeRounds.Content.Figures.Sculpting;

/// <summary>A half-open hand and its glove. In the hand's frame -y leads to the knuckles, x to its back and z to the thumb.</summary>
internal sealed class HandSculpt
{
    private static readonly float[] FingerLengths = [0.99f, 1.03f, 1, 0.92f];

    public HandSculpt(bool padded)
    {
        Glove.Box(new(0, -5, 0), new(padded ? 2.2f : 1.6f, 5, padded ? 4.3f : 4.15f), padded ? 2 : 1.55f, 0.4f); // palm
        Glove.Ball(new(-1.2f, -3.2f, 2.3f), new(padded ? 2.3f : 1.8f, 2.8f, 2.3f), 1); // ball of the thumb
        if (padded) SculptPadding();
        else Glove.Cone(new(0, -1, 0), 2.6f, new(0, 3, 0), 3.2f, 2.5f);

        SculptDigit(Digit.Thumb, Hands.SculptedJoints(Digit.Thumb), [1.75f, 1.35f, 1.2f, 1.05f]);
        Vector3[] shared = Hands.SculptedJoints(Digit.Fingers);
        for (int i = 0; i < FingerLengths.Length; i++)
        {
            Vector3[] joints = [.. shared.Select(joint => Vector3.Lerp(shared[0], joint, FingerLengths[i]) with { Z = 3.1f - 2.07f * i })];
            SculptDigit(Digit.Fingers, joints, [1.18f, 1.15f, 1.06f, 0.98f]);
            if (padded) Glove.Cone(joints[0], 1.6f, Vector3.Lerp(joints[0], joints[1], 0.5f), 1.45f, 0.2f); // its loop
        }
    }

    public Field Glove { get; } = new() { Space = Clay.Hand };

    /// <summary>Each is a shell of its own, so that no web of skin joins it to the next.</summary>
    public List<(Digit Kind, Field Shape, Vector3 Middle)> Digits { get; } = [];

    public float Whole(Vector3 point)
    {
        float distance = Glove.At(point);
        foreach ((_, Field shape, _) in Digits) distance = MathF.Min(distance, shape.At(point));
        return distance;
    }

    private void SculptDigit(Digit kind, Vector3[] joints, float[] radii)
    {
        var shape = new Field { Space = Clay.Hand };
        for (int i = 0; i < Hands.Segments; i++) shape.Cone(joints[i], radii[i], joints[i + 1], radii[i + 1], 0.08f);
        Digits.Add((kind, shape, Clay.Hand.ToOuter((joints[0] + joints[^1]) / 2)));
    }

    private void SculptPadding()
    {
        Glove.Box(new(0, 2.9f, 0), new(3.3f, 5.3f, 3.6f), 3, 1.6f); // cuff
        Glove.Box(new(0, 3.2f, 0), new(3.55f, 3.6f, 3.8f), 2.9f, 0.2f); // tape
        Glove.Box(new(1.9f, -6.2f, 0), new(2, 4.3f, 4.7f), 1.95f, 0.6f, Rotations.Euler(0, 0, 5));
        Glove.Ball(new(2.6f, -6.8f, 0), new(1.8f, 4, 4), 0.6f);

        Vector3[] finger = Hands.SculptedJoints(Digit.Fingers);
        Quaternion overFingers = Rotations.Between(-Vector3.UnitY, finger[1] - finger[0]);
        Glove.Box(finger[0] + overFingers.Turn(new(1.6f, -1, 0)), new(1.8f, 2.9f, 4.7f), 1.75f, 0.6f, overFingers);
    }
}
