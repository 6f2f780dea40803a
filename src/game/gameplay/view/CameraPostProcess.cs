/*
 * Runs the warp as one routine that the StartJump event or the A key starts. It raises the
 * material's strength frame by frame, dispatches ArriveTargetPlanet at the peak, lowers the
 * strength to zero and then enters PlayStatus.
 */
using System.Collections;
using Craterfall.Frame;
using Craterfall.Screens;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The warp between planets. It also times the jump: the next planet arrives at its peak, and play resumes at its end.</summary>
public class CameraPostProcess : Behaviour
{
    /// <summary>
    /// Strength moves by one per frame, so this also sets the duration: 40 frames up and 40 down,
    /// about 1.3 seconds at 60 frames per second.
    /// </summary>
    private const int PeakStrength = 40;

    private static readonly int RotScale = Shader.PropertyToID("_RotScale");

    public Material CurMat = null!;

    protected override void Start()
    {
        RequireComponent<Camera>().imageEffect = new ImageEffect(CurMat, RotScale);
        GlobalEvent.AddEvent(EnumLogicMsg.StartJump, StartJumpCallBack);
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.A))
        {
            StartJumpCallBack();
        }
    }

    protected override void OnDestroy() => GlobalEvent.RemoveEvent(EnumLogicMsg.StartJump, StartJumpCallBack);

    private void StartJumpCallBack(params object[] args)
    {
        // A second start drops the running warp, so that two routines never write the strength in
        // turns.
        StopAllRoutines();
        StartRoutine(CorSetRot());
    }

    private IEnumerator CorSetRot()
    {
        yield return new WaitForEndOfFrame();
        yield return new WaitForEndOfFrame();
        for (var strength = 1; strength <= PeakStrength; strength++)
        {
            yield return null;
            CurMat.SetFloat(RotScale, strength);
        }

        GlobalEvent.DispatchEvent(EnumLogicMsg.ArriveTargetPlanet);
        // The peak was already set by the loop above, and ending at 0 leaves no strength behind in
        // the material.
        for (var strength = PeakStrength - 1; strength >= 0; strength--)
        {
            yield return null;
            CurMat.SetFloat(RotScale, strength);
        }

        yield return null;
        ApplicationStatusManager.EnterStatus<PlayStatus>();
    }
}
