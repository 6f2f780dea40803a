using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The asset that holds one card record for each of the player's weapons.</summary>
public class WeaponCardConfigs : DataAsset
{
    public List<WeaponCardData> weaponCardDatas = [];
}
