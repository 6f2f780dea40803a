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

    // The pool never calls OnCreate: it hands a new object out through OnFetch, so the level is applied there, or a pooled
    // effect made after a change of level would show the layers of the old one.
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

    // An effect that dies with its scene never goes back through the pool; left listening, it would make the next change of
    // level fail on its destroyed layers.
    protected override void OnDestroy() => OnObjectDestroy();
}
