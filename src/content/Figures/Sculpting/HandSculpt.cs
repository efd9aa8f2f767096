using ThreeRounds.Content.Figures.Skinning;

namespace ThreeRounds.Content.Figures.Sculpting;

/// <summary>A half-open hand and its glove. In the hand's frame -y leads to the knuckles, x to its back and z to the thumb.</summary>
internal sealed class HandSculpt
{
    private readonly Field fingers = new() { Space = Clay.Hand }, thumb = new() { Space = Clay.Hand };

    public HandSculpt(bool padded)
    {
        Vector3[] finger = Hands.SculptedJoints(Digit.Fingers), joints = Hands.SculptedJoints(Digit.Thumb);
        for (int i = 0; i < 4; i++) SculptFinger(finger, across: 3.1f - 2.07f * i, length: i switch { 1 => 1.04f, 3 => 0.87f, _ => 1 }, padded);
        thumb.Cone(joints[0], 1.7f, joints[1], 1.3f, 0.2f);
        thumb.Cone(joints[1], 1.3f, joints[2], 1.15f, 0.1f);
        thumb.Cone(joints[2], 1.15f, joints[3], 0.98f, 0.1f);

        Glove.Box(new(0, -4.9f, 0), new(padded ? 2.2f : 1.6f, 5, 4.3f), padded ? 2 : 1.55f, 0.4f); // palm
        Glove.Ball(new(-1.2f, -3.2f, 2.4f), new(2.2f, 2.8f, 2.4f), 1); // ball of the thumb
        if (padded) SculptPadding(finger);
        else Glove.Cone(new(0, -1, 0), 2.8f, new(0, 3.5f, 0), 3.05f, 1);
    }

    public Field Glove { get; } = new() { Space = Clay.Hand };

    public Field this[Digit digit] => digit == Digit.Thumb ? thumb : fingers;

    public float Both(Vector3 point) => MathF.Min(Glove.At(point), MathF.Min(fingers.At(point), thumb.At(point)));

    private void SculptFinger(Vector3[] joints, float across, float length, bool padded)
    {
        for (int i = 0; i < Hands.Segments; i++) fingers.Cone(Joint(i), 1.08f - 0.06f * i, Joint(i + 1), 1.02f - 0.06f * i, 0.06f);
        if (padded) Glove.Cone(Joint(0), 1.6f, Vector3.Lerp(Joint(0), Joint(1), 0.5f), 1.42f, 0.2f);

        Vector3 Joint(int i) => Vector3.Lerp(joints[0], joints[i], length) with { Z = across * (1 + 0.035f * i) };
    }

    private void SculptPadding(Vector3[] finger)
    {
        Glove.Box(new(0, 2.6f, 0), new(3.3f, 5, 3.6f), 3.1f, 1); // cuff
        Glove.Box(new(0, 3.4f, 0), new(3.55f, 3.6f, 3.8f), 2.9f, 0.2f); // tape
        Glove.Box(new(2, -6.2f, 0), new(1.9f, 4.3f, 4.7f), 1.8f, 0.4f, Rotations.Euler(0, 0, 5));
        Quaternion overFingers = Rotations.Between(-Vector3.UnitY, finger[1] - finger[0]);
        Glove.Box(finger[0] + overFingers.Turn(new(1.6f, -0.8f, 0)), new(1.7f, 2.7f, 4.7f), 1.6f, 0.6f, overFingers);
    }
}
