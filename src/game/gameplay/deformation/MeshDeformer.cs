using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>
/// Dents its object's own mesh. An impact gives nearby vertices a velocity, which damping wears down; nothing pulls them back.
/// Every frame steps every vertex and rewrites the mesh, whether or not anything moves.
/// </summary>
public class MeshDeformer : BaseMeshDeformer
{
    private const float ForceScale = 0.1f;

    /// <summary>The share of its velocity that a vertex loses each second. With 0 a dent never settles.</summary>
    public float damping;

    private Mesh? deformingMesh;
    private Vector3[] originalVertices = [];
    private Vector3[] displacedVertices = [];
    private Vector3[] vertexVelocities = [];

    public static float RemapValue(float oMax, float oMin, float nMax, float nMin, float curValue) =>
        (nMax - nMin) / (oMax - oMin) * (curValue - oMin) + nMin;

    /// <summary>Takes the mesh as it is now, dents included, as the shape to reset to.</summary>
    public void Refresh()
    {
        deformingMesh = GetComponent<MeshFilter>()?.mesh;
        originalVertices = deformingMesh?.vertices ?? [];
        displacedVertices = [.. originalVertices];
        vertexVelocities = new Vector3[originalVertices.Length];
    }

    /// <summary>Removes every dent. Vertices that are still moving drift on from their old places.</summary>
    public void ResetMesh()
    {
        originalVertices.CopyTo(displacedVertices, 0);
        WriteMesh();
    }

    public override void AddDeformingForce(Vector3 point, float force, Vector3 dir, float radius)
    {
        if (deformingMesh is null)
        {
            Debug.Log("DeformingMesh为空");
            return;
        }

        for (var i = 0; i < displacedVertices.Length; i++)
        {
            AddForceToVertex(i, point, force, dir, radius);
        }
    }

    protected override void Awake()
    {
        Refresh();
        GlobalEvent.AddEvent(EnumLogicMsg.RefreshMesh, CallBackRefreshMesh);
        GlobalEvent.AddEvent(EnumLogicMsg.ResetMesh, CallBackResetMesh);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.R))
        {
            ResetMesh();
        }

        if (deformingMesh is null)
        {
            return;
        }

        for (var i = 0; i < displacedVertices.Length; i++)
        {
            UpdateVertex(i);
        }

        WriteMesh();
    }

    protected override void OnDestroy()
    {
        GlobalEvent.RemoveEvent(EnumLogicMsg.RefreshMesh, CallBackRefreshMesh);
        GlobalEvent.RemoveEvent(EnumLogicMsg.ResetMesh, CallBackResetMesh);
    }

    /// <summary>The push falls off with the squared distance, which is compared with the radius itself.</summary>
    private void AddForceToVertex(int i, Vector3 point, float force, Vector3 dir, float radius)
    {
        float squared = (displacedVertices[i] - point).sqrMagnitude;
        if (squared > radius)
        {
            return;
        }

        vertexVelocities[i] += dir * ((radius - squared) * force * ForceScale);
    }

    private void UpdateVertex(int i)
    {
        Vector3 velocity = vertexVelocities[i] *= 1f - damping * Time.deltaTime;
        displacedVertices[i] += velocity * Time.deltaTime;
    }

    private void WriteMesh()
    {
        deformingMesh?.SetVertices(displacedVertices);
        deformingMesh?.RecalculateNormals();
    }

    private void CallBackRefreshMesh(params object[] args) => Refresh();

    private void CallBackResetMesh(params object[] args) => ResetMesh();
}
