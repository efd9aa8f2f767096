/*
 * Samples the input axes on each tick and turns the latest sample into wheel torques and steering
 * on each physics tick. The rear wheels drive, the front wheels steer and all four brake. OnStart
 * has to run first, as it finds the body and sets its centre of mass.
 */
using ThreeRounds.Engine.Physics.Rigid;

namespace ThreeRounds.Game.Demos.Showcases;

/// <summary>A rear-driven car, worked by the two input axes. Pulling back brakes it while it rolls forward, and then reverses it.</summary>
public sealed class Car : Component
{
    private const float DeadZone = 0.05f, RollingRevolutionsPerMinute = 10;

    public required WheelCollider WheelFL, WheelFR, WheelRL, WheelRR;
    public required SceneObject centreOfMass;
    public float maxSteerAngle = 35, maxTorque = 1000, maxBrakeTorque = 500;

    private RigidBody body = null!;
    private float hInput, vInput;

    /// <summary>
    /// The slower rear wheel decides, so 12 and 8 revolutions do not count as rolling.
    /// </summary>
    private bool RollsForward => MathF.Min(WheelRL.RevolutionsPerMinute, WheelRR.RevolutionsPerMinute) > RollingRevolutionsPerMinute;

    protected override void OnStart()
    {
        body = Owner.Get<RigidBody>();
        body.CentreOfMass = centreOfMass.LocalPosition;
        WheelRR.SetSubStepping(new(Speed: 5, Below: 5, Above: 5));
    }

    protected override void OnTick() => (hInput, vInput) = (Input.Axis("Horizontal"), Input.Axis("Vertical"));

    /// <summary>
    /// With the default torques, an input of -0.5 brakes with 250 while the car rolls forward, and
    /// otherwise drives with -500.
    /// </summary>
    protected override void OnPhysicsTick()
    {
        (float drive, float brake) = vInput switch
        {
            DeadZone => (0, 0),
            < DeadZone when RollsForward => (0, -maxBrakeTorque * vInput),
            _ => (maxTorque * vInput, 0f),
        };
        WheelRL.DriveTorque = WheelRR.DriveTorque = drive;
        WheelFL.BrakeTorque = WheelFR.BrakeTorque = WheelRL.BrakeTorque = WheelRR.BrakeTorque = brake;
        WheelFL.SteeringAngle = WheelFR.SteeringAngle = maxSteerAngle * hInput;
    }
}
