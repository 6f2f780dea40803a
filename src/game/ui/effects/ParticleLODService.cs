using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Switches the richer layers of a pooled effect with the level of detail. The base layer always shows.</summary>
public sealed class ParticleLODService : PoolObject
{
    public GameObject? m_LOD_1;
    public GameObject? m_LOD_2;
    public GameObject? m_LOD_3;

    private bool _isListening;

    public override void OnCreate()
    {
        ReceviceUpdateLOD();
        if (!_isListening)
        {
            _isListening = true;
            GlobalEvent.AddEvent(RenderEventEnum.UpdateLOD, ReceviceUpdateLOD);
        }
    }

    // The pool announces a new object only by handing it out.
    public override void OnFetch() => OnCreate();

    public override void OnObjectDestroy()
    {
        _isListening = false;
        GlobalEvent.RemoveEvent(RenderEventEnum.UpdateLOD, ReceviceUpdateLOD);
    }

    public void ReceviceUpdateLOD(params object[] objs) => ResetLOD(RenderManager.LOD);

    public void ResetLOD(int lod)
    {
        m_LOD_3?.SetActive(lod > 2);
        m_LOD_2?.SetActive(lod > 1);
    }

    // An effect that dies with its scene never goes back through the pool.
    protected override void OnDestroy() => OnObjectDestroy();
}
