using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>For authoring: turns words separated by either kind of comma into the list that <see cref="MaskWord"/> reads.</summary>
public class MaskWordMakeTool : Behaviour
{
    private const char WideComma = '，';

    public string maskDataBaseName = "MaskWordData";
    public string savePath = "/Resources/Data/NameWorld/MaskWordData3.txt";
    public string? maskDataBase;

    protected override void Awake()
    {
        maskDataBase = OptionalResource.Load<TextAsset>(maskDataBaseName)?.text.Replace(',', WideComma);
        if (maskDataBase != null)
        {
            string list = string.Concat(maskDataBase.Split(WideComma).Select(word => word + ",\n"));
            ResourceIOTool.WriteStringByFile(Application.dataPath + savePath, list);
        }
    }
}
