namespace Nimbora.Engine;

/// <summary>The text of an XML content file.</summary>
public sealed record XmlText(string Text) : IResource<XmlText>
{
    public static string Extension => ".xml";

    public static XmlText Load(ResourceFile file) => new(File.ReadAllText(file.FullPath));
}
