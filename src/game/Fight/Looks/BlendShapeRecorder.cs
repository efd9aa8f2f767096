using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Replay;

namespace ThreeRounds.Game.Fight.Looks;

/// <summary>Carries the weight of one blend shape through the replay. Playback restores the number, not the mesh.</summary>
public sealed class BlendShapeRecorder : Recorded
{
    private const int RecordedShape = 7;

    public required SkinnedRenderer skinMeshRender;
    public float experimentFloat2;

    protected override int Size => 1;

    protected override void OnTick() => experimentFloat2 = skinMeshRender.BlendShapeWeights[RecordedShape];

    protected override void Save(Span<float> state) => state[0] = experimentFloat2;

    protected override void Load(ReadOnlySpan<float> state) => experimentFloat2 = state[0];
}
