using System.Text;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;

namespace Ridgeguard.Game;

/// <summary>The profile as an XML document: the standard object serialiser's layout, UTF-8, indented.</summary>
public static class ProfileXml
{
    private static readonly XmlSerializer Serializer = new(typeof(ThePlayerData));

    public static string Write(ThePlayerData profile)
    {
        var settings = new XmlWriterSettings { Encoding = new UTF8Encoding(false), Indent = true };
        using var buffer = new MemoryStream();
        using (var writer = XmlWriter.Create(buffer, settings))
            Serializer.Serialize(writer, profile);
        return new UTF8Encoding(false).GetString(buffer.ToArray());
    }

    /// <summary>
    /// Reads a document into a freshly constructed profile (missing members keep their construction values,
    /// unknown elements are skipped). Throws on broken XML or an unknown value name; none for an empty root.
    /// </summary>
    public static ThePlayerData? Read(string xml)
    {
        var readerSettings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        XDocument document;
        using (var text = XmlReader.Create(new StringReader(xml), readerSettings))
            document = XDocument.Load(text);
        if (document.Root == null || !document.Root.HasElements) return null;
        using var reader = document.CreateReader();
        if (Serializer.Deserialize(reader) is not ThePlayerData profile) return null;
        // The serialiser makes an empty list for a skill list the file did not hold; such a hero has no skill records yet.
        foreach (var hero in profile.HERO.LIST_UNLOCKED)
            if (hero.LIST_SKILL is { Count: 0 }) hero.LIST_SKILL = null;
        return profile;
    }
}
