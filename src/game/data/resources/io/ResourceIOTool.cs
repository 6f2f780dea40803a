using System.Collections;
using System.Text;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Data;

/// <summary>The readers and writers under the data layer, and three loaders that report their progress every frame.</summary>
public class ResourceIOTool : Behaviour
{
    private static ResourceIOTool? instance;

    private readonly LoadState m_loadState = new();

    public static ResourceIOTool GetInstance() => instance.Exists() ? instance : instance = KeptObject.Create<ResourceIOTool>("ResourceIO");

    /// <summary>The empty text, with a log line, when the file is missing or cannot be read.</summary>
    public static string ReadStringByFile(string path) => TryReadStringByFile(path, out var text) ? text : "";

    public static bool TryReadStringByFile(string path, out string text)
    {
        text = "";
        if (!FileUtils.ExistsOrLog(path))
        {
            return false;
        }

        try
        {
            text = RegularFile.ReadAllText(path);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsFileFailure(error))
        {
            Debug.Log("Load text fail ! message:" + error.Message);
            return false;
        }
    }

    public static bool WriteStringByFile(string path, string content) => CreateFile(path, Encoding.UTF8.GetBytes(content));

    /// <summary>The empty text when there is no such resource.</summary>
    public static string ReadStringByResource(string path) => ((TextAsset?)Resources.Load(FileTool.RemoveExpandName(path)))?.text ?? "";

    /// <summary>The text of the named asset of a bundle file, or of its main one.</summary>
    public static string ReadStringByBundle(string path, string? assetName = null)
    {
        var bundle = AssetBundle.LoadFromFile(path) ?? throw new FileNotFoundException($"There is no bundle at {path}.");
        var text = (assetName is null ? bundle.mainAsset as TextAsset : bundle.LoadAsset<TextAsset>(assetName))?.text;
        bundle.Unload(destroyLoadedObjects: true);
        return text ?? throw new InvalidDataException($"The bundle {path} holds no text {assetName}.");
    }

    /// <summary>Replaces the file as a whole. A failure is logged, gives false and leaves the old file as it was.</summary>
    public static bool CreateFile(string path, byte[] bytes)
    {
        try
        {
            AtomicFile.Write(path, bytes);
            return true;
        }
        catch (Exception error)
        {
            Debug.LogError("File Create Fail! \n" + error.Message);
            return false;
        }
    }

    /// <summary>The size is where the texture starts; the image decides the final one.</summary>
    public static Texture2D ReadTextureByFile(string path, int width, int height)
    {
        var texture = new Texture2D(width, height);
        texture.LoadImage(RegularFile.ReadAllBytes(path));
        return texture;
    }

    public static bool WriteTexture2DByFile(string path, Texture2D texture) => CreateFile(path, texture.EncodeToPNG());

    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
        else
        {
            Debug.Log($"File:[{path}] dont exists");
        }
    }

    public static void ResourceLoadAsync(string path, Type? assetType, LoadCallBack callBack) =>
        GetInstance().LoadResource(path, assetType, callBack);

    public static void AssetsBundleLoadAsync(string path, AssetBundleLoadCallBack callBack) => GetInstance().LoadBundle(path, callBack);

    public static void WWWLoadAsync(string url, WWWLoadCallBack callBack) => GetInstance().LoadFromWeb(url, callBack);

    /// <summary>All resource loads of one tool report through the same state.</summary>
    public void LoadResource(string path, Type? assetType, LoadCallBack callBack) =>
        StartRoutine(PollResource(Resources.LoadAsync(path, assetType), callBack));

    public void LoadBundle(string path, AssetBundleLoadCallBack callBack)
    {
        var request = AssetBundle.LoadFromFileAsync(path);
        var state = new LoadState();
        StartRoutine(Poll(request, state, () =>
        {
            request.assetBundle?.name = path;
            callBack(state, request.assetBundle);
        }));
    }

    public void LoadFromWeb(string url, WWWLoadCallBack callBack)
    {
        var request = WebRequest.Get(url).Send();
        var state = new LoadState();
        StartRoutine(Poll(request, state, () => callBack(state, request)));
    }

    private static IEnumerator Poll(AsyncOperation request, LoadState state, Action report)
    {
        // The request decides the end, not the state: a callback that starts the next load may share that with it.
        while (true)
        {
            state.UpdateProgress(request);
            report();
            if (request.isDone)
            {
                yield break;
            }

            yield return null;
        }
    }

    /// <summary>A callback that fails ends the load, and hears of that end without an asset.</summary>
    private IEnumerator PollResource(ResourceRequest request, LoadCallBack callBack)
    {
        var poll = Poll(request, m_loadState, () => callBack(m_loadState, request.asset));
        while (TryStep())
        {
            yield return null;
        }

        bool TryStep()
        {
            try
            {
                return poll.MoveNext();
            }
            catch (Exception error)
            {
                Debug.LogError(error);
                (m_loadState.isDone, m_loadState.progress) = (true, 1);
                callBack(m_loadState, null);
                return false;
            }
        }
    }
}
