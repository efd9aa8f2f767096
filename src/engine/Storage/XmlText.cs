using System.Reflection;
using System.Xml;
using System.Xml.Linq;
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

    /// <summary>
    /// Reads a record that the writer could have written. Elements may come in any order, but each field must be there once and
    /// nothing else may be, for a record that lost or misnamed a field would otherwise read as one with a zero in its place.
    /// </summary>
    /// <exception cref="FormatException">The text is malformed, has a DTD, is of another type, or lacks or repeats a field.</exception>
    public static T? Read<T>(string text)
    {
        try
        {
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit };
            using (var checking = XmlReader.Create(new StringReader(text), settings)) CheckFields(typeof(T), XDocument.Load(checking));
            using var reader = XmlReader.Create(new StringReader(text), settings);
            return (T?)new XmlSerializer(typeof(T)).Deserialize(reader);
        }
        catch (Exception failure) when (failure is InvalidOperationException or XmlException)
        {
            throw new FormatException($"Not a {typeof(T).Name}: {failure.GetBaseException().Message}", failure);
        }
    }

    private static void CheckFields(Type type, XDocument document)
    {
        XElement root = document.Root!;
        if (root.Name.LocalName != type.Name) throw new FormatException($"Not a {type.Name}: the root is <{root.Name.LocalName}>.");

        string[] found = [.. root.Elements().Select(element => element.Name.LocalName)];
        string[] expected = [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => field.Name)];
        string? extra = found.Except(expected).FirstOrDefault();
        string? missing = expected.Except(found).FirstOrDefault();
        string? twice = found.GroupBy(name => name).FirstOrDefault(group => group.Count() > 1)?.Key;
        if (extra is not null) throw new FormatException($"Not a {type.Name}: it has no field <{extra}>.");
        if (missing is not null) throw new FormatException($"Not a {type.Name}: <{missing}> is missing.");
        if (twice is not null) throw new FormatException($"Not a {type.Name}: <{twice}> is there twice.");
    }
}
