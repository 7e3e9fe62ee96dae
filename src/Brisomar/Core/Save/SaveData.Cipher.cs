using System.Security.Cryptography;
using System.Text;

namespace Brisomar.Core;

// An enciphered file is two length-prefixed fields: the initialisation vector in clear, then the AES-256-CBC ciphertext.
public sealed partial class SaveData
{
    public const int EncryptPasswordCount = 16;
    public const string PasswordChars = "0123456789abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";
    public const int PasswordCharsLength = 62;
    public const string PasswordChars_small = "0123456789abcdefghijklmnopqrstuvwxyz";
    public const int PasswordCharsLength_small = 36;

    // Hundreds of times the largest record.
    private const int LongestField = 1 << 20;

    public static string EncryptKey => GameSettings.Current.encryptKey;

    /// <summary>Draws an initialisation vector; it comes from the system's cryptographic source, so no run can guess the next.</summary>
    /// <remarks>
    /// The shared generator is seeded, and everything that a seeded game draws after a save (winds, cups, opponents) has
    /// always come after a vector's draws. They are still taken from it, so that a seed plays as it always has.
    /// </remarks>
    public static string CreatePassword(int count)
    {
        _ = DrawText(count, PasswordChars);
        return RandomNumberGenerator.GetString(PasswordChars, count);
    }

    public static string CreatePassword_Sub(int count) => DrawText(count, PasswordChars_small);

    /// <summary>Seeds the shared random generator from the time of day.</summary>
    public static void RandomSeedChange(int num = 0)
    {
        var now = Time.Date;
        Rng.Seed(num + now.Day * 5184000 + now.Hour * 216000 + now.Minute * 3600 + now.Second * 60 + now.Millisecond);
    }

    public static void EncryptAes(byte[] plain, out string vector, out byte[] ciphertext)
    {
        vector = CreatePassword(EncryptPasswordCount);
        using var aes = CreateCipher();
        ciphertext = aes.EncryptCbc(plain, Encoding.UTF8.GetBytes(vector));
    }

    /// <summary>Deciphers into a buffer as long as the ciphertext, with zeros where the padding was.</summary>
    public static void DecryptAes(byte[] ciphertext, string vector, out byte[] plain)
    {
        var vectorBytes = Encoding.UTF8.GetBytes(vector);
        if (vectorBytes.Length != EncryptPasswordCount)
            throw new InvalidDataException("The initialisation vector is not one block long.");

        using var aes = CreateCipher();
        plain = aes.DecryptCbc(ciphertext, vectorBytes);
        Array.Resize(ref plain, ciphertext.Length);
    }

    public static void WriteEnciphered(BinaryWriter writer, object record)
    {
        EncryptAes(RecordEncoder.Pack(record), out var vector, out var ciphertext);
        WriteField(writer, Encoding.UTF8.GetBytes(vector));
        WriteField(writer, ciphertext);
    }

    public static T ReadEnciphered<T>(BinaryReader reader)
    {
        var vector = Encoding.UTF8.GetString(ReadField(reader));
        DecryptAes(ReadField(reader), vector, out var plain);
        return RecordDecoder.Unpack<T>(plain);
    }

    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(EncryptKey);
        return aes;
    }

    private static void WriteField(BinaryWriter writer, byte[] bytes)
    {
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    private static byte[] ReadField(BinaryReader reader) => reader.ReadBytes(ReadCount(reader, bytesEach: 1));

    /// <summary>Reads a count and makes sure that the file really holds that much.</summary>
    private static int ReadCount(BinaryReader reader, int bytesEach)
    {
        var count = reader.ReadInt32();
        var available = Math.Min(reader.BaseStream.Length - reader.BaseStream.Position, LongestField);
        return count >= 0 && count <= available / bytesEach
            ? count
            : throw new InvalidDataException($"A length of {count} does not fit the file.");
    }

    private static string DrawText(int count, string alphabet)
    {
        var text = new char[count];
        for (var i = 0; i < count; i++)
            text[i] = alphabet[Rng.Range(0, alphabet.Length)];
        return new string(text);
    }
}
