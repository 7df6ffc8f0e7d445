using System.Text;

namespace MorqToolKitCore;

/// <summary>The key and initialisation vector of the key table: a file that the environment overrides.</summary>
public sealed class KeyTableCipher
{
    public const string FileName = SettingsFiles.Folder + "/KeyTableCipher.json";
    public const string KeyVariable = "SECOND_HELPING_TABLE_KEY";
    public const string VectorVariable = "SECOND_HELPING_TABLE_IV";

    public string Key { get; init; } = "";

    public string IV { get; init; } = "";

    /// <summary>The pair as bytes. The file is not needed when the environment gives both.</summary>
    /// <exception cref="InvalidDataException">One of the two has the wrong length or is not ASCII.</exception>
    public static (byte[] Key, byte[] Vector) Load(Func<string, string?> environment)
    {
        var file = new Lazy<KeyTableCipher>(() => SettingsFiles.Read<KeyTableCipher>(FileName));
        return (Setting(KeyVariable, 32, () => file.Value.Key), Setting(VectorVariable, 16, () => file.Value.IV));

        byte[] Setting(string variable, int length, Func<string> fromFile)
        {
            var text = environment(variable) is { Length: > 0 } value ? value : fromFile();
            return text.Length == length && Ascii.IsValid(text)
                ? Encoding.ASCII.GetBytes(text)
                : throw new InvalidDataException(
                    $"{variable}, or else its entry in {FileName}, must be {length} ASCII characters.");
        }
    }
}
