using System.Globalization;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Sdk;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Screens;

/// <summary>The carousel's slots: each keeps its planet, and they take turns at the places where they were laid out.</summary>
internal sealed class PlanetRing
{
    private readonly List<Transform> placeTrans;
    private readonly List<Vector3> originPlaces;
    private readonly List<Vector3> originScales;
    private readonly List<PlanetType> planetTypes = [.. Enum.GetValues<PlanetType>()];

    /// <param name="slots">The front one first. Each is named with "_" and the index of its planet's record.</param>
    public PlanetRing(List<Transform> slots)
    {
        placeTrans = slots;
        foreach (Transform slot in slots)
        {
            int index = int.Parse(slot.name.Split('_')[1], CultureInfo.InvariantCulture);
            PlanetType planet = AppConfigManager.mPlanetDataScriptObj!.PlanetDatas[index].CurPlanetType;
            slot.RequireComponent<RawImage>().texture = AppConfigManager.GetPlanetTex(planet);
        }

        originPlaces = slots.ConvertAll(slot => slot.localPosition);
        originScales = slots.ConvertAll(slot => slot.localScale);
    }

    public PlanetType Front => planetTypes[0];

    /// <summary>Where an opening stops a ring that is still as it was laid out.</summary>
    public static PlanetType FirstOpeningFront => FrontAfter(Enum.GetValues<PlanetType>(), TurnsToLocked(Enum.GetValues<PlanetType>()));

    /// <summary>How many turns to the right bring the nearest locked planet to the front: none when the front one is locked, and
    /// one whole turn when every planet is open.</summary>
    public int TurnsToLocked() => TurnsToLocked(planetTypes);

    /// <summary>The planet that <see cref="TurnsToLocked()"/> turns bring to the front.</summary>
    public PlanetType OpeningFront => FrontAfter(planetTypes, TurnsToLocked());

    public int Count => planetTypes.Count;

    public void TurnLeft() => Move(from: 0, to: Count - 1);

    public void TurnRight() => Move(from: Count - 1, to: 0);

    public void PlaceAtOnce()
    {
        foreach ((int place, Transform slot) in placeTrans.Index())
        {
            (slot.localPosition, slot.localScale) = (originPlaces[place], originScales[place]);
        }
    }

    public void SlideIntoPlace(float seconds)
    {
        foreach ((int place, Transform slot) in placeTrans.Index())
        {
            Tweens.LocalMove(slot, originPlaces[place], seconds);
            Tweens.Scale(slot, originScales[place], seconds);
        }
    }

    public void ShowLocks()
    {
        foreach ((Transform slot, PlanetType planet) in placeTrans.Zip(planetTypes))
        {
            slot.Find("Lock")!.gameObject.SetActive(!planet.IsUnlocked());
        }
    }

    private static int TurnsToLocked(IReadOnlyList<PlanetType> planets)
    {
        int turns = 0;
        while (turns < planets.Count && FrontAfter(planets, turns).IsUnlocked())
        {
            turns++;
        }

        return turns;
    }

    private static PlanetType FrontAfter(IReadOnlyList<PlanetType> planets, int turnsRight) =>
        planets[(planets.Count - (turnsRight % planets.Count)) % planets.Count];

    private static void Move<T>(List<T> list, int from, int to)
    {
        T item = list[from];
        list.RemoveAt(from);
        list.Insert(to, item);
    }

    private void Move(int from, int to)
    {
        Move(placeTrans, from, to);
        Move(planetTypes, from, to);
    }
}
