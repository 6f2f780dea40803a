namespace Craterfall.Sdk;

/// <summary>Turns round-trip samples into a retransmission time-out: the smoothed trip plus four deviations. All in milliseconds.</summary>
internal sealed class RoundTripEstimator
{
    public const int MaxTimeout = 60_000;
    private const int InitialTimeout = 200;

    private int smoothed;
    private int deviation;

    public int Timeout { get; private set; } = InitialTimeout;

    /// <param name="interval">The flush interval; an acknowledgement can wait that long at the other end.</param>
    public void AddSample(int roundTrip, int interval, int minTimeout)
    {
        roundTrip = Math.Min(roundTrip, MaxTimeout);
        if (smoothed == 0)
        {
            smoothed = roundTrip;
            deviation = roundTrip / 2;
        }
        else
        {
            deviation = (3 * deviation + Math.Abs(roundTrip - smoothed)) / 4;
            smoothed = Math.Max(1, (7 * smoothed + roundTrip) / 8);
        }

        Timeout = Math.Clamp(smoothed + Math.Max(interval, 4 * deviation), minTimeout, MaxTimeout);
    }
}
