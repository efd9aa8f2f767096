using ThreeRounds.Content.Figures;
using ThreeRounds.Content.Moves.Playing;
using ThreeRounds.Engine.Animation;
using ThreeRounds.Engine.Bodies;
using ThreeRounds.Engine.Graphics;
using ThreeRounds.Engine.Physics;

namespace ThreeRounds.Content.Demos.Common;

/// <summary>What the demos put on their stages, one call each.</summary>
internal static class Props
{
    public static SceneObject AddAt(this SceneObject parent, string name, Vector3 position, float yaw = 0, float pitch = 0) =>
        parent.AddChild(new SceneObject(name) { LocalFrame = new(position, Rotations.Euler(yaw, pitch)) });

    public static SceneObject AddCamera(this SceneObject parent, Vector3 position, Vector3 lookingAt, float fieldOfView = 40)
    {
        SceneObject eye = parent.AddChild("Camera", Camera.MainTag).With(new Camera { FieldOfView = fieldOfView });
        eye.LocalFrame = new(position, Rotations.Facing(lookingAt - position));
        return eye;
    }

    /// <summary>Makes a living figure of an object. It begins in the first state.</summary>
    public static Poser Embody(this SceneObject root, Look look, params IEnumerable<State> states)
    {
        Skeleton.AddTo(root);
        root.Add(new Figure(look));
        return Poser.AddTo(root, states);
    }

    public static SceneObject Showing(this SceneObject holder, Mesh mesh, float gloss = 0.3f) =>
        holder.With(new MeshRenderer(mesh, new() { Gloss = gloss }) { CastsShadow = true });

    /// <summary>Makes a piece of solid scenery of an object: a box about its origin.</summary>
    public static SceneObject AsBlock(this SceneObject holder, Vector3 size, Colour colour) => holder.With(
        new MeshRenderer(new(shape => shape.In(colour).Box(default, size)), new()), new BoxCollider(ColliderRole.Solid, size));

    /// <summary>Gives the level of an object's origin something for rays and bodies to meet.</summary>
    public static SceneObject WithGround(this SceneObject holder, float radius) =>
        holder.With(new BoxCollider(ColliderRole.Solid, new(2 * radius, 2, 2 * radius), -Vector3.UnitY));

    /// <summary>An action that makes one of several cameras the only one that runs.</summary>
    public static Action CutTo(this SceneObject[] cameras, int chosen) => () =>
    {
        for (int i = 0; i < cameras.Length; i++) cameras[i].Active = i == chosen;
    };
}
