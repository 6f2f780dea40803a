using Craterfall.Frame;
using OrvelEngine;
using varnolite;

namespace Craterfall.Screens;

/// <summary>The planet has lost its last hit point: counts the round and offers the next planet.</summary>
public class DestroyPlanetCompleteStatus : IApplicationStatus
{
    protected override bool ComesUpByItself => true;

    private const string RoundKey = "planet_round";

    public override void OnEnterStatus()
    {
        int round = Preferences.GetInt(RoundKey, 0) + 1;
        FirebaseTools.LogEvent(FormattableString.Invariant($"{RoundKey}_{round}"));
        Preferences.SetInt(RoundKey, round);
        OpenUI<DestroyPlanetCompleteWindow>();
    }
}
