using System.Buffers.Binary;

namespace Brisomar.Platform;

/// <summary>A sound file under content/, and how long it plays.</summary>
public sealed record AudioClip(string Name, string File, float Seconds)
{
    /// <summary>The header of a plain wave file: the RIFF chunk, a "fmt " chunk of 16 bytes, and the data chunk's head.</summary>
    public const int HeaderBytes = 44;

    private const int PlainPcm = 1;
    private const int BitsPerSample = 16;
    private const int LeastRate = 8_000;
    private const int MostRate = 48_000;

    /// <summary>Describes a plain PCM wave file from its header, without loading its samples.</summary>
    public static AudioClip FromWave(string file)
    {
        using FileStream stream = System.IO.File.OpenRead(Content.PathOf(file));
        Content.Check(stream.Length > HeaderBytes, file, "header", "The file holds no sound.");
        Span<byte> header = stackalloc byte[HeaderBytes];
        stream.ReadExactly(header);
        return FromHeader(file, header, stream.Length);
    }

    /// <summary>
    /// Describes a wave file from its first <see cref="HeaderBytes"/> bytes and its length, and fails with the file and the
    /// field of the header that the game cannot play: 16-bit PCM in one or two channels, its samples to the end.
    /// </summary>
    public static AudioClip FromHeader(string file, ReadOnlySpan<byte> header, long length)
    {
        Content.Check(header.Length == HeaderBytes && header.StartsWith("RIFF"u8) && header[8..16].SequenceEqual("WAVEfmt "u8)
            && BinaryPrimitives.ReadInt32LittleEndian(header[16..]) == 16, file, "header", "This is not a plain wave file.");
        int format = BinaryPrimitives.ReadInt16LittleEndian(header[20..]);
        int channels = BinaryPrimitives.ReadInt16LittleEndian(header[22..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(header[24..]);
        int bytesPerSecond = BinaryPrimitives.ReadInt32LittleEndian(header[28..]);
        int bits = BinaryPrimitives.ReadInt16LittleEndian(header[34..]);
        Content.Check(format == PlainPcm, file, "format", "Give uncompressed PCM samples.");
        Content.Check(channels is 1 or 2, file, "channels", "Give one or two channels.");
        Content.Check(
            rate is >= LeastRate and <= MostRate, file, "sampleRate", $"Give {LeastRate} to {MostRate} samples a second.");
        Content.Check(bits == BitsPerSample, file, "bitsPerSample", $"Give {BitsPerSample}-bit samples.");
        Content.Check(bytesPerSecond == rate * channels * bits / 8, file, "byteRate", "Give the samples' rate times their size.");
        Content.Check(header[36..40].SequenceEqual("data"u8) && BinaryPrimitives.ReadUInt32LittleEndian(header[40..])
            == length - HeaderBytes, file, "data", "Let the samples follow the header and run to the end of the file.");
        return new AudioClip(Path.GetFileNameWithoutExtension(file), file, (float)(length - HeaderBytes) / bytesPerSecond);
    }
}
