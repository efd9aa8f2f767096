using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Game.Fight.Looks;

/// <summary>Sets the drawing order of its renderer's shared materials, and so of every renderer that uses them.</summary>
public sealed class SetRenderQueue : Component
{
    /// <summary>For the first material, unless <see cref="queues"/> has an entry for it.</summary>
    public int queue = 1;

    public int[]? queues;

    /// <summary>Runs at the start; call it again after changing the values.</summary>
    public void Apply()
    {
        if (queues is null || Owner.Find<Renderer>() is not { SharedMaterial: { } first } renderer) return;
        first.RenderQueue = queue;
        foreach ((Material material, int place) in renderer.SharedMaterials.Zip(queues)) material.RenderQueue = place;
    }

    protected override void OnStart() => Apply();
}
