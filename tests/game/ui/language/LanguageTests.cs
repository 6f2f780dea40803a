/*
 * Checks how a language is chosen, how keyed texts, fonts and text styles reach labels, and how
 * authoring data survives a save and a load. Most tests go through Run, which registers a small
 * set of tables, a config and one font before the stage starts, so the expected strings below come
 * straight from those registrations. Failures are checked twice over: by the value handed back and
 * by the message logged.
 */
using System.Globalization;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Tests.UITests;

public class LanguageTests
{
    /// <summary>
    /// French is the default in every row, so English in the second row can only come from the
    /// fallback that precedes the default. Plain Chinese is matched to the offered Simplified
    /// Chinese. The last row switches the system language off, and French wins although German is
    /// both offered and spoken by the system.
    /// </summary>
    [Fact]
    public void The_system_language_is_preferred_then_English_then_the_default()
    {
        (bool UseSystem, SystemLanguage[] Offered, SystemLanguage System, SystemLanguage Chosen)[] cases =
        [
            (true, [SystemLanguage.ChineseSimplified, SystemLanguage.English], SystemLanguage.Chinese, SystemLanguage.ChineseSimplified),
            (true, [SystemLanguage.ChineseSimplified, SystemLanguage.English], SystemLanguage.German, SystemLanguage.English),
            (true, [SystemLanguage.French], SystemLanguage.German, SystemLanguage.French),
            (false, [SystemLanguage.French, SystemLanguage.German], SystemLanguage.German, SystemLanguage.French),
        ];
        Assert.All(cases, row => Assert.Equal(row.Chosen, new LanguageSettingConfig
        {
            useSystemLanguage = row.UseSystem,
            gameExistLanguages = [.. row.Offered],
            defaultLanguage = SystemLanguage.French,
        }.Choose(row.System)));
    }

    [Fact]
    public void Texts_are_filled_in_and_bad_keys_are_reported() => Run(player =>
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        // The array is filled at once, so both lookups run under their own culture before the old
        // one is restored. The null argument leaves {1} standing, while 1.5 takes the culture's
        // decimal sign.
        string[] filled = [.. new[] { "en-GB", "fr-FR" }.Select(culture =>
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            return LanguageManager.GetContent("ui_main", "score", 1.5f, null) ?? "";
        })];
        CultureInfo.CurrentCulture = before;
        Assert.Equal(["1.5 of {1}", "1,5 of {1}"], filled);
        player.Logs(() => Assert.Equal("", LanguageManager.GetContentByKey("ui/main/nothing")),
            "LanguageManager => Error : no find key :ui/main/nothing");
        // A key without a module part logs two messages, one for its format and one for the failed
        // lookup, and still yields an empty string. Only a missing table, tested next, yields
        // null.
        player.Logs(() => Assert.Equal("", LanguageManager.GetContentByKey("bare")),
            "LanguageManager => Error : Format is error :bare", "LanguageManager => Error : no find key :bare");
        player.Logs(() => Assert.Null(LanguageManager.GetContentByKey("shop/title")),
            "Error： no Language file ：LangData_English_shop", "多语言获取错误!shop/title\nThe module shop has no English table.");
        Assert.Equal("多语言获取错误!shop/title\nThe module shop has no English table.", World.Errors[^1]);

        (ApplicationManager.Instance.showLanguageValue, ApplicationManager.Instance.m_AppMode) = (true, AppMode.Developing);
        // With showLanguageValue on in Developing mode the text comes back in brackets, and its
        // placeholders stay because no arguments are given.
        Assert.Equal("[{0} of {1}]", LanguageManager.GetContentByKey("ui/main/score"));
    });

    [Fact]
    public void Labels_follow_the_language_until_memory_is_released() => Run(player =>
    {
        var label = Content.Kit.Body().Get<Text>();
        label.gameObject.AddComponent<LanguageComponent>(component => component.languageKey = "ui/main/title");
        label.gameObject.AddComponent<LanguageFontComponent>(component => component.languageFontKey = "ui/main/font");
        // The table holds a backslash followed by n, and the label must show a real line break.
        Assert.Equal(("Hello\nthere", Font.Bold), (label.text, label.font));

        player.Logs(() => LanguageManager.SetLanguage(SystemLanguage.Greek), "当前语言不存在 Greek");
        // The Chinese table names the font Lost, which is not registered. The text must change all
        // the same, and the label keeps its Bold font.
        player.Logs(() => LanguageManager.SetLanguage(SystemLanguage.Chinese), "设置语言出错！m_text：ui/main/font\n");
        // Logs was satisfied by the start of the message; here the whole text is compared, and it
        // must be the sole entry in World.Errors, so refusing Greek adds none.
        Assert.Equal("设置语言出错！m_text：ui/main/font\nRecourcesConfigManager can't find ->lost<-", Assert.Single(World.Errors));
        Assert.Equal(("你好", Font.Bold, true), (label.text, label.font, LanguageManager.CurrentLanguageIsChinese()));

        // The English table is still referenced although Chinese is now current; Release drops
        // that reference and brings the current language back to English.
        Assert.Equal(1, Stage.ReferencesTo("LangData_English_ui_main"));
        LanguageManager.Release();
        Assert.Equal((0, SystemLanguage.English), (Stage.ReferencesTo("LangData_English_ui_main"), LanguageManager.CurrentLanguage));
    });

    [Fact]
    public void Traditional_Chinese_gets_a_font_of_its_own() => Run(_ =>
    {
        var label = Content.Kit.Body().Get<Text>();
        label.gameObject.AddComponent<FontChooserComponent>(chooser => (chooser.m_Simplified, chooser.m_Traditional) = (Font.Bold, Font.ExtraBold));
        // The language is English at this point, so the Simplified font also serves languages
        // other than Chinese.
        Assert.Same(Font.Bold, label.font);
        LanguageManager.SetLanguage(SystemLanguage.ChineseTraditional);
        Assert.Same(Font.ExtraBold, label.font);
    });

    [Fact]
    public void A_style_applies_in_its_own_language_even_without_its_font() => Run(player =>
    {
        UITextStyleManager.Init();
        var label = Content.Kit.Body().Get<Text>();
        label.gameObject.AddComponent<UITextStyleComponent>(component => component.styleName = "Loud");
        Assert.Equal((Font.Bold, 80, TextAnchor.LowerRight), (label.font, label.fontSize, label.alignment));

        // Loud has no French entry, so this call must leave the label alone. The style read back
        // next carries the label's size, so the 80 checked at the end would expose a change made
        // here.
        UITextStyleManager.SetText(label, "Loud", SystemLanguage.French);
        TextStyleData style = UITextStyleManager.GetTextStyleDataFromText(label);
        (style.fontName, style.lineSpacing) = ("Lost", 2);
        player.Logs(() => UITextStyleManager.SetText(label, style), "dont find font :Lost");
        Assert.Equal((80, 2), (label.fontSize, label.lineSpacing));
    });

    // Authoring files lie below the working folder, which for tests is the build's output.
    [Fact]
    public void What_an_author_saves_is_what_the_game_reads()
    {
        try
        {
            Stage.Run(() =>
            {
                LanguageDataUtils.SaveEditorConfig(new() { defaultLanguage = SystemLanguage.Greek, useSystemLanguage = false });
                UITextStyleManager.SaveData(new() { ["Loud"] = new() { [SystemLanguage.Greek] = new() { fontSize = 80 } } });
                // The saved files are registered under the names the game loads, so the stage
                // starts from exactly what the two save calls wrote. The Greek table below is
                // instead read from the authoring folder itself.
                Stage.RegisterText("LanguageConfig", File.ReadAllText("Assets/Resources/Data/Language/LanguageConfig.txt"));
                Stage.RegisterText("UITextStyleConfig", File.ReadAllText("Assets/Resources/Config/UITextStyleConfig.txt"));
                AtomicFile.Write("Assets/Resources/Data/Language/Greek/LangData_Greek_ui_main.txt", "key\tvalue\ntitle\tΓειά\n");
            }, _ =>
            {
                Assert.Equal(80, UITextStyleManager.LoadData()["Loud"][LanguageManager.CurrentLanguage].fontSize);
                Assert.Equal("Γειά", LanguageDataUtils.LoadFileData(SystemLanguage.Greek, "ui/main")!["title"].GetString("value"));
            });
        }
        finally
        {
            // This runs even when an assertion fails, so the saved files do not outlive the test.
            Directory.Delete("Assets/Resources", recursive: true);
        }
    }

    /// <summary>
    /// Registers the resources before play starts. Gaps are deliberate test input: shop has no
    /// table, Traditional Chinese is offered without one, the font Lost does not exist, and Loud is
    /// styled for English alone.
    /// </summary>
    private static void Run(Action<Player> play) => Stage.Run(() =>
    {
        const string Header = "key\tvalue\ntype\tString\n";
        Resources.Register("Fixtures/Heavy", () => Font.Bold);
        Stage.RegisterText("LanguageConfig", """{"gameExistLanguages":["English","ChineseSimplified","ChineseTraditional"]}""");
        Stage.RegisterText("LangData_English_ui_main", Header + "title\tHello\\nthere\nscore\t{0} of {1}\nfont\tHeavy\n");
        Stage.RegisterText("LangData_ChineseSimplified_ui_main", Header + "title\t你好\nfont\tLost\n");
        Stage.RegisterText("UITextStyleConfig", """{"Loud":{"English":{"fontName":"Heavy","fontSize":80,"alignment":"LowerRight"}}}""");
    }, play);
}
