using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Fighters;

/// <summary>Keeps its object on a bone or, while the figure's clip is mirrored, on that bone's twin.</summary>
internal sealed class StanceMount(Skeleton skeleton, Layer layer, Bone bone) : Component
{
    protected override void OnPhysicsTick() => Owner.LocalFrame = skeleton[layer.IsMirrored ? bone.Mirrored() : bone];
}
