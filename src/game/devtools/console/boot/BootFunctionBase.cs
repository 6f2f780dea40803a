namespace OrvelRemoteConsole;

/// <summary>A gesture that asks for the console to be started.</summary>
public interface BootFunctionBase
{
    void OnInit(ORCSettingData config, Action? OnTriggerBoot);

    void OnUpdate();

    void OnGUI();
}
