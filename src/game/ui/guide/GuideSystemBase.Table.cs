/*
 * Reads the columns of a tutorial row and finds rows by key, by position or as the successor of a
 * step. The static getters need just the row, so they still work on one held after the table is
 * released; the look-ups go through Table, which throws until Init has loaded it and again once
 * Dispose has dropped it.
 */
using Craterfall.Data;
using OrvelEngine;

namespace FrameWork.GuideSystem;

// The rows and columns of the table of steps.
public abstract partial class GuideSystemBase
{
    public const string c_guideDataName = "GuideData";

    private DataTable? m_guideData;

    private DataTable Table => m_guideData ?? throw new InvalidOperationException("The tutorial has not been initialised.");

    public static bool GetGuideStartPoint(SingleData data) => data.GetBool("StartPoint");

    public static bool GetGuideEndPoint(SingleData data) => data.GetBool("EndPoint");

    public static bool GetGuideClosePoint(SingleData data) => OptionalFlag(data, "ClosePoint");

    public static string? GetPremise(SingleData data) => data.GetString("Premise");

    public static string? GetNextGuideNeme(SingleData data) => data.GetString("NextGuide");

    public static bool GetCallToNext(SingleData data) => data.GetBool("CallToNext");

    public static bool GetClickToNext(SingleData data) => data.GetBool("ClickToNext");

    public static string[] GetCustomEvent(SingleData data) => data.GetStringArray("CustomEvent");

    public static bool GetConditionToNext(SingleData data) => OptionalFlag(data, "ConditionToNextKey");

    public static string? GetGuideWindowName(SingleData data) => data.GetString("GuideWindowName");

    public static string[] GetGuideObjectNames(SingleData data) => data.GetStringArray("GuideObjectName");

    public static string[] GetGuideItemNames(SingleData data) => data.GetStringArray("GuideItemName");

    public static Vector3 GetTipContentPos(SingleData data) => data.GetVector3("TipContentPos");

    public static float GetMaskAlpha(SingleData data) => data.GetFloat("MaskAlpha");

    public SingleData GetGuideDataByName(string key) => Table.GetValueOrDefault(key)
        ?? throw new KeyNotFoundException($"GetGuideDataByName Exception: 没有找到 ->{key}<- 记录 ，请检查 GuideData !");

    public SingleData? GetGuideDataByIndex(int index) => Table.TableIDs.ElementAtOrDefault(index) is { } key ? Table[key] : null;

    /// <summary>
    /// For columns that a table may lack: absent from both the row and the table's defaults counts
    /// as false. Testing both places first keeps GetBool from being asked for a column that neither
    /// has.
    /// </summary>
    private static bool OptionalFlag(SingleData data, string column) =>
        (data.ContainsKey(column) || data.data.m_defaultValue.ContainsKey(column)) && data.GetBool(column);

    /// <summary>
    /// A NextGuide key wins, and an unknown one throws. Otherwise the following row is taken: in a
    /// table of three, index 2 asks for index 3, gets null, and NextGuide then ends the tutorial.
    /// </summary>
    private SingleData? GetNextGuideData(SingleData step) => GetNextGuideNeme(step) is { Length: > 0 } key
        ? GetGuideDataByName(key)
        : GetGuideDataByIndex(Table.TableIDs.IndexOf(step.m_SingleDataKey!) + 1);
}
