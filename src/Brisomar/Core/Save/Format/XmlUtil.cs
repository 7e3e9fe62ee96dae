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
        new XmlSerializer(typeof(T)).Serialize(writer, data);
        return data;
    }

    public static T? Deserialize<T>(string filename) where T : class => Read<T>(File.OpenRead(filename));

    public static T? DeserializeFromResources<T>(string path) where T : class =>
        Resources.Load<byte[]>(path) is { } bytes ? Read<T>(new MemoryStream(bytes)) : null;

    static T? Read<T>(Stream stream) where T : class
    {
        using var reader = XmlReader.Create(stream, new XmlReaderSettings { CloseInput = true });
        return new XmlSerializer(typeof(T)).Deserialize(reader) as T;
    }
}
