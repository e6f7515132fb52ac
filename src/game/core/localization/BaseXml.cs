using System.Xml;
using System.Xml.Serialization;
using XmlText = Nimbora.Engine.XmlText;

namespace Nimbora.Game;

/// <summary>Reads a record from an XML resource.</summary>
public class BaseXml<T> where T : class
{
    public string path { get; private set; } = "";

    public void Setup(string resourcePath) => path = resourcePath;

    /// <summary>The record, or none for an empty file. What the format does not know is reported and skipped.</summary>
    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public T? Read()
    {
        Debug.Log("Reading path : " + path);
        var text = Stage.Current.Resources.Load<XmlText>(path).Text;
        if (string.IsNullOrWhiteSpace(text))
            return null;

        var serializer = new XmlSerializer(typeof(T));
        serializer.UnknownElement += static (_, unknown) =>
            Console.WriteLine($"Unknown Node:{unknown.Element.Name}\t{unknown.Element.InnerText}");
        serializer.UnknownAttribute += static (_, unknown) =>
            Console.WriteLine($"Unknown attribute {unknown.Attr.Name}='{unknown.Attr.Value}'");

        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit };
            using var reader = XmlReader.Create(new StringReader(text), settings);
            return (T?)serializer.Deserialize(reader);
        }
        catch (InvalidOperationException exception)
        {
            throw new ContentException(path + XmlText.Extension, exception.GetBaseException().Message, exception);
        }
    }
}
