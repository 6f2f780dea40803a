namespace Craterfall.Sdk;

/// <summary>How many segments the path is trusted to hold: doubles until the first loss, then creeps up and backs off.</summary>
internal sealed class CongestionWindow
{
    private const double MinThreshold = 2;

    private double size = 1;
    private double threshold = KCP.MinReceiveWindow;

    public int Segments => (int)size;

    public void OnAcknowledged(int remoteWindow) => size = Math.Min(size + (size < threshold ? 1 : 1 / size), Math.Max(1, remoteWindow));

    public void OnFastResend() => size = threshold = Math.Max(MinThreshold, size / 2);

    public void OnTimeout()
    {
        threshold = Math.Max(MinThreshold, size / 2);
        size = 1;
    }
}
