/*
 * Turns objects into indented UTF-8 XML files and back again, from a file or from a byte resource.
 * Both directions go through one cached serializer per type, whose overrides write vector fields
 * under lower-case element names, so what Serialize writes is what Read expects.
 */
using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Brisomar.Core;

/// <summary>Writes and reads records as XML documents.</summary>
public static class XmlUtil
{
    public static T Serialize<T>(string filename, T data)
    {
        using var writer = XmlWriter.Create(filename, new XmlWriterSettings { Encoding = Encoding.UTF8, Indent = true });
        Serializer<T>.Instance.Serialize(writer, data);
        return data;
    }

    public static T? Deserialize<T>(string filename) where T : class => Read<T>(File.OpenRead(filename));

    /// <summary>
    /// A resource that does not load gives null, whereas Deserialize throws when its file is
    /// missing.
    /// </summary>
    public static T? DeserializeFromResources<T>(string path) where T : class =>
        Resources.Load<byte[]>(path) is { } bytes ? Read<T>(new MemoryStream(bytes)) : null;

    private static T? Read<T>(Stream stream) where T : class
    {
        // CloseInput hands the stream to the reader, so disposing the reader also closes the file
        // that Deserialize opened.
        using var reader = XmlReader.Create(stream, new XmlReaderSettings { CloseInput = true });
        return Serializer<T>.Instance.Deserialize(reader) as T;
    }

    private static XmlAttributeOverrides LowerCaseAxes()
    {
        var overrides = new XmlAttributeOverrides();
        foreach (var vector in (Type[])[typeof(Vector2), typeof(Vector3)])
        {
            // A field named X becomes the element x.
            foreach (var axis in vector.GetFields())
                overrides.Add(vector, axis.Name, new XmlAttributes { XmlElements = { new(axis.Name.ToLowerInvariant()) } });
        }
        return overrides;
    }

    // A serializer with overrides generates an assembly that is never unloaded, so each type gets only one.
    private static class Serializer<T>
    {
        public static readonly XmlSerializer Instance = new(typeof(T), LowerCaseAxes());
    }
}
