using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>An on/off preference: 1 is on, any other number is off.</summary>
internal readonly record struct StoredSwitch(string Key)
{
    public static readonly StoredSwitch Sound = new("KeySoundOpen");
    public static readonly StoredSwitch Music = new("KeyMusicOpen");
    public static readonly StoredSwitch Vibration = new("KeyVibrateOpen");
    public static readonly StoredSwitch FirstLogin = new("KeyUserFirstLogin");

    /// <summary>On means accepted, in spite of the key's name.</summary>
    public static readonly StoredSwitch PermissionAccepted = new("KeyRefusePermission");

    public bool IsStored => Preferences.HasKey(Key);

    /// <summary>A switch that was never stored reads as on.</summary>
    public bool Read() => Preferences.GetInt(Key, 1) == 1;

    /// <summary>Stores the given default first when the switch was never stored.</summary>
    public bool ReadOrStore(bool byDefault)
    {
        if (!IsStored)
        {
            Write(byDefault);
        }

        return Read();
    }

    public void Write(bool on) => Preferences.SetInt(Key, on ? 1 : 0);
}
