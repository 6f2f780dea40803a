namespace Craterfall.Server;

/// <summary>Where a hot update stands, or how it has ended.</summary>
public enum HotUpdateStatusEnum
{
    NoUpdate,
    NeedUpdateApplication,
    VersionFileDownLoadFail,
    Md5FileDownLoadFail,
    UpdateFail,
    UpdateSuccess,
    DownLoadingVersionFile,
    DownLoadingManifestFile,
    Updating,
}
