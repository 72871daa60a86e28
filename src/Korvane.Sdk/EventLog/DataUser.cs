/*
 * Fills itself on construction: first the player's id and name, then the details held by
 * SDKManager, FIRhelper and GameHelper, and last the password from the settings. Those three hubs
 * must therefore be available before a record is created. GetInforSave goes through the same
 * constructor and then copies this record's values over the result, but leaves country, password
 * and game_info as the constructor set them.
 */
namespace Korvane.Sdk;

/// <summary>
/// The user record that is posted for an access token. It holds the service password, so never log or store it.
/// </summary>
public sealed class DataUser
{
    private const string UuidKey = "player_uuid";
    private const int NameNumbers = 10_000_000;

    public string player_uuid = "";
    public string? device_id;
    public string? device_model;
    public string? social_id;
    public string? platform;
    public string? name;
    public string? country;
    public string? password;
    public string? access_token;
    public string? gcm_id;
    public string? media_name;
    public int media_type = -1;
    public int ver_app;
    public int day_install;
    public int day_login;
    public int section_login;
    public DataGame? game_info;

    public DataUser()
    {
        GenerateBaseInfor();
        CheckBaseInfor();
        password = OutsideServices.Current.Settings.EventLogPassword;
    }

    public void GenerateBaseInfor()
    {
        // The stored id is reused so that a player stays the same from run to run; a new one is
        // made only when none is stored, and is saved below.
        player_uuid = Preferences.Has(UuidKey) ? Preferences.GetString(UuidKey) : $"android_{Rng.Identifier()}";
        if (string.IsNullOrEmpty(name))
        {
            // Pads to at least four digits: 42 gives "User#0042", and 1234567 stays whole.
            name = $"User#{Rng.Range(0, NameNumbers):0000}";
        }

        platform = AppConfig.platformName;
        Preferences.SetString(UuidKey, player_uuid);
        Log.Error("player_uuid: " + player_uuid);
    }

    public void CheckBaseInfor()
    {
        checkCountry();
        media_type = (int)SDKManager.Instance.mediaType;
        media_name = SDKManager.Instance.mediaName;
        ver_app = AppConfig.verapp;
        gcm_id = FIRhelper.Instance.gcm_id;
        // This is the advertising id when it is longer than two characters, otherwise the device's
        // own id.
        device_id = GameHelper.Instance.ReportedDeviceId;
        device_model = OutsideServices.Current.Device.Model;
    }

    public void checkCountry()
    {
        // A known country is kept. Otherwise the hub's code is taken, and an empty one becomes
        // "default", which a later call may still replace.
        if (country is null or "" or GameHelper.CountryDefault)
        {
            country = GameHelper.Instance.countryCode is { Length: > 0 } code ? code : GameHelper.CountryDefault;
        }
    }

    /// <summary>A fresh record that carries this one's identity and counters.</summary>
    public DataUser GetInforSave() => new()
    {
        player_uuid = player_uuid,
        device_id = device_id,
        device_model = device_model,
        social_id = social_id,
        platform = platform,
        name = name,
        access_token = access_token,
        gcm_id = gcm_id,
        media_name = media_name,
        media_type = media_type,
        ver_app = ver_app,
        day_install = day_install,
        day_login = day_login,
        section_login = section_login,
    };
}
