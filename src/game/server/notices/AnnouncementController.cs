using Craterfall.Frame;

namespace Craterfall.Server;

/// <summary>Passes the server's announcements on to the screens, which keep here those they cannot show yet.</summary>
public static class AnnouncementController
{
    public static CallBack<AnnouncementContent2Client>? OnAnnouncementMessage;

    private static readonly List<AnnouncementContent2Client> messageCache = [];

    public static void Init() => GlobalEvent.AddTypeEvent<AnnouncementContent2Client>(OnAnnouncement);

    /// <summary>Only passes the message on: it is the screen that keeps it, if it must.</summary>
    public static void OnAnnouncement(AnnouncementContent2Client message, params object[] args) => OnAnnouncementMessage?.Invoke(message);

    public static List<AnnouncementContent2Client> GetMessageCache() => messageCache;

    public static void AddCache(AnnouncementContent2Client message) => messageCache.Add(message);

    public static void ClearCache() => messageCache.Clear();

    public static void ConfirmMessage(string? id, string? useTag) =>
        JsonMessageProcessingController.SendMessage(new AnnouncementConfirm2Server { id = id, useTag = useTag });
}
