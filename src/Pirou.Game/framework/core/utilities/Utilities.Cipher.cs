/*
 * Encrypts text under a pass phrase, and hashes text with SHA-256. Encrypt and Decrypt both go
 * through RunCipher, which derives the key from the pass phrase and the salt. Salt and IV travel
 * in front of the cipher text, so Decrypt needs only the pass phrase. The sizes, the iteration
 * count, the hash and the padding are all part of the format: changing one makes stored texts
 * unreadable.
 */
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Pirou.Game;

public static partial class Utilities
{
    /// <summary>In bits, of the key and of a block.</summary>
    private const int Keysize = 256;

    /// <summary>
    /// 256 / 8 = 32 bytes, the length of the key, the salt and the IV alike.
    /// </summary>
    private const int KeyBytes = Keysize / 8;
    private const int DerivationIterations = 1000;

    public static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(KeyBytes);

    /// <summary>Base64 of a fresh salt, a fresh IV and the cipher text.</summary>
    public static string Encrypt(string plainText, string passPhrase)
    {
        byte[] salt = Generate256BitsOfRandomEntropy();
        byte[] iv = Generate256BitsOfRandomEntropy();
        return Convert.ToBase64String([.. salt, .. iv, .. RunCipher(encrypt: true, Encoding.UTF8.GetBytes(plainText), passPhrase, salt, iv)]);
    }

    /// <summary>A wrong pass phrase or a damaged text fails with the cipher's padding error.</summary>
    public static string Decrypt(string cipherText, string passPhrase)
    {
        byte[] bytes = Convert.FromBase64String(cipherText);
        // Bytes 0 to 31 are the salt, 32 to 63 the IV and the rest the cipher text. A text that
        // decodes to fewer than 64 bytes fails at these slices.
        byte[] salt = bytes[..KeyBytes];
        byte[] iv = bytes[KeyBytes..(2 * KeyBytes)];
        return Encoding.UTF8.GetString(RunCipher(encrypt: false, bytes[(2 * KeyBytes)..], passPhrase, salt, iv));
    }

    public static string SHA256_Encryption(string value) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(value)));

    private static byte[] RunCipher(bool encrypt, byte[] input, string passPhrase, byte[] salt, byte[] iv)
    {
        byte[] key = Rfc2898DeriveBytes.Pbkdf2(passPhrase, salt, DerivationIterations, HashAlgorithmName.SHA1, KeyBytes);
        // The block is 256 bits wide, while AES allows only 128, so the platform's AES cannot
        // stand in for this engine.
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(Keysize)), new Pkcs7Padding());
        cipher.Init(encrypt, new ParametersWithIV(new KeyParameter(key), iv));
        return cipher.DoFinal(input);
    }
}
