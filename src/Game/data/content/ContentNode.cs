/*
 * Walks parsed JSON one step at a time, each step giving a new node whose path has grown by a
 * field name or list index, so a failure deep in a file can name its exact place. The indexer
 * demands a field, while Optional turns a missing one into null. The As readers then check the
 * JSON kind before converting, and the tables and named shorthands are built from these pieces.
 * Every mismatch they detect is thrown as a ContentException, which ends the read at the first
 * fault.
 */
using System.Globalization;
using System.Text.Json;

namespace Ridgeguard.Game.Data;

/// <summary>
/// One place in a content file, with typed readers that fail with the file, the JSON path and what was expected.
/// Fields are read by their record's member name (nameof), so the files use the game's own field names.
/// </summary>
public readonly struct ContentNode
{
    public readonly string File;
    public readonly string Path;
    /// <summary>
    /// Readable only while the JsonDocument it came from is undisposed, unless the element was
    /// cloned.
    /// </summary>
    public readonly JsonElement Element;

    public ContentNode(string file, string path, JsonElement element)
    {
        File = file;
        Path = path;
        Element = element;
    }

    public ContentException Error(string expectation) => new(File, Path, expectation);

    /// <summary>
    /// A field written as null still counts as present here, whereas Optional reports it as null.
    /// </summary>
    public bool Has(string name) => Element.ValueKind == JsonValueKind.Object && Element.TryGetProperty(name, out _);

    public ContentNode this[string name]
    {
        get
        {
            if (Element.ValueKind != JsonValueKind.Object) throw Error("expected an object");
            // Built directly rather than through Error, so that the path names the absent child
            // and not this parent.
            if (!Element.TryGetProperty(name, out var child)) throw new ContentException(File, Path + "." + name, "missing field (expected " + name + ")");
            return new ContentNode(File, Path + "." + name, child);
        }
    }

    /// <summary>
    /// Null for a missing field or an explicit JSON null. A parent that is not an object still
    /// throws.
    /// </summary>
    public ContentNode? Optional(string name)
    {
        if (Element.ValueKind != JsonValueKind.Object) throw Error("expected an object");
        return Element.TryGetProperty(name, out var child) && child.ValueKind != JsonValueKind.Null
            ? new ContentNode(File, Path + "." + name, child)
            : null;
    }

    public string AsString()
    {
        if (Element.ValueKind != JsonValueKind.String) throw Error("expected a text, found " + Describe());
        return Element.GetString()!;
    }

    public int AsInt()
    {
        // TryGetInt32 also refuses fractions and values outside the int range, so 2.5 and
        // 3000000000 both fail here.
        if (Element.ValueKind != JsonValueKind.Number || !Element.TryGetInt32(out int value)) throw Error("expected a whole number, found " + Describe());
        return value;
    }

    public float AsFloat()
    {
        if (Element.ValueKind != JsonValueKind.Number) throw Error("expected a number, found " + Describe());
        return Element.GetSingle();
    }

    public bool AsBool()
    {
        if (Element.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw Error("expected true or false, found " + Describe());
        return Element.GetBoolean();
    }

    public T AsEnum<T>() where T : struct, Enum
    {
        string name = AsString();
        // Names are compared exactly, unlike Enum.Parse, which would also take numbers: for an
        // enum of release and debug, "debug" passes but "Debug" and "1" throw.
        foreach (T value in Enum.GetValues<T>())
            if (value.ToString() == name) return value;
        throw Error($"unknown {typeof(T).Name} value '{name}' (expected one of {string.Join(", ", Enum.GetNames<T>())})");
    }

    /// <summary>
    /// Not an iterator itself, so the kind and count checks run at the call; with a yield in this
    /// body they would wait until the first element was requested.
    /// </summary>
    public IEnumerable<ContentNode> Items(int? exactCount = null, int minCount = 0)
    {
        if (Element.ValueKind != JsonValueKind.Array) throw Error("expected a list, found " + Describe());
        int count = Element.GetArrayLength();
        if (exactCount is int wanted && count != wanted) throw Error($"expected a table of {wanted} entries, found {count}");
        if (count < minCount) throw Error($"expected at least {minCount} entries, found {count}");
        return Enumerate();
    }

    private IEnumerable<ContentNode> Enumerate()
    {
        // Indexes start at 0, so the second item of "$.waves" gets the path "$.waves[1]".
        int i = 0;
        foreach (var item in Element.EnumerateArray())
            yield return new ContentNode(File, Path + "[" + (i++).ToString(CultureInfo.InvariantCulture) + "]", item);
    }

    public int[] IntTable(int count) { var list = new List<int>(); foreach (var n in Items(count)) list.Add(n.AsInt()); return list.ToArray(); }
    public float[] FloatTable(int count) { var list = new List<float>(); foreach (var n in Items(count)) list.Add(n.AsFloat()); return list.ToArray(); }
    /// <summary>
    /// Without a count a list of any length passes, an empty one included.
    /// </summary>
    public string[] StringTable(int? count = null) { var list = new List<string>(); foreach (var n in Items(count)) list.Add(n.AsString()); return list.ToArray(); }

    // Shorthands for a named field.
    public string Str(string name) => this[name].AsString();
    public string? OptStr(string name) => Optional(name)?.AsString();
    public string StrOr(string name, string fallback) => Optional(name)?.AsString() ?? fallback;
    public int Int(string name) => this[name].AsInt();
    /// <summary>
    /// The fallback covers only a missing or null field: a written 0 is kept, and a value of the
    /// wrong kind still throws.
    /// </summary>
    public int IntOr(string name, int fallback) => Optional(name)?.AsInt() ?? fallback;
    public float Float(string name) => this[name].AsFloat();
    public float FloatOr(string name, float fallback) => Optional(name)?.AsFloat() ?? fallback;
    public bool Bool(string name) => this[name].AsBool();
    public bool BoolOr(string name, bool fallback) => Optional(name)?.AsBool() ?? fallback;
    public T EnumOf<T>(string name) where T : struct, Enum => this[name].AsEnum<T>();

    private string Describe() => Element.ValueKind switch
    {
        JsonValueKind.String => "the text \"" + Element.GetString() + "\"",
        JsonValueKind.Number => "the number " + Element.GetRawText(),
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "an object",
        JsonValueKind.True or JsonValueKind.False => Element.GetRawText(),
        _ => "nothing",
    };
}
