using System.Xml;
using System.Xml.Serialization;

namespace ThreeRounds.Engine.Storage;

/// <summary>Plain records to and from XML text: a root named after the type, and an element for each public field.</summary>
public static class XmlText
{
    public static string Write<T>(T record)
    {
        using var text = new StringWriter();
        new XmlSerializer(typeof(T)).Serialize(text, record);
        return text.ToString();
    }

    /// <exception cref="FormatException">The text is malformed, has a DTD, or is of another type.</exception>
    public static T? Read<T>(string text)
    {
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), new() { DtdProcessing = DtdProcessing.Prohibit });
            return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
        }
        catch (Exception failure) when (failure is InvalidOperationException or XmlException)
        {
            throw new FormatException($"Not a {typeof(T).Name}: {failure.GetBaseException().Message}", failure);
        }
    }
}
