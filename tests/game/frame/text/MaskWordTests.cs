/*
 * Checks the path of masked words from raw text to input field: the tool converts the list into a
 * file, the filter loads it, and a matching entry clears the field when the language is Chinese.
 */
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Tests.FrameTests;

public class MaskWordTests
{
    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified, "")]
    [InlineData(SystemLanguage.English, "xcdx")]
    public void A_word_of_the_converted_list_clears_the_field_in_chinese_only(SystemLanguage language, string left) => World.Run(() =>
    {
        // The tool writes below the data path, so that path is redirected to the persistent folder
        // first.
        Application.dataPath = Application.persistentDataPath;
        FrameWorld.AddText("MaskWordData", "ab，cd,ef");
        // The factory reads the file only when the asset is requested, so it can be registered
        // before the tool has written it. Full-width and plain commas both separate words.
        Resources.Register("Words", () => new TextAsset(File.ReadAllText(Application.dataPath + "/Resources/Data/NameWorld/MaskWordData3.txt")));
        FrameWorld.StartResources();
        LanguageManager.config = new() { defaultLanguage = language, gameExistLanguages = [language] };
        new GameObject("Tool").AddComponent<MaskWordMakeTool>();
        Assert.Equal("ab,\ncd,\nef,\n", Resources.Require<TextAsset>("Words").text);

        int cleared = 0;
        InputField field = new GameObject("Field", new RectTransform()).AddComponent<InputField>();
        field.gameObject.AddComponent<MaskWord>(filter => filter.textName = "Words").Init(_ => cleared++);
        World.Step();
        // Matching respects case, so xCDx stays. With xcdx, the contained cd clears the whole
        // field and calls back once in Chinese; English leaves it alone.
        field.text = "xCDx";
        Assert.Equal("xCDx", field.text);
        field.text = "xcdx";

        Assert.Equal((left, left == "" ? 1 : 0), (field.text, cleared));
    });
}
