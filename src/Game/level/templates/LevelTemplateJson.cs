/*
 * Converts level templates between JSON text and LevelTemplateData. Load checks the size, reads
 * the file and passes its text to Parse, which pulls out the fields through a Reader, then checks
 * the counts and finally the positions. Reader methods test the kind of a JSON value before
 * reading it and report a mismatch through Fail, whose exception ends the whole parse, so no
 * half-filled template is returned. Write is the counterpart: it lays the text out by hand in a
 * fixed order, and a field added on one side must be added on the other to survive a round trip.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Level;

/// <summary>
/// Reads and writes level templates. Reading validates as it goes and stops at the first fault with
/// one line naming the file, the path in it and what was expected.
/// </summary>
public static class LevelTemplateJson
{
    /// <summary>
    /// Carries the cause only as message text: a failed file read or a JSON syntax error is folded
    /// into the message, and no inner exception is kept.
    /// </summary>
    public sealed class LevelTemplateException : Exception
    {
        public LevelTemplateException(string message) : base(message) { }
    }

    /// <summary>The largest template read; the real ones are a few kilobytes.</summary>
    public const long MaxFileBytes = 1L << 20;
    /// <summary>How far outside the view the walkable area may reach (enemies enter from off-screen).</summary>
    public const float WALKABLE_OVERHANG = 2f;

    /// <summary>
    /// Both a missing file and a refused read end up as a LevelTemplateException, because the size
    /// lookup sits inside the try as well.
    /// </summary>
    public static LevelTemplateData Load(string file)
    {
        string text;
        try
        {
            long size = new FileInfo(file).Length;
            // Tested before the text is read, so an oversized file is never brought into memory;
            // exactly 1,048,576 bytes still pass. The throw happens inside the try, which is why
            // the first catch rethrows it unchanged: the general one would wrap it as "cannot be
            // read".
            if (size > MaxFileBytes) throw new LevelTemplateException($"{file}: the file holds {size} bytes, more than a level template may ({MaxFileBytes})");
            text = File.ReadAllText(file);
        }
        catch (LevelTemplateException) { throw; }
        catch (Exception e) { throw new LevelTemplateException($"{file}: cannot be read ({e.Message})"); }
        // Stands outside the try so that format faults keep their own message.
        return Parse(text, file);
    }

    /// <summary>
    /// Needs no disk access; the file argument only labels the messages.
    /// </summary>
    public static LevelTemplateData Parse(string json, string file)
    {
        JsonDocument doc;
        try { doc = JsonDocument.Parse(json); }
        catch (JsonException e) { throw new LevelTemplateException($"{file}: not valid JSON" + (e.LineNumber is { } line ? $" (line {line + 1})" : "")); }
        // The elements are views into the document's memory and can't be used once it is disposed.
        // Everything kept in data is therefore copied out as plain values and strings within this
        // block.
        using (doc)
        {
            var r = new Reader(file);
            var root = doc.RootElement;
            // Has to come before any field lookup, since TryGetProperty throws its own exception
            // on a value that isn't an object. The nested objects below are checked first for the
            // same reason.
            r.Expect(root, JsonValueKind.Object, "$", "an object");
            var data = new LevelTemplateData
            {
                level = r.Int(root, "level", "$", 1, 999),
                seed = r.Int(root, "seed", "$", int.MinValue, int.MaxValue),
                land = r.Enum<TheEnumManager.LAND>(r.Field(root, "land", "$"), "$.land"),
                bosses = r.Int(root, "bosses", "$", 0, 100),
                maxWave = r.Int(root, "maxWave", "$", 1, 1000),
            };
            r.Items(root, "enemies", "$", "an array of enemy names",
                (e, path) => data.enemies.Add(r.Enum<TheEnumManager.ENEMY_ID>(e, path)));
            // Catches an empty array; a missing field or one of another kind has already failed
            // inside Items.
            if (data.enemies.Count == 0) r.Fail("$.enemies", "at least one enemy");

            // A road needs two points to have a stretch to walk.
            r.Items(root, "roads", "$", "an array of roads", (road, path) => data.roads.Add(r.Points(road, path, 2)));
            if (data.roads.Count == 0) r.Fail("$.roads", "at least one road");

            // An empty array is accepted here, as it is for the polygons, while enemies, roads and
            // gates need at least one entry.
            r.Items(root, "spots", "$", "an array of building positions", (spot, path) =>
            {
                r.Expect(spot, JsonValueKind.Object, path, "an object");
                data.spots.Add(new LevelTemplateData.SpotData
                {
                    pos = r.Point(r.Field(spot, "pos", path), path + ".pos"),
                    locked = r.Bool(spot, "locked", path),
                });
            });

            r.Items(root, "gates", "$", "an array of gates", (gate, path) =>
            {
                r.Expect(gate, JsonValueKind.Object, path, "an object");
                data.gates.Add(new LevelTemplateData.GateData
                {
                    pos = r.Point(r.Field(gate, "pos", path), path + ".pos"),
                    delay = r.Float(gate, "delay", path, 0.1f, 600f),
                });
            });
            if (data.gates.Count == 0) r.Fail("$.gates", "at least one gate");

            var walk = r.Field(root, "walkable", "$");
            r.Expect(walk, JsonValueKind.Object, "$.walkable", "an object");
            data.walkable.cell = r.Float(walk, "cell", "$.walkable", 0.05f, 2f);
            // Three points is the least that encloses an area.
            r.Items(walk, "polygons", "$.walkable", "an array of polygons",
                (poly, path) => data.walkable.polygons.Add(r.Points(poly, path, 3)));

            // May be left out, which keeps the empty list. When it is present, each point is
            // checked like any other.
            if (root.TryGetProperty("heroPositions", out var heroes))
                data.heroPositions = r.Points(heroes, "$.heroPositions", 0);
            // Runs after maxWave has been read, which it compares with the waves, and before the
            // limit check, which compares the groups' road numbers with the roads.
            ReadWorkshopFields(r, root, data);
            RequireWithinLimits(r, data);
            RequireOnTheMap(r, data);
            return data;
        }
    }

    /// <summary>The fields a level made in the workshop adds; each may be left out.</summary>
    private static void ReadWorkshopFields(Reader r, JsonElement root, LevelTemplateData data)
    {
        // TryGetProperty only asks whether the field is there; a field that is present gets the
        // full check, and an absent one leaves the default in data.
        if (root.TryGetProperty("title", out _)) data.title = r.Text(root, "title", "$", LevelLimits.MAX_TITLE_LENGTH);
        if (root.TryGetProperty("author", out _)) data.author = r.Text(root, "author", "$", LevelLimits.MAX_AUTHOR_LENGTH);
        if (root.TryGetProperty("hash", out _)) data.hash = r.Text(root, "hash", "$", LevelHash.TEXT_LENGTH);
        // The minimum is 1 although 0 stands for "not set" in the data: leaving the field out is
        // the way to say that, and Write leaves it out at 0.
        if (root.TryGetProperty("coins", out _)) data.coins = r.Int(root, "coins", "$", 1, LevelLimits.MAX_COINS);
        if (root.TryGetProperty("hearts", out _)) data.hearts = r.Int(root, "hearts", "$", 1, LevelLimits.MAX_HEARTS);
        // A minimum of 0 lets a road have an empty list of placed points.
        if (root.TryGetProperty("roadPoints", out _))
            r.Items(root, "roadPoints", "$", "an array of placed road points", (road, path) => data.roadPoints.Add(r.Points(road, path, 0)));
        if (root.TryGetProperty("scenery", out _))
            r.Items(root, "scenery", "$", "an array of scenery", (item, path) =>
            {
                r.Expect(item, JsonValueKind.Object, path, "an object");
                data.scenery.Add(new LevelTemplateData.SceneryData
                {
                    kind = r.Enum<SceneryKind>(r.Field(item, "kind", path), path + ".kind"),
                    pos = r.Point(r.Field(item, "pos", path), path + ".pos"),
                });
            });
        // Leaves the list empty and so also skips the comparison with maxWave at the end.
        if (!root.TryGetProperty("waves", out _)) return;
        r.Items(root, "waves", "$", "an array of waves", (wave, path) =>
        {
            r.Expect(wave, JsonValueKind.Object, path, "an object");
            var composed = new LevelTemplateData.WaveData();
            // Two paths are in play: path is the wave's ("$.waves[2]") and at is the group's
            // ("$.waves[2].groups[0]"). A wave with an empty groups array is accepted.
            r.Items(wave, "groups", path, "an array of enemy groups", (group, at) =>
            {
                r.Expect(group, JsonValueKind.Object, at, "an object");
                composed.groups.Add(new LevelTemplateData.GroupData
                {
                    road = r.Int(group, "road", at, 0, LevelLimits.MAX_ROADS - 1),
                    enemy = r.Enum<TheEnumManager.ENEMY_ID>(r.Field(group, "enemy", at), at + ".enemy"),
                    count = r.Int(group, "count", at, 1, LevelLimits.MAX_GROUP_COUNT),
                    pause = r.Float(group, "pause", at, LevelLimits.MIN_GROUP_PAUSE, LevelLimits.MAX_GROUP_PAUSE),
                    boss = r.Bool(group, "boss", at),
                });
                // Counted after each group rather than at the end, so reading stops at the first
                // one too many. The waves are counted the same way below.
                if (composed.groups.Count > LevelLimits.MAX_GROUPS_PER_WAVE) r.Fail(path + ".groups", $"at most {LevelLimits.MAX_GROUPS_PER_WAVE} groups");
            });
            data.waves.Add(composed);
            if (data.waves.Count > LevelLimits.MAX_WAVES) r.Fail("$.waves", $"at most {LevelLimits.MAX_WAVES} waves");
        });
        // Three composed waves with maxWave 5 are refused with "expected 3 (the number of composed
        // waves)".
        if (data.waves.Count > 0 && data.waves.Count != data.maxWave) r.Fail("$.maxWave", $"{data.waves.Count} (the number of composed waves)");
    }

    /// <summary>Counts past which a level is refused, so no file can make the game build without end.</summary>
    private static void RequireWithinLimits(Reader r, LevelTemplateData data)
    {
        // The maximum itself is still allowed; only a count above it fails.
        void AtMost(int count, int max, string path, string what)
        {
            if (count > max) r.Fail(path, $"at most {max} {what}");
        }
        AtMost(data.roads.Count, LevelLimits.MAX_ROADS, "$.roads", "roads");
        for (int i = 0; i < data.roads.Count; i++) AtMost(data.roads[i].Count, LevelLimits.MAX_ROAD_POINTS, $"$.roads[{i}]", "points");
        AtMost(data.roadPoints.Count, LevelLimits.MAX_ROADS, "$.roadPoints", "roads");
        for (int i = 0; i < data.roadPoints.Count; i++)
            AtMost(data.roadPoints[i].Count, LevelLimits.MAX_PLACED_ROAD_POINTS, $"$.roadPoints[{i}]", "points");
        AtMost(data.spots.Count, LevelLimits.MAX_SPOTS, "$.spots", "building positions");
        // Gates share the ceiling of the roads, but the two counts needn't be equal.
        AtMost(data.gates.Count, LevelLimits.MAX_ROADS, "$.gates", "gates");
        AtMost(data.heroPositions.Count, LevelLimits.MAX_HERO_POINTS, "$.heroPositions", "points");
        AtMost(data.scenery.Count, LevelLimits.MAX_SCENERY, "$.scenery", "pictures");
        AtMost(data.walkable.polygons.Count, LevelLimits.MAX_WALKABLE_POLYGONS, "$.walkable.polygons", "polygons");
        for (int i = 0; i < data.walkable.polygons.Count; i++)
            AtMost(data.walkable.polygons[i].Count, 64, $"$.walkable.polygons[{i}]", "points");
        AtMost(data.enemies.Count, 64, "$.enemies", "enemy names");
        // Roads count from zero: in a level with two roads, road 2 is refused and the message
        // offers 0 … 1. Negative numbers were already refused when the group was read, and at
        // least one road is certain by now.
        for (int w = 0; w < data.waves.Count; w++)
            for (int g = 0; g < data.waves[w].groups.Count; g++)
                if (data.waves[w].groups[g].road >= data.roads.Count)
                    r.Fail($"$.waves[{w}].groups[{g}].road", $"a road of the level (0 … {data.roads.Count - 1})");
    }

    /// <summary>
    /// Roads, building positions, gates and hero points lie inside the view, and the walkable area no more than a
    /// little outside it: a road off the map lets every enemy through, a huge one exhausts the path finder's grid.
    /// Each point of a road differs from the one before it.
    /// </summary>
    private static void RequireOnTheMap(Reader r, LevelTemplateData data)
    {
        string view = $"a point inside the map (|x| <= {LevelTemplateData.VIEW_HALF_WIDTH}, |y| <= {LevelTemplateData.VIEW_HALF_HEIGHT})";
        for (int i = 0; i < data.roads.Count; i++)
            for (int j = 0; j < data.roads[i].Count; j++)
            {
                // The edge belongs to the map, so a point with y = 5 passes.
                if (!LevelTemplateData.InsideView(data.roads[i][j])) r.Fail($"$.roads[{i}][{j}]", view);
                // A step of no length has no direction to walk in.
                if (j > 0 && data.roads[i][j] == data.roads[i][j - 1]) r.Fail($"$.roads[{i}][{j}]", "a point other than the one before it");
            }
        for (int i = 0; i < data.spots.Count; i++)
            if (!LevelTemplateData.InsideView(data.spots[i].pos)) r.Fail($"$.spots[{i}].pos", view);
        for (int i = 0; i < data.gates.Count; i++)
            if (!LevelTemplateData.InsideView(data.gates[i].pos)) r.Fail($"$.gates[{i}].pos", view);
        for (int i = 0; i < data.heroPositions.Count; i++)
            if (!LevelTemplateData.InsideView(data.heroPositions[i])) r.Fail($"$.heroPositions[{i}]", view);
        // Placed points must lie on the map, but unlike road points two equal ones may follow each
        // other.
        for (int i = 0; i < data.roadPoints.Count; i++)
            for (int j = 0; j < data.roadPoints[i].Count; j++)
                if (!LevelTemplateData.InsideView(data.roadPoints[i][j])) r.Fail($"$.roadPoints[{i}][{j}]", view);
        for (int i = 0; i < data.scenery.Count; i++)
            if (!LevelTemplateData.InsideView(data.scenery[i].pos)) r.Fail($"$.scenery[{i}].pos", view);
        for (int i = 0; i < data.walkable.polygons.Count; i++)
            for (int j = 0; j < data.walkable.polygons[i].Count; j++)
                if (!LevelTemplateData.InsideView(data.walkable.polygons[i][j], -WALKABLE_OVERHANG))
                    r.Fail($"$.walkable.polygons[{i}][{j}]", $"a point at most {WALKABLE_OVERHANG} outside the map");
    }

    /// <summary>
    /// The file's text. The workshop's fields are written only when set, so a campaign level reads as the generator
    /// wrote it; <paramref name="withHash"/> false leaves the hash out (the text the hash is taken of).
    /// </summary>
    public static string Write(LevelTemplateData d, bool withHash = true)
    {
        // The content hash is taken of this text, so any change to field order, spacing or number
        // format also changes the hash of an unchanged level. Line ends are written as \n to be
        // the same on every platform.
        var sb = new StringBuilder();
        sb.Append("{\n");
        sb.Append($"  \"level\": {d.level},\n");
        sb.Append($"  \"seed\": {d.seed},\n");
        // Free text goes through the serializer, which adds the quotes and escapes characters that
        // would break the JSON. Enum names are plain identifiers and are quoted by hand.
        if (d.title.Length > 0) sb.Append("  \"title\": ").Append(JsonSerializer.Serialize(d.title)).Append(",\n");
        if (d.author.Length > 0) sb.Append("  \"author\": ").Append(JsonSerializer.Serialize(d.author)).Append(",\n");
        if (withHash && d.hash.Length > 0) sb.Append("  \"hash\": ").Append(JsonSerializer.Serialize(d.hash)).Append(",\n");
        // Zero is left out because Parse accepts no value below 1 here.
        if (d.coins > 0) sb.Append($"  \"coins\": {d.coins},\n");
        if (d.hearts > 0) sb.Append($"  \"hearts\": {d.hearts},\n");
        sb.Append($"  \"land\": \"{d.land}\",\n");
        sb.Append($"  \"bosses\": {d.bosses},\n");
        sb.Append($"  \"maxWave\": {d.maxWave},\n");
        sb.Append("  \"enemies\": [").Append(string.Join(", ", d.enemies.Select(e => $"\"{e}\""))).Append("],\n");
        sb.Append("  \"roads\": [\n");
        // Joining puts commas only between entries; a comma after the last one would make Parse
        // reject the text.
        sb.Append(string.Join(",\n", d.roads.Select(r => "    " + PointList(r))));
        sb.Append("\n  ],\n");
        sb.Append("  \"spots\": [\n");
        sb.Append(string.Join(",\n", d.spots.Select(s => $"    {{ \"pos\": {P(s.pos)}, \"locked\": {(s.locked ? "true" : "false")} }}")));
        sb.Append("\n  ],\n");
        sb.Append("  \"gates\": [\n");
        sb.Append(string.Join(",\n", d.gates.Select(g => $"    {{ \"pos\": {P(g.pos)}, \"delay\": {F(g.delay)} }}")));
        sb.Append("\n  ],\n");
        sb.Append("  \"walkable\": {\n");
        sb.Append($"    \"cell\": {F(d.walkable.cell)},\n");
        sb.Append("    \"polygons\": [\n");
        sb.Append(string.Join(",\n", d.walkable.polygons.Select(p => "      " + PointList(p))));
        sb.Append("\n    ]\n  },\n");
        // The last field that is always written, so it ends without a comma. Each optional block
        // after it brings its own leading comma, which keeps the JSON valid whichever of them are
        // present.
        sb.Append("  \"heroPositions\": ").Append(PointList(d.heroPositions));
        if (d.roadPoints.Count > 0)
        {
            sb.Append(",\n  \"roadPoints\": [\n");
            sb.Append(string.Join(",\n", d.roadPoints.Select(r => "    " + PointList(r))));
            sb.Append("\n  ]");
        }
        if (d.scenery.Count > 0)
        {
            sb.Append(",\n  \"scenery\": [\n");
            sb.Append(string.Join(",\n", d.scenery.Select(s => $"    {{ \"kind\": \"{s.kind}\", \"pos\": {P(s.pos)} }}")));
            sb.Append("\n  ]");
        }
        if (d.waves.Count > 0)
        {
            sb.Append(",\n  \"waves\": [\n");
            // Each wave takes one line, with its groups side by side in list order.
            sb.Append(string.Join(",\n", d.waves.Select(w => "    { \"groups\": [" + string.Join(", ", w.groups.Select(Group)) + "] }")));
            sb.Append("\n  ]");
        }
        sb.Append("\n}\n");
        return sb.ToString();
    }

    /// <summary>
    /// Writes all five fields even at their defaults, since the reader requires each of them.
    /// </summary>
    private static string Group(LevelTemplateData.GroupData g) =>
        $"{{ \"road\": {g.road}, \"enemy\": \"{g.enemy}\", \"count\": {g.count}, \"pause\": {F(g.pause)}, \"boss\": {(g.boss ? "true" : "false")} }}";

    /// <summary>
    /// No points give "[]", which the reader accepts where the minimum is 0.
    /// </summary>
    private static string PointList(IEnumerable<Vector2> points) => "[" + string.Join(", ", points.Select(P)) + "]";
    private static string P(Vector2 p) => $"[{F(p.X)}, {F(p.Y)}]";
    /// <summary>
    /// Keeps at most three decimals and drops trailing zeros: 1.23456 becomes 1.235 and 2 stays
    /// "2". The invariant culture guarantees a decimal point, because a decimal comma would split
    /// one number into two array items.
    /// </summary>
    private static string F(float v) => MathF.Round(v, 3).ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>
    /// Holds the file name for the messages and nothing else, so the position in the document has
    /// to be passed along as a path in each call.
    /// </summary>
    private sealed class Reader
    {
        private readonly string file;
        public Reader(string file) { this.file = file; }

        /// <summary>
        /// Always throws, but returns void, so the compiler assumes that callers carry on. That is
        /// why Int and Enum read their value a second time after the check instead of using the out
        /// variable. A message reads like "Level_3.json: $.gates[0].delay: expected a number".
        /// </summary>
        public void Fail(string path, string expected) =>
            throw new LevelTemplateException($"{file}: {path}: expected {expected}");

        public void Expect(JsonElement e, JsonValueKind kind, string path, string expected)
        {
            if (e.ValueKind != kind) Fail(path, expected);
        }

        /// <summary>
        /// The name must match in case. A field holding null counts as present and fails later at
        /// the caller's kind check. obj must already be known to be an object.
        /// </summary>
        public JsonElement Field(JsonElement obj, string name, string path)
        {
            if (!obj.TryGetProperty(name, out var v)) Fail($"{path}.{name}", "a value (missing)");
            return v;
        }

        /// <summary>Reads each item of an array field with its own path ("path.name[i]"), in order.</summary>
        public void Items(JsonElement obj, string name, string path, string expected, Action<JsonElement, string> read)
        {
            string at = $"{path}.{name}";
            var array = Field(obj, name, path);
            Expect(array, JsonValueKind.Array, at, expected);
            int i = 0;
            // The callback runs at once for each item, so the first faulty item stops the loop and
            // later ones aren't looked at.
            foreach (var item in array.EnumerateArray()) read(item, $"{at}[{i++}]");
        }

        public int Int(JsonElement obj, string name, string path, int min, int max)
        {
            var v = Field(obj, name, path);
            // The kind is tested first because TryGetInt32 throws on anything but a number. It
            // returns false for fractions such as 2.5 and for values beyond 32 bits, so both get
            // the same message as a number out of range.
            if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out int n) || n < min || n > max)
                Fail($"{path}.{name}", $"a whole number in {min} … {max}");
            return v.GetInt32();
        }

        public float Float(JsonElement obj, string name, string path, float min, float max)
        {
            var v = Field(obj, name, path);
            if (v.ValueKind != JsonValueKind.Number) Fail($"{path}.{name}", "a number");
            float f = v.GetSingle();
            // A number too large for a float is read as infinity, which the finiteness test turns
            // into a normal fault. Both bounds are inclusive.
            if (!float.IsFinite(f) || f < min || f > max) Fail($"{path}.{name}", $"a number in {min} … {max}");
            return f;
        }

        /// <summary>A text of at most <paramref name="max"/> characters, without control characters.</summary>
        public string Text(JsonElement obj, string name, string path, int max)
        {
            var v = Field(obj, name, path);
            if (v.ValueKind != JsonValueKind.String) Fail($"{path}.{name}", "a text");
            string text = v.GetString()!;
            // Length counts UTF-16 units, so a character outside the basic plane, such as most
            // emoji, takes two. An empty text passes and equals an unset field.
            if (text.Length > max) Fail($"{path}.{name}", $"a text of at most {max} characters");
            // Looks at the decoded text, so a line break or tab written as an escape in the JSON
            // is refused too.
            foreach (char c in text)
                if (char.IsControl(c)) Fail($"{path}.{name}", "a text without control characters");
            return text;
        }

        public bool Bool(JsonElement obj, string name, string path)
        {
            var v = Field(obj, name, path);
            // Only the JSON literals count; the string "true" is refused.
            if (v.ValueKind != JsonValueKind.True && v.ValueKind != JsonValueKind.False) Fail($"{path}.{name}", "true or false");
            return v.GetBoolean();
        }

        /// <summary>
        /// This method's name hides the Enum class inside Reader, so the class has to be written as
        /// System.Enum here.
        /// </summary>
        public T Enum<T>(JsonElement e, string path) where T : struct, System.Enum
        {
            // Names must match in case. TryParse also accepts digits, so "0" could pass as a
            // defined value; the int.TryParse test refuses it, and IsDefined refuses results that
            // have no name.
            if (e.ValueKind != JsonValueKind.String || !System.Enum.TryParse<T>(e.GetString(), false, out var value)
                || !System.Enum.IsDefined(value) || int.TryParse(e.GetString(), out _))
                Fail(path, $"one of {string.Join(", ", System.Enum.GetNames<T>())}");
            return System.Enum.Parse<T>(e.GetString()!);
        }

        public Vector2 Point(JsonElement e, string path)
        {
            // The kind test guards GetArrayLength, which throws on anything but an array. Exactly
            // two items are needed, so [1, 2, 3] fails.
            if (e.ValueKind != JsonValueKind.Array || e.GetArrayLength() != 2) Fail(path, "a point [x, y]");
            var x = e[0];
            var y = e[1];
            if (x.ValueKind != JsonValueKind.Number || y.ValueKind != JsonValueKind.Number) Fail(path, "a point [x, y] of numbers");
            var p = new Vector2(x.GetSingle(), y.GetSingle());
            // Catches coordinates too large for a float; whether the point lies on the map is
            // decided later in RequireOnTheMap.
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y)) Fail(path, "finite coordinates");
            return p;
        }

        public List<Vector2> Points(JsonElement e, string path, int minCount)
        {
            if (e.ValueKind != JsonValueKind.Array) Fail(path, "an array of points");
            var list = new List<Vector2>();
            int i = 0;
            foreach (var p in e.EnumerateArray()) list.Add(Point(p, $"{path}[{i++}]"));
            // Counted after the points are read, so a malformed point is reported before a list
            // that is too short.
            if (list.Count < minCount) Fail(path, $"at least {minCount} points");
            return list;
        }
    }
}
