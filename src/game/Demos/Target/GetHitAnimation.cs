using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Physics.Rigid;

namespace ThreeRounds.Game.Demos.Target;

/// <summary>Makes a hit zone of each rigid body of its model, and plays the reactions that they ask for.</summary>
public sealed class GetHitAnimation : Component
{
    /// <summary>The animator's two states, and the floats that blend them by direction and by height.</summary>
    public const string Hit = "GetHit", Death = "Death", Direction = "GetHitX", Height = "GetHitY";

    private const float FastestSeparation = 0.1f;

    /// <summary>The heights in the model's space that split it into four classes.</summary>
    public float chestY = 2, hipsY = 1.5f, footsY = 1;

    private RigidBody[] rigidbodies = [];
    private Animator animator = null!;

    public void PlayDeathAnimation(float getHitAngleX, float getHitAngleY, string animName)
    {
        animator.Set(Direction, getHitAngleX);
        animator.Set(Height, getHitAngleY);
        animator.FadeTo(animName, 0);
    }

    protected override void OnCreated()
    {
        animator = Owner.Get<Animator>();
        rigidbodies = [.. Owner.AllBelow<RigidBody>()];
        foreach (RigidBody body in rigidbodies)
        {
            (body.IsKinematic, body.FastestSeparation) = (true, FastestSeparation);
            body.Owner.Add(new WeaponTarget()).Init(chestY, hipsY, footsY);
        }
        foreach (Joint joint in Owner.AllBelow<Joint>()) joint.IsPreprocessed = joint.BodiesCollide = false;
    }
}
