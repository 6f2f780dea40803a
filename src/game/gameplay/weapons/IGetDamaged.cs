namespace Craterfall.Gameplay;

/// <summary>Anything a weapon can hurt. Weapons find it as a component of the object they hit.</summary>
public interface IGetDamaged
{
    void GetDamaged(float value);
}
