using System.Text.Json;

namespace Korvane.StandIns;

/// <summary>
/// Remote configuration from a file, and push messaging with nobody at the other end. The file is one JSON object; a member
/// that is not a string gives its own JSON text, so structured values need no escaping.
/// </summary>
public sealed class LocalCloud(string remoteConfigFile) : ICloudApp, IRemoteConfig, IMessaging
{
    /// <summary>Far above any file of remote values, and far below what would exhaust memory while it is read.</summary>
    private const long MostFileBytes = 64 << 20;

    private readonly SortedSet<string> keysAskedFor = [];
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public DependencyStatus Dependencies { get; set; } = DependencyStatus.Available;

    public LastFetchStatus LastFetchStatus { get; private set; }

    /// <summary>Every remote key that the game has read so far, whether it has a value or not.</summary>
    public IReadOnlyCollection<string> KeysAskedFor => keysAskedFor;

    public bool TokenRegistrationOnInitEnabled
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                LaterFrame.RunOffThread(() => TokenReceived?.Invoke("local-token"));
            }
        }
    }

    public void CheckAndFixDependencies(Action<DependencyStatus> done) => LaterFrame.Run(() => done(Dependencies));

    public void Fetch(TimeSpan cacheExpiration, Action<bool> done) => LaterFrame.Run(() =>
    {
        LastFetchStatus = TryReadFile() ? LastFetchStatus.Success : LastFetchStatus.Failure;
        done(true);
    });

    public void Activate(Action done) => LaterFrame.Run(() =>
    {
        active = fetched;
        done();
    });

    public string GetText(string key)
    {
        keysAskedFor.Add(key);
        return active.GetValueOrDefault(key, "");
    }

    public void Push(PushMessage message) => LaterFrame.RunOffThread(() => MessageReceived?.Invoke(message));

    private static string TextOf(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Null ? value.GetString() ?? "" : value.GetRawText();

    private bool TryReadFile()
    {
        try
        {
            if (new FileInfo(remoteConfigFile).Length is > MostFileBytes and var length)
            {
                Log.Warning($"The remote values in {remoteConfigFile} are {length} bytes, too many, so the stored ones stay");
                return false;
            }

            fetched = JsonText.Read<Dictionary<string, JsonElement>>(File.ReadAllText(remoteConfigFile))
                .ToDictionary(member => member.Key, member => TextOf(member.Value));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            Log.Warning($"Couldn't read the remote values in {remoteConfigFile}, so the stored ones stay: {error.Message}");
            return false;
        }
    }
}
