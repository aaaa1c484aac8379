using System.Text;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;
using Ridgeguard.Game.Services;

namespace Ridgeguard.Game.Data;

/// <summary>The profile as an XML document: the standard object serialiser's layout, UTF-8, indented.</summary>
public static class ProfileXml
{
    private static readonly XmlSerializer Serializer = new(typeof(ThePlayerData));

    /// <summary>
    /// The deepest element the profile's layout has is six levels under the root (a hero's skill level); a document
    /// nested deeper is not a profile, and refusing it early keeps a hostile file from stalling the start-up.
    /// </summary>
    public const int MaxDepth = 16;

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
        RequireShallow(xml, readerSettings);
        XDocument document;
        using (var text = XmlReader.Create(new StringReader(xml), readerSettings))
            document = XDocument.Load(text);
        if (document.Root == null || !document.Root.HasElements) return null;
        if (ReadQuietly(document) is not ThePlayerData profile) return null;
        // The serialiser makes an empty list for a skill list the file did not hold; such a hero has no skill records yet.
        if (profile.HERO?.LIST_UNLOCKED is { } heroes)
            foreach (var hero in heroes)
                if (hero?.LIST_SKILL is { Count: 0 }) hero.LIST_SKILL = null;
        return profile;
    }

    /// <summary>
    /// The serialiser fills the statistics through their setters, which report achievements; while a file is read
    /// they report to no one, so no outside service runs (or fails) in the middle of reading a save.
    /// </summary>
    private static object? ReadQuietly(XDocument document)
    {
        var services = GameServices.Current;
        var reporting = services.PlayServices;
        services.PlayServices = NullPlayServices.Shared;
        try
        {
            using var reader = document.CreateReader();
            return Serializer.Deserialize(reader);
        }
        finally { services.PlayServices = reporting; }
    }

    /// <summary>One streaming pass that stops at the first element deeper than <see cref="MaxDepth"/>.</summary>
    private static void RequireShallow(string xml, XmlReaderSettings settings)
    {
        using var reader = XmlReader.Create(new StringReader(xml), settings);
        while (reader.Read())
            if (reader.Depth > MaxDepth)
                throw new XmlException($"the document is nested deeper than {MaxDepth} levels (line {((IXmlLineInfo)reader).LineNumber})");
    }
}
