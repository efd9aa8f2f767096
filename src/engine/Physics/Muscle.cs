using ThreeRounds.Engine.Bodies;

namespace ThreeRounds.Engine.Physics;

/// <summary>How one part of a ragdoll holds to the animation. Every weight runs from 0 to 1.</summary>
public sealed class Muscle
{
    internal Muscle(Bone bone) => Bone = bone;

    public Bone Bone { get; }

    /// <summary>How much of a blow or of slackness shows on this part while the figure is on his feet.</summary>
    public float MappingWeight { get; set; } = 1;

    /// <summary>How hard the part is pulled to its place in the animation.</summary>
    public float PinWeight { get; set; } = 1;

    /// <summary>How well its joint holds the animated angle against gravity, on his feet and off them.</summary>
    public float MuscleWeight { get; set; } = 1;

    /// <summary>How soon it stops swinging.</summary>
    public float MuscleDamper { get; set; } = 1;
}
