using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Game.Fight.Looks;

/// <summary>Dresses one skeleton in copies of another object's skinned meshes, matching the bones by name.</summary>
public sealed class Reskiner : Component
{
    public required SceneObject source, destinationRoot;

    public void Rebind() => SkinnedMeshTools.AddSkinnedMeshTo(source, destinationRoot);

    protected override void OnStart() => Rebind();

    /// <summary>The steps of re-skinning.</summary>
    public static class SkinnedMeshTools
    {
        /// <summary>The meshes are listed before any is copied, for the copies may land among them.</summary>
        public static List<SceneObject> AddSkinnedMeshTo(SceneObject obj, SceneObject root) =>
            obj.AllBelow<SkinnedRenderer>().ToList().ConvertAll(renderer => ProcessBonedObject(renderer, root));

        public static SceneObject ProcessBonedObject(SkinnedRenderer renderer, SceneObject root)
        {
            SceneObject copy = root.AddChild(renderer.Owner.Name);
            copy.Frame = Frame.Identity;
            return copy.With(renderer.CopyFor([.. renderer.Bones.Select(bone => bone is null ? null : FindChildByName(bone.Name, root))]));
        }

        public static SceneObject? FindChildByName(string name, SceneObject transform) => transform.FindBelow(node => node.Name == name);
    }
}
