using System.Runtime.InteropServices;
using Craterfall.Frame;
using OrvelEngine;
using SimdVector = System.Numerics.Vector3;

namespace Craterfall.Gameplay;

/// <summary>
/// Dents its object's own mesh. An impact gives nearby vertices a velocity, which damping wears down; nothing pulls them back.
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
    // Stepping every vertex and rewriting the mesh and its normals on every frame of a planet at rest costs the player frame
    // time: only vertices whose velocity is not yet zero are stepped, and the mesh is rewritten only while one is.
    private bool[] _isMoving = [];
    private int[] _moving = [];
    private int _movingCount;

    public static float RemapValue(float oMax, float oMin, float nMax, float nMin, float curValue) =>
        (nMax - nMin) / (oMax - oMin) * (curValue - oMin) + nMin;

    /// <summary>Takes the mesh as it is now, dents included, as the shape to reset to.</summary>
    public void Refresh()
    {
        deformingMesh = GetComponent<MeshFilter>()?.mesh;
        originalVertices = deformingMesh?.vertices ?? [];
        displacedVertices = [.. originalVertices];
        vertexVelocities = new Vector3[originalVertices.Length];
        _isMoving = new bool[originalVertices.Length];
        _moving = new int[originalVertices.Length];
        _movingCount = 0;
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

        var centre = new SimdVector(point.x, point.y, point.z);
        var vertices = MemoryMarshal.Cast<Vector3, SimdVector>(displacedVertices.AsSpan());
        for (var i = 0; i < vertices.Length; i++)
        {
            if (SimdVector.DistanceSquared(vertices[i], centre) < radius)
            {
                AddForceToVertex(i, point, force, dir, radius);
            }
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

        if (_movingCount == 0)
        {
            return;
        }

        var stillMoving = 0;
        foreach (var i in _moving.AsSpan(0, _movingCount))
        {
            UpdateVertex(i);
            if (_isMoving[i])
            {
                _moving[stillMoving++] = i;
            }
        }

        _movingCount = stillMoving;
        WriteMesh();
    }

    protected override void OnDestroy()
    {
        GlobalEvent.RemoveEvent(EnumLogicMsg.RefreshMesh, CallBackRefreshMesh);
        GlobalEvent.RemoveEvent(EnumLogicMsg.ResetMesh, CallBackResetMesh);
    }

    private void AddForceToVertex(int i, Vector3 point, float force, Vector3 dir, float radius)
    {
        vertexVelocities[i] += dir * ((radius - (displacedVertices[i] - point).sqrMagnitude) * force * ForceScale);
        if (_isMoving[i])
        {
            return;
        }

        _isMoving[i] = true;
        _moving[_movingCount++] = i;
    }

    private void UpdateVertex(int i)
    {
        var velocity = vertexVelocities[i] *= 1f - damping * Time.deltaTime;
        displacedVertices[i] += velocity * Time.deltaTime;
        _isMoving[i] = velocity != Vector3.zero;
    }

    private void WriteMesh()
    {
        deformingMesh?.SetVertices(displacedVertices);
        deformingMesh?.RecalculateNormals();
    }

    private void CallBackRefreshMesh(params object[] args) => Refresh();

    private void CallBackResetMesh(params object[] args) => ResetMesh();
}
