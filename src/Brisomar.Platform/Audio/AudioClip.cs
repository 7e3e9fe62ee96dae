namespace Brisomar.Platform;

/// <summary>A sound file under content/, and how long it plays.</summary>
public sealed record AudioClip(string Name, string File, float Seconds)
{
    private const int HeaderBytes = 44;
    private const int ByteRateOffset = 28;

    /// <summary>Describes a plain PCM wave file from its header, without loading its samples.</summary>
    public static AudioClip FromWave(string file)
    {
        using FileStream stream = System.IO.File.OpenRead(Content.PathOf(file));
        Content.Check(stream.Length > HeaderBytes, file, "header", "The file holds no sound.");
        Span<byte> header = stackalloc byte[HeaderBytes];
        stream.ReadExactly(header);
        int bytesPerSecond = BitConverter.ToInt32(header[ByteRateOffset..]);
        Content.Check(header.StartsWith("RIFF"u8) && bytesPerSecond > 0, file, "header", "This is not a wave file.");
        return new AudioClip(Path.GetFileNameWithoutExtension(file), file, (float)(stream.Length - HeaderBytes) / bytesPerSecond);
    }
}
