using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Slimeguard.Game.Data;

/// <summary>
/// AES-128 in CBC mode with one key and one vector for every file. Encryption pads with PKCS#7;
/// decryption removes nothing and checks nothing past the stream, so a file with an older, longer tail
/// still yields its record.
/// </summary>
internal sealed class SaveCipher : IDisposable
{
    private const int BlockSize = 16;

    private readonly Aes _aes;
    private readonly byte[] _iv;
    private readonly Lock _lock = new();

    public SaveCipher(SaveSettings settings)
    {
        byte[] key = Bytes(settings.Key, nameof(settings.Key));
        _iv = Bytes(settings.IV, nameof(settings.IV));
        _aes = Aes.Create();
        _aes.Key = key;
    }

    public byte[] Encrypt(ReadOnlySpan<byte> plaintext)
    {
        lock (_lock)
        {
            return _aes.EncryptCbc(plaintext, _iv, PaddingMode.PKCS7);
        }
    }

    /// <summary>
    /// Encrypts into an array rented from the shared pool: the ciphertext is its first <c>Length</c>
    /// bytes, and the caller returns the array.
    /// </summary>
    public (byte[] Bytes, int Length) EncryptRented(ReadOnlySpan<byte> plaintext)
    {
        lock (_lock)
        {
            byte[] rented = ArrayPool<byte>.Shared.Rent(_aes.GetCiphertextLengthCbc(plaintext.Length, PaddingMode.PKCS7));
            int length = _aes.EncryptCbc(plaintext, _iv, rented, PaddingMode.PKCS7);
            return (rented, length);
        }
    }

    /// <summary>Decrypts every whole block; a trailing partial block (never written by us) is ignored.</summary>
    public byte[] Decrypt(ReadOnlySpan<byte> ciphertext)
    {
        int whole = ciphertext.Length / BlockSize * BlockSize;
        lock (_lock)
        {
            return _aes.DecryptCbc(ciphertext[..whole], _iv, PaddingMode.None);
        }
    }

    public void Dispose() => _aes.Dispose();

    private static byte[] Bytes(string text, string setting)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(text ?? "");
        if (bytes.Length != BlockSize)
        {
            throw new ArgumentException(
                $"The save setting {SaveSettings.SectionName}:{setting} must be {BlockSize} bytes of UTF-8 text (16 ASCII characters); it has {bytes.Length}.");
        }
        return bytes;
    }
}
