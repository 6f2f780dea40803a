/*
 * Downloads a table and turns it into a list of T. DownLoadTableConfig starts DownLoadText as a
 * routine, which waits for the request and hands its text to GetTableDatas. The callback receives
 * either rows with a null error, or null with an error text.
 */
using System.Collections;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>Builds row objects from a table that comes from a server. Failures reach the callback or the log, never the caller.</summary>
public static class DataTableExtend
{
    public static void DownLoadTableConfig<T>(string? url, Action<List<T>?, string?>? callBack) where T : DataGenerateBase, new()
    {
        try
        {
            // DownLoadText is an iterator, so calling it runs none of its body; the catch sees
            // only what StartRoutine throws.
            MonoBehaviourRuntime.Instance.StartRoutine(DownLoadText(url, callBack));
        }
        catch (Exception error)
        {
            callBack?.Invoke(null, error.ToString());
        }
    }

    public static IEnumerator DownLoadText<T>(string? url, Action<List<T>?, string?>? callBack) where T : DataGenerateBase, new()
    {
        if (string.IsNullOrEmpty(url))
        {
            Debug.LogError("下载数据失败URL is null");
            callBack?.Invoke(null, "url is null");
            yield break;
        }

        var request = WebRequest.Get(url).Send();
        yield return request;
        if (string.IsNullOrEmpty(request.error))
        {
            // A null error means only that the download worked. If parsing fails, GetTableDatas
            // logs it and the list is short or empty.
            callBack?.Invoke(GetTableDatas<T>(request.text), null);
            yield break;
        }

        Debug.LogError($"下载数据失败URL:{url}\n error:{request.error}");
        callBack?.Invoke(null, request.error);
    }

    /// <summary>The rows in table order; after a failure, those built so far.</summary>
    public static List<T> GetTableDatas<T>(string? text) where T : DataGenerateBase, new()
    {
        var rows = new List<T>();
        try
        {
            var table = DataTable.Analysis(text);
            foreach (var key in table.TableIDs)
            {
                var row = new T();
                // This overload reads the table given, not one from DataManager. The base version
                // only logs, so T must override it.
                row.LoadData(table, key);
                rows.Add(row);
            }
        }
        catch (Exception error)
        {
            Debug.LogError("表格数据解析错误：" + error);
        }

        return rows;
    }
}
