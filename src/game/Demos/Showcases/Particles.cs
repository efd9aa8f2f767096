/*
 * Keeps one spawned effect alive and replaces it whenever a key steps the index. OnStart shows the
 * first template; OnTick then passes a neighbouring index to Show, which wraps it, swaps the
 * objects and updates the label. With no templates both indexes stay at None, and OnTick does
 * nothing.
 */
using ThreeRounds.Engine.Input;
using ThreeRounds.Engine.Ui;

namespace ThreeRounds.Game.Demos.Showcases;

/// <summary>Shows one effect at a time, under the name of its template's top object; Z and X step through them.</summary>
public sealed class Particles : Component
{
    private const int None = -1;

    public required Template[] m_PrefabList;
    public required Text m_ParticleName;

    private int m_CurrentElementIndex = None, m_CurrentParticleIndex = None;
    private Template[] m_CurrentElementList = [];
    private SceneObject? m_CurrentParticle;

    protected override void OnStart()
    {
        if (m_PrefabList.Length == 0) return;
        m_CurrentElementIndex = 0;
        Show(0);
    }

    protected override void OnTick()
    {
        if (m_CurrentElementIndex == None || m_CurrentParticleIndex == None) return;
        if (Input.Released(Key.Z)) Show(m_CurrentParticleIndex - 1);
        else if (Input.Released(Key.X)) Show(m_CurrentParticleIndex + 1);
    }

    private void Show(int index)
    {
        if (m_CurrentElementIndex == 0) m_CurrentElementList = m_PrefabList;
        // Adding the length first keeps a step back from 0 in range: with 5 templates, -1 becomes
        // 4 and 5 becomes 0.
        m_CurrentParticleIndex = (index + m_CurrentElementList.Length) % m_CurrentElementList.Length;
        m_CurrentParticle?.Destroy();
        m_CurrentParticle = m_CurrentElementList[m_CurrentParticleIndex].Spawn();
        m_ParticleName.Value = m_CurrentParticle.Name;
    }
}
