using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brisomar.Platform;

/// <summary>Reads the files under content/, which ship beside the program. Paths use forward slashes.</summary>
public static class Content
{
    /// <summary>
    /// Strict JSON: unknown fields, fields given twice, missing required ones and stray nulls are errors. Names ignore case,
    /// enumerations are written by name, vectors as arrays and colours as "#RRGGBB". Comments are allowed.
    /// </summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        PropertyNameCaseInsensitive = true,
        AllowDuplicateProperties = false,
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(),
            new ShorthandConverter<Vector2, float[]>(v =>
                v is [var x, var y] ? new(x, y) : throw new FormatException("Give [x, y].")),
            new ShorthandConverter<Vector3, float[]>(v => v.Length == 3 ? new(v) : throw new FormatException("Give [x, y, z].")),
            new ShorthandConverter<Vector4, float[]>(v =>
                v.Length == 4 ? new(v) : throw new FormatException("Give four numbers.")),
            new ShorthandConverter<Color, string>(Color.Parse),
        },
    };

    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string file) => Path.Combine(Root, file);

    public static bool Exists(string file) => File.Exists(PathOf(file));

    /// <summary>The files in and below a folder, as content paths in a fixed order.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*") => !Directory.Exists(PathOf(folder))
        ? []
        : Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    public static byte[] ReadBytes(string file) => Read(file, File.ReadAllBytes);

    public static string ReadText(string file) => Read(file, File.ReadAllText);

    public static T ReadJson<T>(string file) => ParseJson<T>(file, ReadText(file));

    /// <summary>
    /// Works out now, side by side on other cores, how to read files of these types, which the first reading of each would
    /// otherwise do on the thread that reads it.
    /// </summary>
    public static void PrepareReading(params Type[] types) => Parallel.ForEach(types, type => JsonOptions.GetTypeInfo(type));

    public static T ParseJson<T>(string file, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, JsonOptions) ?? throw new ContentException(file, "", "The file is empty.");
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, exception.Path?.TrimStart('$', '.') ?? "", exception.Message, exception);
        }
    }

    /// <summary>Fails with file and field unless a loaded value keeps a rule.</summary>
    public static void Check(bool holds, string file, string field, string rule)
    {
        if (!holds)
            throw new ContentException(file, field, rule);
    }

    private static T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(PathOf(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(file, "", "The file cannot be read.", exception);
        }
    }

    private sealed class ShorthandConverter<T, TWritten>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                return convert(JsonSerializer.Deserialize<TWritten>(ref reader, options)
                    ?? throw new FormatException("Give a value."));
            }
            catch (Exception exception) when (exception is FormatException or JsonException)
            {
                throw new JsonException(exception.Message, exception);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is written by hand.");
    }
}
