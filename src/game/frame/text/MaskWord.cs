using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Frame;

/// <summary>Clears the input field on its object as soon as it holds a forbidden word, while the game runs in Chinese.</summary>
public class MaskWord : Behaviour
{
    public char splitChar = ',';

    /// <summary>Resource name of the word list.</summary>
    public string textName = "";

    private string[] SentiWords = [];
    private InputField inputField = null!;
    private CallBack<bool>? callBack;

    /// <summary>Sets who is told when the field was cleared.</summary>
    public void Init(CallBack<bool>? callBack) => this.callBack = callBack;

    public void OnValueChanged(string text)
    {
        if (SentiWords.Length == 0 || string.IsNullOrEmpty(text) || !LanguageManager.CurrentLanguageIsChinese())
        {
            return;
        }

        if (Array.Find(SentiWords, word => word.Length > 0 && text.Contains(word, StringComparison.Ordinal)) is { } found)
        {
            Debug.Log($"包含敏感词汇:{found},需要进行替换");
            inputField.text = "";
            callBack?.Invoke(true);
        }
    }

    protected override void Start()
    {
        inputField = gameObject.RequireComponent<InputField>();
        inputField.onValueChanged.AddListener(OnValueChanged);
        if (string.IsNullOrEmpty(textName))
        {
            Debug.LogError("MaskWord textName error = " + textName);
            return;
        }

        SentiWords = Array.ConvertAll(OptionalResource.ReadText(textName)?.Split(splitChar) ?? [], WithoutLineBreaks);
    }

    private static string WithoutLineBreaks(string word) => word.Contains('\n') ? word.Replace("\r", "").Replace("\n", "") : word;
}
