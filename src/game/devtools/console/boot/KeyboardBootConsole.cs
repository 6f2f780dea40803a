using OrvelEngine;

namespace OrvelRemoteConsole;

/// <summary>F12, A and the left Shift key, held together.</summary>
public sealed class KeyboardBootConsole : BootTrigger
{
    protected override bool IsGestureMade => Input.GetKey(KeyCode.F12) && Input.GetKey(KeyCode.A) && Input.GetKey(KeyCode.LeftShift);

    public override void OnInit(ORCSettingData config, Action? OnTriggerBoot)
    {
        base.OnInit(config, OnTriggerBoot);
        Debug.Log("KeyboardBootConsole.init");
    }
}
