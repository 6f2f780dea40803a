/*
 * Checks how settings and the player's records are read, defaulted, stored and recovered. The
 * record tests call LoadRecords inside a world, which fills the static state of AppConfigManager
 * from the JSON files of the data folder, and then look at that state, at Preferences or at the
 * files. Two worlds run one after the other on the same folder act as a restart of the game.
 */
using System.Security.Cryptography;
using Craterfall.Frame;
using Craterfall.Gameplay;
using KelpCodeBase;
using OrvelEngine;

namespace Craterfall.Tests.FrameTests;

public class ConfigurationTests
{
    private const string WeaponFile = "WeaponDataConfig204.json";
    private const string PlanetFile = "PlanetDataConfig204.json";

    private static void LoadRecords()
    {
        // The resources must be up first, because a folder without record files is seeded from
        // them.
        FrameWorld.StartResources();
        new GLReadConfig().Init();
    }

    [Fact]
    public void The_shipped_product_settings_are_complete_but_for_the_backend_and_name_no_host() => Scenario.Run(_ =>
    {
        Assert.Equal([Driver.ErrorWatch.WithoutBackend], World.Log.Where(line => line.StartsWith("ProductConfig", StringComparison.Ordinal)));
        Assert.False(AppConfigManager.HasBackend);
        using var key = RSA.Create();
        // There is no assertion on the key because FromXmlString itself throws when the text is
        // not a well-formed RSA key.
        key.FromXmlString(AppConfigManager.SecretPlatformPublicKey!);
        Assert.DoesNotContain("://", AssetFiles.ReadText("settings/product.json"));

        // The version and udid of the parameters come from CurAppInfo, so it has to be set before
        // they are built.
        AppConfigManager.CurAppInfo = new AppInfo { versionCode = "7", uuid = "u" };
        AppConfigManager.InitPublicUrlParameters();
        Assert.Equal(
            "productId=craterfall&vestId=desktop&version=7&udid=u&osType=android&channel=",
            AppConfigManager.PublicUrlRequestPqrams.ToRequestParam());
    });

    [Fact]
    public void Backend_lists_give_their_first_match_and_count_as_empty_until_they_arrive() => World.Run(() =>
    {
        // No list has arrived yet, so this refresh must fall back on the defaults without failing.
        AppConfigManager.RefreshADConfigValue();
        Assert.Equal((false, "test-default-data"), (AppConfigManager.IsAuditModeSwitch, AppConfigManager.Contact));
        Assert.Null(AppConfigManager.GetVideoInfo("video0"));
        Assert.Equal(["AdConfig video 未配置！"], World.Log);

        // The second entry for the same zone leaves display at false, so a true switch proves that
        // the first match counts.
        AppConfigManager.AdConfigsList = [new() { zone = "show_ad_audit", display = true }, new() { zone = "show_ad_audit" }];
        // The look-up is case-sensitive: "contact" is passed over although it comes first, and
        // "Contact" gives "us".
        AppConfigManager.AdInfoVosList = [new() { adType = "contact", appKey = "other" }, new() { adType = "Contact", appKey = "us" }];
        AppConfigManager.PreADConfigList = [new() { code = "index_private_txt", value = "privacy" }];
        AppConfigManager.RefreshADConfigValue();
        AppConfigManager.RefreshPreADConfigValue();
        Assert.Equal((true, "us"), (AppConfigManager.IsAuditModeSwitch, AppConfigManager.Contact));
        Assert.Equal(("test-google", "privacy"), (AppConfigManager.UrlUserAgreement, AppConfigManager.UrlPrivacyPolicy));

        // An entry that came without its value gives none, not the default of a missing entry.
        AppConfigManager.AdInfoVosList = [new() { adType = "Contact" }];
        AppConfigManager.PreADConfigList = [new() { code = "index_agreement_txt" }];
        AppConfigManager.RecommendList = [new() { zone = "home" }];
        AppConfigManager.RefreshADConfigValue();
        AppConfigManager.RefreshPreADConfigValue();
        // The new list has no privacy entry, so the policy returns from "privacy" to its default:
        // a refresh works every value out again instead of keeping the last one.
        Assert.Equal((null, null, "test-google"), (AppConfigManager.Contact, AppConfigManager.UrlUserAgreement, AppConfigManager.UrlPrivacyPolicy));
        // "home" has an entry without a value and gives null, while "shop" has no entry and gives
        // the fallback that was passed in.
        Assert.Equal((null, "page"), (AppConfigManager.GetAdconfigsRecommends("home", "page"), AppConfigManager.GetAdconfigsRecommends("shop", "page")));
    });

    [Theory]
    [InlineData(null, 0, true, true)]
    [InlineData(1, 0, true, false)]
    [InlineData(0, null, false, true)]
    [InlineData(2, 2, false, false)]
    public void Only_a_fresh_install_ignores_the_stored_switches(int? login, int? sound, bool isFirstLogin, bool isSoundOpen) => World.Run(() =>
    {
        foreach ((string key, int? value) in new[] { ("KeyUserFirstLogin", login), ("KeySoundOpen", sound) })
        {
            // A null case leaves the key out altogether, which is not the same as a stored 0: a
            // missing login key means a fresh install, and a stored 0 means a returning player.
            if (value is int stored)
            {
                Preferences.SetInt(key, stored);
            }
        }

        LoadRecords();
        new GLUserConfigManager().Init();

        // With no login stored, the sound switch of 0 is ignored and sound is on. With login 1 it
        // is still the first login, yet the stored 0 is obeyed. The row of twos shows that only 1
        // counts as on.
        Assert.Equal((isFirstLogin, isSoundOpen), (AppConfigManager.IsUserFirstLogin, AppConfigManager.IsSoundOpen));
        Assert.Equal((isFirstLogin, isSoundOpen), (GameDataManager.IsUserFirstLogin, GameDataManager.IsSoundOpen));
        Assert.Equal(1, Preferences.GetInt("KeyVibrateOpen"));
    });

    [Fact]
    public void Reading_a_setting_stores_its_default() => World.Run(() =>
    {
        // Counts the events that the reads raise. Diamond is read twice but the total must be 1,
        // since the second read finds the stored default.
        int updates = 0;
        GlobalEvent.AddEvent(EnumLogicMsg.UpdatePlayerData, _ => updates++);

        Assert.Equal((false, true), (GameDataManager.IsSoundOpen, GameDataManager.IsVibrateOpen));
        Assert.Equal((0, 0), (GameDataManager.Diamond, GameDataManager.Diamond));
        Assert.True(AppConfigManager.IsAcceptPermission);

        // The fallback of -1 tells a stored 0 from a key that was never written.
        Assert.Equal((0, 1, 1), (Preferences.GetInt("KeySoundOpen", -1), Preferences.GetInt("KeyVibrateOpen", -1), updates));
        // The permission is the exception: reading it fills the field mIsAcceptPermission but
        // writes no key, and only the setter stores it.
        Assert.False(Preferences.HasKey("KeyRefusePermission"));
        Assert.True(AppConfigManager.mIsAcceptPermission);
        AppConfigManager.IsAcceptPermission = false;
        Assert.Equal((false, 0), (AppConfigManager.mIsAcceptPermission, Preferences.GetInt("KeyRefusePermission")));
    });

    [Fact]
    public void A_planet_picture_the_build_lacks_fails_its_look_up() => World.Run(() =>
    {
        LoadRecords();
        // Changes only the record in memory. The look-up puts names in lower case, hence
        // "picturenowhere" in the message.
        AppConfigManager.GetPlanetData(PlanetType.Sugah)!.TextureSelectPlanet = "PictureNowhere";
        Assert.Equal(
            "RecourcesConfigManager can't find ->picturenowhere<-",
            Assert.Throws<KeyNotFoundException>(() => AppConfigManager.GetPlanetTex(PlanetType.Sugah)).Message);
    });

    /// <summary>
    /// The cases are a missing file, an empty one, one cut off in the middle of a record, one
    /// without its list, one whose list is null and one whose only record is null.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("{\"WeaponDatas\":[{\"ID\":\"Las")]
    [InlineData("{}")]
    [InlineData("{\"WeaponDatas\":null}")]
    [InlineData("{\"WeaponDatas\":[null]}")]
    public void A_lost_or_damaged_file_is_seeded_again_and_the_others_keep_their_progress(string? damage) =>
        AssertSeededAgainAfter(_ => damage);

    /// <summary>
    /// Seeds a folder, unlocks a planet, damages the weapon file and starts again. The damage
    /// function gets the file's text and returns the new one, or null to leave the file missing.
    /// </summary>
    private static void AssertSeededAgainAfter(Func<string, string?> damage)
    {
        using var folder = new TempFolder();
        World.Run(folder, () =>
        {
            LoadRecords();
            AppConfigManager.GetPlanetData(PlanetType.Sugah)!.IsUnlock = true;
            AppConfigManager.SavePlanetDataConfig();
        });
        // Only the planets were saved above, so these bytes are the weapon file exactly as it was
        // seeded.
        byte[] seeded = File.ReadAllBytes(folder[WeaponFile]);
        // The files are written with a UTF-8 byte order mark, which ReadAllText drops and
        // ReadAllBytes shows.
        Assert.Equal([0xEF, 0xBB, 0xBF], File.ReadAllBytes(folder[PlanetFile])[..3]);
        string? damaged = damage(File.ReadAllText(folder[WeaponFile]));
        File.Delete(folder[WeaponFile]);
        if (damaged != null)
        {
            File.WriteAllText(folder[WeaponFile], damaged);
        }

        World.Run(folder, () =>
        {
            LoadRecords();
            Assert.True(AppConfigManager.GetPlanetData(PlanetType.Sugah)!.IsUnlock);
            Assert.All(Enum.GetValues<WeaponType>(), type => Assert.Equal(type.ToString(), AppConfigManager.GetWeaponData(type)?.ID));
            Assert.True(Enum.IsDefined(AppConfigManager.GetFirstLockWeapon()));
        });

        string aside = folder[WeaponFile + AtomicFile.DamagedSuffix];
        Assert.Equal(seeded, File.ReadAllBytes(folder[WeaponFile]));
        // Damaged text is kept under the suffix, even when it is empty. A missing file leaves
        // nothing to set aside, so both sides are null.
        Assert.Equal(damaged, File.Exists(aside) ? File.ReadAllText(aside) : null);
    }

    [Fact]
    public void A_file_that_is_locked_at_the_start_keeps_its_progress_for_the_next() => World.Run(() =>
    {
        LoadRecords();
        string path = Path.Join(Application.persistentDataPath, PlanetFile);
        string progress = File.ReadAllText(path).Replace("\"IsUnlock\":false", "\"IsUnlock\":true");
        File.WriteAllText(path, progress);

        // FileShare.None makes the read inside Init fail although the file is whole. The lock is
        // gone before the save below, so a save that wrote would succeed and lose the progress.
        using (File.Open(path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            new GLReadConfig().Init();
        }

        AppConfigManager.SavePlanetDataConfig();
        // This session plays on with the shipped record, in which the planet is locked, and the
        // file stays untouched for the next start.
        Assert.False(AppConfigManager.GetPlanetData(PlanetType.Sugah)!.IsUnlock);
        Assert.Equal(progress, File.ReadAllText(path));
    });

    [Fact]
    public void The_first_locked_weapon_follows_the_order_of_the_data() => World.Run(() =>
    {
        LoadRecords();
        List<WeaponData> weapons = AppConfigManager.mWeaponDataScriptObj!.WeaponDatas;
        weapons.ForEach(weapon => weapon.IsUnlock = true);
        // With nothing left to unlock, the look-up gives Laser rather than failing.
        Assert.Equal(WeaponType.Laser, AppConfigManager.GetFirstLockWeapon());

        weapons.Reverse();
        // After the reversal two weapons are locked, and the one at index 1 must win over the one
        // at index 5.
        weapons[1].IsUnlock = weapons[5].IsUnlock = false;
        Assert.Equal(weapons[1].ID, AppConfigManager.GetFirstLockWeapon().ToString());
    });
}
