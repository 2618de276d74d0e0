/*
 * Encrypts text under a password, in CBC mode with PKCS7 padding. Encode draws a new salt and
 * vector for each text and puts them in front of the cipher text, where Decode finds them again,
 * so equal texts give different results.
 */
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace com.corvane.encode.core;

/// <summary>Stores Base64 of salt, vector and cipher text. With a 256-bit block it is Rijndael, not AES.</summary>
public sealed class SimpleEncoder(string password) : IEncoder
{
    private const int BlockBytes = 32;
    /// <summary>
    /// Part of the format, like the block size: after a change, texts stored earlier no longer
    /// decode.
    /// </summary>
    private const int Iterations = 1000;

    public string Password { get; set; } = password;

    public string Encode(string data)
    {
        byte[] salt = Generate256BitsOfRandomEntropy();
        byte[] vector = Generate256BitsOfRandomEntropy();
        byte[] cipherText = Cipher(encrypt: true, salt, vector).DoFinal(Encoding.UTF8.GetBytes(data));
        return Convert.ToBase64String([.. salt, .. vector, .. cipherText]);
    }

    /// <summary>Throws for malformed input and for a wrong password.</summary>
    public string Decode(string data)
    {
        byte[] stored = Convert.FromBase64String(data);
        // Padding adds at least one byte, so even an empty text fills a block: 32 + 32 + 32 = 96
        // bytes is the least that Encode produces.
        if (stored.Length < 3 * BlockBytes)
            throw new FormatException("The text is too short to hold a salt, a vector and a block.");

        var cipher = Cipher(encrypt: false, salt: stored[..BlockBytes], vector: stored[BlockBytes..(2 * BlockBytes)]);
        return Encoding.UTF8.GetString(cipher.DoFinal(stored[(2 * BlockBytes)..]));
    }

    private static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(BlockBytes);

    private PaddedBufferedBlockCipher Cipher(bool encrypt, byte[] salt, byte[] vector)
    {
        // The password is read at each call, so a new value applies from the next text on.
        byte[] key = Rfc2898DeriveBytes.Pbkdf2(Password, salt, Iterations, HashAlgorithmName.SHA1, BlockBytes);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(BlockBytes * 8)), new Pkcs7Padding());
        cipher.Init(encrypt, new ParametersWithIV(new KeyParameter(key), vector));
        return cipher;
    }
}
