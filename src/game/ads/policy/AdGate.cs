using Craterfall.Gameplay;
using OrvelEngine;
using varnolite;

namespace Craterfall.Ads;

/// <summary>Decides whether an ad may be shown now, from the remote switches and a draw against the kind's percentage.</summary>
public static class AdGate
{
    /// <summary>Draws a whole number from 0 to 99.</summary>
    public static Func<int> Draw { get; set; } = () => Rand.Range(0, 100);

    internal static bool AdsAreOff => FirebaseAdHandler.NoAdMode || FirebaseTools.IsGlobalControledAd();

    /// <summary>None play while the version is under review, nor for a player who has earned their removal.</summary>
    internal static bool InterstitialsAreOff => !FirebaseTools.IsAuditMode() || UserData.IsRemoveADInter;

    internal static bool Passes(RemoteKey percentage, Func<bool>? playCondition) =>
        !AdsAreOff && (playCondition?.Invoke() ?? true) && WinsDraw(percentage);

    /// <summary>A percentage of 0 still wins one draw in a hundred; only a negative one never does.</summary>
    internal static bool WinsDraw(RemoteKey percentage) => FirebaseTools.GetValueLong(percentage) >= Draw();
}
