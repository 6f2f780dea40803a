namespace FrameWork.SDKManager;

/// <summary>What the native SDK reports about an ad.</summary>
public enum ADResult
{
    Load_Success,
    Load_Failure,
    Show_Start,
    Show_Click,
    Show_Failed,
    Show_Skipped,
    Show_Finished,
}
