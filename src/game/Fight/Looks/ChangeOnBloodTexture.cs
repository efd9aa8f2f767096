using ThreeRounds.Engine.Graphics;

namespace ThreeRounds.Game.Fight.Looks;

/// <summary>Gives the renderer on its object other textures, without touching those that share its material.</summary>
public sealed class ChangeOnBloodTexture : Component
{
    public Texture? m_MainTexture, m_Normal, m_Metal;

    private Renderer m_Renderer = null!;

    protected override void OnStart()
    {
        m_Renderer = Owner.Get<Renderer>();
        Material material = m_Renderer.OwnMaterial;
        material.Keywords.UnionWith([Material.NormalKeyword, Material.MetalKeyword]);
        material.Texture = m_MainTexture;
        material.Textures[Material.NormalTexture] = m_Normal;
        material.Textures[Material.MetalTexture] = m_Metal;
    }
}
