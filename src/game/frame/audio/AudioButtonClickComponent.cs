/*
 * Hooks the click of the button beside it in Awake and passes the named effect to
 * AudioPlayManager, whose sound switch still applies; a name that the resource configuration does
 * not know is logged instead.
 */
using Craterfall.Data;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Frame;

/// <summary>Plays an effect when the button on the same object is clicked.</summary>
public class AudioButtonClickComponent : Behaviour
{
    public string audioName = "";
    public float volume = 1;

    protected override void Awake() => gameObject.RequireComponent<Button>().onClick.AddListener(OnClick);

    private void OnClick()
    {
        if (ResourcesConfigManager.GetIsExitRes(audioName))
        {
            AudioPlayManager.PlaySFX2D(audioName, volume);
        }
        else
        {
            Debug.LogError("不存在音频文件：" + audioName);
        }
    }
}
