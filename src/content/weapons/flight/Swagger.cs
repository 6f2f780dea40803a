using OrvelEngine;

namespace Craterfall.Content;

/// <summary>
/// A ship flies along the line of sight, where it would be a sliver. This tips it to show its back, coming or going, and rocks it gently.
/// </summary>
public sealed class Swagger : Behaviour
{
    private const float Pitch = 42f;
    private const float Roll = 9f;
    private const float RocksPerSecond = 0.3f;

    protected override void Update()
    {
        if (Camera.main is not { } camera)
        {
            return;
        }

        var leaving = Vector3.Dot(transform.parent!.forward, camera.transform.forward);
        transform.localRotation = Quaternion.Euler(-Pitch * leaving, 0f, MathF.Sin(Time.time * RocksPerSecond * MathF.Tau) * Roll);
    }
}
