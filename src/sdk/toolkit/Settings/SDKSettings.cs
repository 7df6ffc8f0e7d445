using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;
using MorqToolKitIntegrations;

namespace MorqToolKitCore;

/// <summary>The toolkit's settings, with the encrypted table of the outside services' keys.</summary>
public sealed class SDKSettings
{
    public const string AssetPath = "MorqGames/SdkKeySettings";

    private static readonly SettingsAsset<SDKSettings> _instance = new(AssetPath);

    /// <summary>The asset, loaded when first read. Assigning null unloads it; anything else is ignored.</summary>
    [AllowNull]
    public static SDKSettings Instance
    {
        get => _instance.Get();
        set => _instance.Assign(value);
    }

    /// <summary>The name of the file, beside the settings, that holds the key table.</summary>
    [JsonPropertyName("_textKeys")]
    public string textKeys { get; init; } = "KeyTable.txt";

    [JsonPropertyName("_adsSettings")]
    public AdsSettings adsSettings { get; init; } = new();

    [JsonPropertyName("_userConcentSettings")]
    public UserConcentSettings userConcentSettings { get; init; } = new();

    [JsonPropertyName("_rateUsSettings")]
    public RateUsSettings rateUsSettings { get; init; } = new();

    [JsonPropertyName("_remoteConfigSettings")]
    public RemoteConfigSettings remoteConfigSettings { get; init; } = new();

    public bool isAmazon { get; init; } = true;

    /// <summary>The key of this name, or an empty text when the table has none.</summary>
    public string GetKey(string keyName)
    {
        if (Decrypt().TryGetValue(keyName, out var key))
            return key;

        MorqGamesLoger.DebugLog("No such key name as = " + keyName);
        return "";
    }

    /// <summary>Reads the whole table anew, so that no key is kept in the clear.</summary>
    /// <exception cref="InvalidDataException">It does not decrypt to a list of keys with distinct names.</exception>
    public Dictionary<string, string> Decrypt()
    {
        var fileName = $"{SettingsFiles.Folder}/{textKeys}";
        string text;
        try
        {
            text = RegularFile.ReadAllText(TablePath(fileName));
        }
        catch (IOException exception)
        {
            throw new InvalidDataException($"The key table cannot be read: {exception.Message}", exception);
        }

        try
        {
            var plain = Encryption.AESDecryption(text);
            var keys = Json.Read<Keys>(plain)?.keys;
            return keys is null || keys.Contains(null)
                ? throw new JsonException()
                : keys.ToDictionary(pair => pair.keyName, pair => pair.key);
        }
        catch (Exception exception)
            when (exception is FormatException or CryptographicException or JsonException or ArgumentException)
        {
            // A parser's own message may quote the plain text, so only its kind is passed on.
            throw new InvalidDataException(
                $"{fileName} is no key table, or was encrypted with another key pair ({exception.GetType().Name}).");
        }
    }

    /// <summary>Where the table is, which is nowhere outside the settings' own folder.</summary>
    private static string TablePath(string fileName)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(SettingsFiles.PathOf(SettingsFiles.Folder)));
        var path = Path.GetFullPath(SettingsFiles.PathOf(fileName));
        if (path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return path;
        throw new InvalidDataException($"The key table must be a file in {SettingsFiles.Folder}, not \"{fileName}\".");
    }

    public sealed class Keys
    {
        public KeyNamePair[]? keys { get; init; }
    }

    public sealed class KeyNamePair
    {
        public KeyNamePair()
        {
        }

        public KeyNamePair(string name) => keyName = name;

        [JsonPropertyName("_keyName")]
        public string keyName { get; init; } = "";

        [JsonPropertyName("_key")]
        public string key { get; init; } = "";
    }
}
