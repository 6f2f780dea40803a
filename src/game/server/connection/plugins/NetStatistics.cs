/*
 * Holds running totals that their owner raises directly, derives the loss rate from them and
 * prints them as text.
 */
namespace Craterfall.Server;

/// <summary>The traffic of one connection.</summary>
public sealed class NetStatistics
{
    public ulong PacketsSent;
    public ulong PacketsReceived;
    public ulong BytesSent;
    public ulong BytesReceived;
    public ulong PacketLoss;
    public ulong SequencedPacketLoss;

    /// <summary>
    /// In whole percent, rounded down: 3 lost of 200 sent gives 300 / 200 = 1. The test for 0
    /// avoids a division by zero.
    /// </summary>
    public ulong PacketLossPercent => PacketsSent == 0 ? 0 : PacketLoss * 100 / PacketsSent;

    /// <summary>Leaves <see cref="SequencedPacketLoss"/> as it is.</summary>
    public void Reset() => PacketsSent = PacketsReceived = BytesSent = BytesReceived = PacketLoss = 0;

    public override string ToString() =>
        $"BytesReceived: {BytesReceived}\nPacketsReceived: {PacketsReceived}\nBytesSent: {BytesSent}\nPacketsSent: {PacketsSent}\n" +
        $"PacketLoss: {PacketLoss}\nPacketLossPercent: {PacketLossPercent}\n";
}
