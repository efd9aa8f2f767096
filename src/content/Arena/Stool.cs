/*
 * Makes one shared mesh of splayed legs, a ring of rungs and a round cushion, which AddTo hangs on
 * a new child object for each stool.
 */
using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Content.Arena;

/// <summary>The stool that a fighter rests on between rounds.</summary>
public static class Stool
{
    public const float SeatHeight = 0.5f;

    private const int Legs = 4;
    private const float SeatRadius = 0.19f, Cushion = 0.07f, Stance = 0.23f, RungShare = 0.35f;

    private static readonly Mesh Shape = new(shape =>
    {
        Vector3 underside = Vector3.UnitY * (SeatHeight - Cushion);
        shape.In(Colour.Hex(0x9A9EA8));
        for (int i = 0; i < Legs; i++) shape.Tube(Leg(i, 0), Leg(i, 1), 0.014f, 6);
        // The last rung runs to leg 4, whose heading of 405 degrees is that of leg 0, so the ring
        // closes.
        for (int i = 0; i < Legs; i++) shape.Tube(Leg(i, RungShare), Leg(i + 1, RungShare), 0.009f, 6);
        shape.In(Scenery.Black).Lathe(
            underside, Vector3.UnitY, 18, Vector2.Zero, new(SeatRadius, 0), new(SeatRadius, Cushion * 0.7f),
            new(SeatRadius * 0.85f, Cushion), new(0, Cushion));

        // A share of 0 is the foot and 1 the underside of the seat, with the leg drawn in from
        // 0.23 to 0.1425 m; the rungs, at 0.35, are 0.15 m up.
        Vector3 Leg(int leg, float share) =>
            Scenery.At((leg + 0.5f) * 360 / Legs, float.Lerp(Stance, SeatRadius * 0.75f, share), underside.Y * share);
    });

    /// <summary>Adds a stool whose feet stand at its object's origin.</summary>
    public static SceneObject AddTo(SceneObject parent) =>
        parent.AddChild("Stool").With(new MeshRenderer(Shape, new() { Gloss = 0.5f }) { CastsShadow = true });
}
