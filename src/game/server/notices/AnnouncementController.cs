using Craterfall.Frame;

namespace Craterfall.Server;

/// <summary>Passes the server's announcements on to the screens, which keep here those they cannot show yet.</summary>
public static class AnnouncementController
{
    public static CallBack<AnnouncementContent2Client>? OnAnnouncementMessage;

    private static readonly List<AnnouncementContent2Client> messageCache = [];

    public static void Init() => GlobalEvent.AddTypeEvent<AnnouncementContent2Client>((message, _) => OnAnnouncementMessage?.Invoke(message));

    public static List<AnnouncementContent2Client> GetMessageCache() => messageCache;

    public static void AddCache(AnnouncementContent2Client message) => messageCache.Add(message);

    public static void ClearCache() => messageCache.Clear();

    public static void ConfirmMessage(string? id, string? useTag) =>
        JsonMessageProcessingController.SendMessage(new AnnouncementConfirm2Server { id = id, useTag = useTag });
}
