using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Demos.Target;

/// <summary>One hit zone of a model, which tells it how high and from where it was shot.</summary>
public sealed class WeaponTarget : Component, IPointerHandler
{
    /// <summary>The height classes. A zone on the model's right reports the negative.</summary>
    public const float High = 2, Middle = 1.5f, Low = 1, Lowest = 0.5f;

    private float getHitAngleY = 1, getHitAngleX;
    private Health? health;
    private GetHitAnimation hitAnimController = null!;

    /// <summary>The top of the hierarchy that the zone belongs to, just below the scene.</summary>
    private SceneObject Root
    {
        get
        {
            SceneObject root = Owner;
            while (root.Parent is { } parent && parent != Scenes.Current && parent != Scenes.Root) root = parent;
            return root;
        }
    }

    public void Init(float chestY, float hipsY, float footsY)
    {
        health = Root.Find<Health>();
        hitAnimController = Owner.FindAbove<GetHitAnimation>() ?? throw new InvalidOperationException($"{Owner} is part of no model.");

        Vector3 place = Root.ToLocal(Owner.Position);
        float heightClass = place.Y > chestY ? High : place.Y > hipsY ? Middle : place.Y > footsY ? Low : Lowest;
        getHitAngleY = place.X > 0 ? -heightClass : heightClass;
    }

    public void DoDamage(int value, Vector3 hitPoint, Vector3 weaponPos)
    {
        getHitAngleX = Bearing((weaponPos - hitPoint).Flat());
        string animation = health?.AddHealth(value) > 0 ? GetHitAnimation.Hit : GetHitAnimation.Death;
        hitAnimController.PlayDeathAnimation(getHitAngleX, getHitAngleY, animation);
    }

    /// <summary>0 for a shooter in front, 90 for one on the right, -90 on the left and 180 behind.</summary>
    private float Bearing(Vector3 toShooter)
    {
        const float FrontEnds = 60, BackBegins = 120;
        Vector3 forward = Root.Forward;
        float angle = forward.DegreesTo(toShooter) switch
        {
            < FrontEnds => 0,
            > FrontEnds and < BackBegins => 90,
            float other => other,
        };
        if (angle > BackBegins) return 180;
        return Vector3.Cross(forward, toShooter).Y < 0 ? -angle : angle;
    }
}
