/*
 * Runs the card economy of a battle. BeginEnergyAndDealing gathers the unlocked templates, then
 * starts the energy routine and the repeating CreateCard. Clicking a card spends energy, announces
 * the weapon through UseWeaponCard and destroys the card. ResetPlayerStatus has to stop both
 * before the next battle begins, or a second energy routine would run beside the first.
 */
using System.Collections;
using Craterfall.Frame;
using Craterfall.Screens;
using OrvelEngine;

namespace Craterfall.Gameplay;

// Energy comes in point by point, cards are dealt one by one, and the one buys the other.
public partial class DefencePlayWindow
{
    private const int MostEnergy = 100;
    private const float FirstDealSeconds = 2f;
    private const float DealSeconds = 1f;

    public RectTransform cardRoom = null!;

    /// <summary>A template for each weapon that can be dealt.</summary>
    public List<WeaponCard> weaponCards = [];

    public int cardLimit = 10;

    private readonly List<WeaponCard> mCardPools = [];
    private readonly List<GameObject> mPlayerCards = [];
    private int mPlayerEnergy;

    public int PlayerEnergy
    {
        get => mPlayerEnergy;
        set
        {
            mPlayerEnergy = value;
            // The 100 is written out here, so it has to change together with MostEnergy.
            SetText("TMPCost", FormattableString.Invariant($"{value}/100"));
        }
    }

    /// <summary>Stops the energy and the dealing, and takes the cards away.</summary>
    public void ResetPlayerStatus()
    {
        StopAllRoutines();
        CancelInvoke(CreateCard);
        mPlayerCards.ForEach(card => Destroy(card));
        mPlayerCards.Clear();
    }

    private void BeginEnergyAndDealing()
    {
        // Rebuilt for each battle, because the defeat window can unlock a weapon just before the
        // restart.
        mCardPools.Clear();
        mCardPools.AddRange(weaponCards.Where(card => card.GetWeaponType().IsUnlocked()));
        StartRoutine(CorGetEnergy());
        InvokeRepeating(CreateCard, FirstDealSeconds, DealSeconds);
    }

    private IEnumerator CorGetEnergy()
    {
        while (true)
        {
            // A new wait is made for each point, so a changed ratio counts from the next one; the
            // wait in progress keeps its length.
            yield return new WaitForSeconds(mGainEnergyRatio);
            PlayerEnergy = Math.Clamp(PlayerEnergy + 1, 0, MostEnergy);
        }
    }

    private void CreateCard()
    {
        // A full hand only skips this deal. The repeating call goes on, so a played card is
        // replaced at a later tick.
        if (mPlayerCards.Count >= cardLimit || mCardPools.Count == 0)
        {
            return;
        }

        var card = Instantiate(mCardPools[Rand.Range(0, mCardPools.Count)].gameObject, cardRoom);
        card.transform.localScale = Vector3.one;
        card.SetActive(true);
        mPlayerCards.Add(card);
        card.RequireComponent<WeaponCard>().OnClick += OnBtnWeaponCardClick;
    }

    private void OnBtnWeaponCardClick(WeaponType type, GameObject card, int cost)
    {
        // A cost equal to the energy is accepted: 30 points buy a card of 30 and leave 0.
        if (PlayerEnergy < cost)
        {
            return;
        }

        PlayerEnergy -= cost;
        GlobalEvent.DispatchEvent(EnumLogicMsg.UseWeaponCard, type);
        // Frees a place under cardLimit and keeps ResetPlayerStatus from destroying the card
        // again.
        mPlayerCards.Remove(card);
        Destroy(card);
    }
}
