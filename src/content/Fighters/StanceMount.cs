using ThreeRounds.Content.Moves.Language;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Content.Fighters;

/// <summary>Keeps its object on a bone or on that bone's twin, whichever side the figure's clip strikes with.</summary>
internal sealed class StanceMount(Skeleton skeleton, Layer layer, Bone bone) : Component
{
    private readonly Bone left = bone < Bone.RightClavicle ? bone : bone.Mirrored();

    protected override void OnPhysicsTick()
    {
        // Some colliders serve a blow of either side, so a clip with one blow has the say.
        Bone written = layer.Current.Motion is Clip { Blows: [var blow] } ? left.On(blow.Side) : bone;
        Owner.LocalFrame = skeleton[layer.IsMirrored ? written.Mirrored() : written];
    }
}
