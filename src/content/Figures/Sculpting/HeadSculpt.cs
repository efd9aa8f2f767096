/*
 * Models a head as two fields of melted solids: a plain skull for hair to lie on, and the same
 * skull with eyes, nose, mouth and ear worked into it. The constructor fills both, and At and
 * Skull then only measure distances. Paired parts are modelled at positive x alone, since both
 * queries fold the point first. Order matters, because a hollow scoops only what was added before
 * it.
 */
using static ThreeRounds.Content.Figures.Sculpting.Clay;
using static ThreeRounds.Engine.Geometry.Rotations;

namespace ThreeRounds.Content.Figures.Sculpting;

/// <summary>
/// A bare head, measured from <see cref="HeadCentre"/>. Eyes, nostrils and mouth stay where the shader paints them; whatever would
/// move them is left to <see cref="FaceWarp"/>.
/// </summary>
internal sealed class HeadSculpt
{
    /// <summary>
    /// HairSculpt places its locks over this same ellipsoid, so a change here moves the hair roots
    /// as well as the skull.
    /// </summary>
    public static readonly Vector3 CraniumCentre = new(0, 2.6f, -1), CraniumRadii = new(7.6f, 8.6f, 9.7f);

    private readonly Field skull = new(), features = new();
    private readonly Face face;

    public HeadSculpt(Face face)
    {
        this.face = face;
        SculptSkull(skull);
        // The skull is built again here rather than shared, so that features can blend into it and
        // carve it while the plain one stays whole.
        SculptSkull(features);
        SculptEyes();
        SculptNose();
        SculptMouth();
        SculptEar();
    }

    public float At(Vector3 local) => features.At(Fold(local, 0.15f));

    /// <summary>The head without its features, for hair to lie on.</summary>
    public float Skull(Vector3 local) => skull.At(Fold(local, 0.15f));

    private void SculptSkull(Field head)
    {
        float cheeks = face.Cheeks, cheekbones = 0.17f * face.Cheekbones;
        // Both cones of the jaw end at this corner with radius 1.2, so they stay joined as it
        // moves. A Jaw of 1 puts it at (5.05, -7.5, 0.8).
        Vector3 jawCorner = new(4.8f + 0.25f * face.Jaw, -7 - 0.5f * face.Jaw, 0.8f);
        head.Ball(CraniumCentre, CraniumRadii, 1);
        head.Ball(new(0, 4, 3.4f - 0.2f * face.Brow), new(5.9f, 5.2f, 5.3f), 1.5f); // forehead
        head.Ball(new(0, -3.6f, 2.4f), new(6.3f + 0.25f * cheeks, 6.5f, 5.9f + 0.12f * cheeks), 1.5f); // mid-face
        head.Ball(new(0, -7.8f - 0.3f * cheeks, 2.6f), new(4.7f + 0.3f * (cheeks + face.Jaw), 3.3f + 0.2f * cheeks, 4.8f), 1.5f); // jowl
        head.Cone(new(5.4f, -2, 0.8f), 1.4f, jawCorner, 1.2f, 1.9f);
        head.Cone(jawCorner, 1.2f, new(1.5f + 0.4f * face.Jaw, -10.1f, 6.6f), 1.25f, 1.7f); // jaw line
        head.Box(new(0, -10, 7.5f), new(2.1f + 0.5f * face.Jaw, 1.6f, 1.6f), 1.45f, 1); // chin
        head.Ball(new(0, -6.3f, 6.5f), new(3.1f, 3.1f, 2.9f), 1.1f); // dental arch
        head.Cone(new(4.2f + cheekbones, -2.1f, 5.5f + cheekbones), 1.4f, new(6 + cheekbones, -1.2f, 1.4f), 0.85f, 1.8f); // cheekbone
        head.Ball(new(3.1f + 0.3f * cheeks, -4.2f, 5.75f + 0.18f * cheeks), new(2, 3, 2), 1.2f); // cheek
    }

    private void SculptEyes()
    {
        float brow = 0.3f * face.Brow;
        Vector3 peak = new(3.4f, 1.85f - 0.3f * brow, 7.5f + brow);
        // A heavier brow sets the socket deeper as the ridge comes forward: a Brow of 1 moves this
        // back by 0.09 and the peak forward by 0.3.
        features.Hollow(new(3.2f, 0.05f, 8.95f - 0.3f * brow), new(2.1f, 1.15f, 1.8f), 1.1f, Euler(14)); // socket
        features.Cone(new(1, 1.5f, 8.05f + brow), 0.85f, peak, 0.8f, 1);
        features.Cone(peak, 0.7f, new(5, 1.3f, 5.3f + brow), 0.5f, 0.9f);
        // Added after the socket is hollowed, or the scoop would cut into it.
        features.Ball(new(3.15f, 0, 6.45f), new(1.8f, 1.4f, 1.45f), 0.45f); // the eye under its lids
    }

    private void SculptNose()
    {
        float width = 1 + 0.24f * face.NoseWidth, bridge = face.NoseBridge, tip = 9.95f + 0.3f * bridge;
        // Shared by the two cones of the bridge, so the profile bends here without a gap. A
        // NoseBridge of 1 brings it forward by 0.5 but the tip by only 0.3.
        Vector3 hump = new(0, -1.2f, 8.9f + 0.5f * bridge);
        features.Cone(new(0, 0.6f, 8 + 0.25f * bridge), 0.62f, hump, 0.68f, 0.7f);
        features.Cone(hump, 0.62f, new(0, -2.9f, tip - 0.2f), 0.76f, 0.25f);
        features.Muscle(new(0, -0.2f, 7.6f), new(0, -4.6f, 9), 1.55f * width, 1.15f, 1.1f); // sides
        features.Ball(new(0, -3.3f, tip), new(0.98f * width, 0.85f, 0.92f), 0.45f);
        features.Ball(new(1.22f * width, -3.68f, 9), new(0.6f, 0.6f, 0.85f), 0.45f); // wing
        features.Hollow(new(0.8f * width, -4.3f, 9.5f), new(0.36f, 0.3f, 0.48f), 0.25f); // nostril
    }

    private void SculptMouth()
    {
        float lips = 1 + 0.3f * face.Lips, pout = 0.1f * face.Lips;
        // Fullness thickens and pushes out the middle of the lip only; the corner keeps its place
        // and its radius of 0.24.
        features.Cone(new(0.45f, -6.15f, 9.1f + pout), 0.46f * lips, new(2.3f, -6.55f, 8.25f), 0.24f, 0.45f);
        features.Cone(new(0.45f, -7.05f, 8.95f + pout), 0.5f * lips, new(2.1f, -6.75f, 8.25f), 0.24f, 0.3f);
        features.Hollow(new(0, -8.35f, 9.65f), new(1.8f, 0.4f, 0.65f), 0.6f); // the fold above the chin
    }

    private void SculptEar()
    {
        float size = 1 + 0.1f * face.Ears;
        // Solids added from here on are given in the ear's own frame, so this has to stay the last
        // step on the features unless Space is set back.
        features.Space = new(new(7.6f + 0.15f * face.Ears, -0.7f, -0.9f), Euler(-22 - 11 * face.Ears, -14, -7));
        features.Ball(Vector3.Zero, size * new Vector3(0.65f, 2.5f, 1.7f), 0.5f);
        features.Ball(size * new Vector3(0.2f, -2.2f, 0.25f), new(0.5f, 1.1f, 0.85f), 0.6f); // lobe
        features.Hollow(new(0.72f, 0.4f, -0.05f), size * new Vector3(0.55f, 1.7f, 1.1f), 0.25f);
        features.Hollow(new(0.5f, -0.65f, 0.5f), new(0.7f, 0.85f, 0.65f), 0.25f);
    }
}
