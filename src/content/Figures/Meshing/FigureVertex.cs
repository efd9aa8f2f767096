using System.Runtime.InteropServices;
using ThreeRounds.Content.Figures.Skinning;

namespace ThreeRounds.Content.Figures.Meshing;

/// <summary>A point of a figure in the bind pose, as the shader reads it. Lengths are centimetres.</summary>
/// <param name="Swell">How far it rises along its normal when the nearest elbow, hip or knee folds.</param>
/// <param name="Sculpted">Where it was before the face was pulled into shape; all paint goes by this.</param>
/// <param name="Openness">The share of the sky that it sees.</param>
/// <param name="Bulge">Positive on a ridge, negative in a crease.</param>
/// <param name="Marks">Two measures for the paint: hairlines on skin, the lie of hair, the margins of cloth.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct FigureVertex(
    Vector3 Position, float Swell, Vector3 Normal, Vector3 Sculpted, float Openness, float Bulge, Vector2 Marks, Binding Binding)
{
    /// <summary>A vertex of the midline is its own mirror, so that the two halves never part.</summary>
    internal FigureVertex Mirrored => Sculpted.X == 0 ? this : this with
    {
        Position = Position.Mirrored(),
        Normal = Normal.Mirrored(),
        Sculpted = Sculpted.Mirrored(),
        Binding = Binding.Mirrored,
    };
}
