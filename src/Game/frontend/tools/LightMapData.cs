namespace Quayside.Game;

/// <summary>Notes where the renderer of the same object lies in the scene's light maps.</summary>
public sealed class LightMapData : Behaviour
{
    public RendererInfo m_RendererInfo = new();

    public void GetInfo()
    {
        var renderer = m_RendererInfo.renderer = Node.Get<Renderer>();
        if (renderer is not null) (m_RendererInfo.lightmapIndex, m_RendererInfo.lightmapOffsetScale) = renderer.LightMap;
    }

    public sealed class RendererInfo
    {
        public Renderer? renderer;
        public int lightmapIndex;

        /// <summary>Scale x and y, then offset x and y.</summary>
        public Vector4 lightmapOffsetScale;
    }
}

/// <summary>The light-map places of a row of renderers, in two lists that go by the same index.</summary>
public sealed class LightMapDataContainerObject
{
    public List<int> lightmapIndexes = [];
    public List<Vector4> lightmapOffsetScales = [];

    public void ApplyTo(IReadOnlyList<Renderer> _renderers)
    {
        for (int i = 0; i < Math.Min(_renderers.Count, lightmapIndexes.Count); i++)
            _renderers[i].LightMap = (lightmapIndexes[i], lightmapOffsetScales[i]);
    }
}
