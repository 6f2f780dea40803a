using System.Threading;
using Brasscove;

namespace Ferrowick;

/// <summary>
/// Everyone who is logged in, for any thread to ask. Servers and clients share it, so a client cannot log in to a server
/// in its own process: both would register the same id.
/// </summary>
public static class PlayerManager
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<Session, string> connect2PlayerIDs = [];
    private static readonly OrderedDictionary<string, Player> players = [];

    /// <exception cref="ArgumentException">The connection or the id is taken. Nothing has changed.</exception>
    public static void AddPlayer(Player player)
    {
        lock (Gate)
        {
            if (connect2PlayerIDs.ContainsKey(player.session))
            {
                throw new ArgumentException("An item with the same key has already been added. Key: " + player.session);
            }

            players.Add(player.playerID, player);
            connect2PlayerIDs.Add(player.session, player.playerID);
        }
    }

    public static void RemovePlayer(Player player)
    {
        lock (Gate)
        {
            connect2PlayerIDs.Remove(player.session);
            players.Remove(player.playerID);
        }
    }

    public static bool IsLogin(Session? session) => GetPlayer(session) is not null;

    public static bool IsLogin(string playerID) => GetPlayer(playerID) is not null;

    public static Player? GetPlayer(Session? session)
    {
        lock (Gate)
        {
            return session is not null && connect2PlayerIDs.TryGetValue(session, out string? id) ? players.GetValueOrDefault(id) : null;
        }
    }

    public static Player? GetPlayer(string playerID)
    {
        lock (Gate)
        {
            return players.GetValueOrDefault(playerID);
        }
    }

    /// <summary>A copy, in the order they logged in.</summary>
    public static Player[] GetAllPlayers()
    {
        lock (Gate)
        {
            return [.. players.Values];
        }
    }
}
