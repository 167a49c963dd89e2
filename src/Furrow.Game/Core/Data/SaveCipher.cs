using System.Security.Cryptography;
using System.Text;

namespace Furrow.Game.Core;

/// <summary>The format of the three local files: one length-prefixed string, the Base64 of the AES-256-CBC of ASCII JSON.</summary>
public sealed class SaveCipher(AppSettings app)
{
    private readonly byte[] _key = Encoding.ASCII.GetBytes(app.SaveKey);
    private readonly byte[] _iv = Encoding.ASCII.GetBytes(app.SaveIv);

    public byte[] Seal(string json)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write(AESEncryption(json));
        return file.ToArray();
    }

    /// <summary>Bytes after the string are ignored.</summary>
    /// <exception cref="InvalidDataException">The bytes are not such a file.</exception>
    public string Open(byte[] file)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(file));
            return AESDecryption(reader.ReadString());
        }
        catch (Exception error) when (error is IOException or FormatException or CryptographicException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    private string AESEncryption(string text)
    {
        using var aes = CreateAes();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.ASCII.GetBytes(text), _iv));
    }

    private string AESDecryption(string text)
    {
        using var aes = CreateAes();
        return Encoding.ASCII.GetString(aes.DecryptCbc(Convert.FromBase64String(text), _iv));
    }

    private Aes CreateAes()
    {
        var aes = Aes.Create();
        aes.Key = _key;
        return aes;
    }
}
