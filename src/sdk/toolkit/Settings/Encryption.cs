using System.Security.Cryptography;
using System.Text;

namespace MorqToolKitCore;

/// <summary>Decrypts the key table: Base64 of AES-256 in CBC mode with PKCS#7 padding, over ASCII text.</summary>
public static class Encryption
{
    public static string AESDecryption(string inputData)
    {
        var (key, vector) = KeyTableCipher.Load(Environment.GetEnvironmentVariable);
        using var aes = Aes.Create();
        aes.Key = key;
        return Encoding.ASCII.GetString(aes.DecryptCbc(Convert.FromBase64String(inputData), vector, PaddingMode.PKCS7));
    }
}

/// <summary>A component with no behaviour; decrypting is the work of <see cref="Encryption"/>.</summary>
public sealed class Decryption : Component;
