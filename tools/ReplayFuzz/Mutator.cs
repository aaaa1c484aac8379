/*
 * Turns a good recording into the bytes of one damaged replay file: Make picks a base at random,
 * hands a copy to the edit for the kind asked for and returns the result. The count, hero, name
 * and escape-code edits change the model, or its profile's XML through WithProfile, and are sealed
 * afterwards, so the damage sits under a checksum that matches. EditedBytes and Truncated work on
 * raw bytes and choose for themselves whether the damage comes before or after sealing. The
 * choices are drawn from one RandomSource, so adding or moving a draw changes what later calls
 * make from the same seed.
 */
using System.Globalization;
using System.Text;
using System.Xml.Linq;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.ReplayFuzz;

/// <summary>Makes one damaged replay file of a kind from a good recording.</summary>
internal sealed class Mutator(RandomSource random, IReadOnlyList<ReplayModel> bases)
{
    private static readonly string[] Escapes =
    [
        "\u001b[2J", "\u001b]0;owned\u0007", "\u001b[31m", "\r", "\n", "\u0007", "\u009b31m", "\u202e", "\u0000", "\u001b[1A\u001b[K", "\ud800",
    ];

    /// <summary>
    /// Each read draws anew and copies, because the edits write into the model they get and the
    /// same bases serve later calls.
    /// </summary>
    private ReplayModel Base => bases[random.Range(0, bases.Count)].Copy();

    public byte[] Make(MutationKind kind) => kind switch
    {
        MutationKind.HugeCounts => ReplayModel.Seal(HugeCounts(Base)),
        MutationKind.ManyHeroes => ReplayModel.Seal(WithProfile(Base, ManyHeroes).Content()),
        MutationKind.HugeName => ReplayModel.Seal(WithProfile(Base, p => Set(p, "strPLAYER_NAME", new string('n', LogUniform(1_000, 50_000_000)))).Content()),
        MutationKind.EditedBytes => EditedBytes(Base),
        MutationKind.EscapeCodes => ReplayModel.Seal(EscapeCodes(Base).Content()),
        _ => Truncated(Base),
    };

    /// <summary>
    /// Draws the logarithm instead of the number, so 1,000 to 10,000 comes up about as often as
    /// 1,000,000 to 10,000,000. The minimum must be at least 1 for its logarithm to be finite, and
    /// Math.Min keeps float rounding from passing the maximum before the cast.
    /// </summary>
    private int LogUniform(int min, int max) =>
        (int)Math.Min(max, Math.Exp(random.Range((float)Math.Log(min), (float)Math.Log(max))));

    private int Huge() => random.Range(0, 4) switch
    {
        0 => int.MaxValue,
        1 => 1_000_000,
        2 => 50_000,
        _ => LogUniform(10_000, int.MaxValue),
    };

    private byte[] HugeCounts(ReplayModel m)
    {
        switch (random.Range(0, 12))
        {
            case 0: return WithProfile(m, p => Set(p, "DDA", "iNumberSpawnedEnemiesEachWave", Huge().ToString(CultureInfo.InvariantCulture))).Content();
            // The total is drawn up to twice MaxFrames, so it can land on either side of that
            // limit.
            case 1:
                // A frame total raised, with its time steps made to cover it (or not).
                int frames = LogUniform(m.Frames + 1, InputRecordingFormat.MaxFrames * 2);
                // Has to run before Frames is overwritten, since the old total gives the
                // difference: 3,600 frames raised to 10,000 lengthen the last run by 6,400.
                if (random.Range(0, 2) == 0) m.Runs[^1] = (m.Runs[^1].dt, m.Runs[^1].length + frames - m.Frames);
                m.Frames = frames;
                return m.Content();
            // Only the claimed number changes here, as in the other count and length cases; no
            // settings are added to match it.
            case 2: m.SettingsCount = Huge(); return m.Content();
            case 3: m.EventsCount = Huge(); return m.Content();
            case 4:
                // Adds an event that holds a key, so there is a key list to miscount even if the
                // recording pressed none. Its frame is the last one, or 0 when there are no
                // frames.
                m.Events.Add(new InputEvent { Frame = Math.Max(0, m.Frames - 1), What = InputEvent.Parts.Keys, Keys = ["Space"] });
                m.KeysCount = Huge();
                return m.Content();
            case 5: m.FingerprintsCount = Huge(); return m.Content();
            case 6: m.BuildLength = Huge(); return m.Content();
            case 7: m.ProfileLength = Huge(); return m.Content();
            case 8: m.ResultLength = Huge(); return m.Content();
            case 9: m.RunsCount = Huge(); return m.Content();
            case 10:
                // Paths are store/list/item, as Repeat splits them. Unlike the claimed counts
                // above, these lists really grow to the drawn size.
                string[] lists = ["LEVEL/_list/Level", "POWER_UP/_list/Support", "UPGRADE/_list/Upgrade", "ENEMY/LIST_APPEARED_BEFORE/ENEMY_ID", "MISSION/LIST_MISSION_RECIEVED_GIFT/int"];
                string list = lists[random.Range(0, lists.Length)];
                int count = LogUniform(1_000, 200_000);
                return WithProfile(m, p => Repeat(p, list, count)).Content();
            default:
                string[] numbers = ["iPlayerGem", "iPlayerCrytal", "iPlayerScore", "iPlayingTime"];
                // The two ends of the int range, where one step further overflows.
                string value = random.Range(0, 2) == 0 ? "-2147483648" : "2147483647";
                return WithProfile(m, p => Set(p, numbers[random.Range(0, numbers.Length)], value)).Content();
        }
    }

    private void ManyHeroes(XElement p)
    {
        // One draw in three takes the full 50,000; the rest spread over the smaller sizes.
        int count = random.Range(0, 3) == 0 ? 50_000 : LogUniform(1_000, 50_000);
        string[] heroes = ["soldier_mercenary", "hushmode", "jumper"];
        var hero = p.Element("HERO") ?? new XElement("HERO");
        if (hero.Parent == null) p.Add(hero);
        switch (random.Range(0, 3))
        {
            case 0:
                hero.Element("LIST_USED_HERO")?.Remove();
                // Three names taken in turn fill the whole list, so it consists almost wholly of
                // duplicates: entry 3 is soldier_mercenary again, entry 4 hushmode.
                hero.Add(new XElement("LIST_USED_HERO", Enumerable.Range(0, count).Select(i => new XElement("HERO_ID", heroes[i % 3]))));
                break;
            case 1:
                hero.Element("LIST_UNLOCKED")?.Remove();
                hero.AddFirst(new XElement("LIST_UNLOCKED", Enumerable.Range(0, count).Select(i =>
                    new XElement("HeroData", new XElement("eHeroId", heroes[i % 3]), new XElement("eLevel", "lvl1")))));
                break;
            default:
                hero.Element("LIST_UNLOCKED")?.Remove();
                // One hero carries all the entries here, and its skills run skill_1, skill_2,
                // skill_3, then skill_1 again.
                hero.AddFirst(new XElement("LIST_UNLOCKED", new XElement("HeroData", new XElement("eHeroId", "jumper"), new XElement("eLevel", "lvl1"),
                    new XElement("LIST_SKILL", Enumerable.Range(0, count).Select(i =>
                        new XElement("SkillLvl", new XElement("eSkill", "skill_" + (1 + i % 3)), new XElement("eSkillLvl", "lvl1")))))));
                break;
        }
    }

    private byte[] EditedBytes(ReplayModel m)
    {
        byte[] content = m.Content();
        // Of ten values, 0 to 7 damage the contents before sealing, 8 damages the packed bytes
        // behind the header and renews the checksum, and 9 damages the finished file and leaves
        // the checksum alone.
        int how = random.Range(0, 10);
        if (how < 8)
        {
            // XOR with 1 to 255 changes the byte it hits, which 0 would not; two hits on the same
            // byte may still cancel out.
            for (int n = random.Range(1, 17); n > 0; n--) content[random.Range(0, content.Length)] ^= (byte)random.Range(1, 256);
            return ReplayModel.Seal(content);
        }
        byte[] file = ReplayModel.Seal(content);
        int from = how == 8 ? ReplayModel.Header : 0;
        for (int n = random.Range(1, 5); n > 0; n--) file[random.Range(from, file.Length)] ^= (byte)random.Range(1, 256);
        // Edited inside the packing with the checksum made again, or anywhere without.
        return how == 8 ? ReplayModel.SealPacked(file[ReplayModel.Header..]) : file;
    }

    private ReplayModel EscapeCodes(ReplayModel m)
    {
        string codes = "";
        for (int n = random.Range(1, 4); n > 0; n--) codes += Escapes[random.Range(0, Escapes.Length)];
        // The upper bound is exclusive, hence the + 1 that lets the codes also go after the last
        // character: "Easy" has five places.
        string Spiked(string text) => text.Insert(random.Range(0, text.Length + 1), codes);
        switch (random.Range(0, 9))
        {
            case 0: m.Build = Spiked(m.Build); break;
            case 1: m.ResultLine = Spiked(m.ResultLine); break;
            case 2: m.Settings.Add((Spiked("palette"), "1")); break;
            case 3: m.Settings.Add(("text_size", Spiked("2"))); break;
            // The profile cases return at once and so skip the state-check edit below.
            case 4: return Spliced(m, "strPLAYER_NAME", Spiked("PLAYER NAME"));
            case 5: return Spliced(m, "eDifficuft", Spiked("Easy"));
            case 6: return Spliced(m, "strPlayerCountry", Spiked("vietnam"));
            case 7: m.Events.Add(new InputEvent { Frame = Math.Max(0, m.Frames - 1), What = InputEvent.Parts.Keys, Keys = [Spiked("Space")] }); break;
            default: m.Events.Add(new InputEvent { Frame = Math.Max(0, m.Frames - 1), What = InputEvent.Parts.Text, Text = Spiked("typed") }); break;
        }
        // A drift is told with the build's name and the result line: a state check is edited so it is told.
        if (random.Range(0, 2) == 0 && m.Fingerprints.Count > 0)
        {
            int i = random.Range(0, m.Fingerprints.Count);
            m.Fingerprints[i] = m.Fingerprints[i] with { Coins = m.Fingerprints[i].Coins + 1 };
        }
        return m;
    }

    private byte[] Truncated(ReplayModel m)
    {
        byte[] content = m.Content();
        // Cuts off at least one byte and may leave none. Seven in ten cuts are made to the
        // contents and then sealed, the others to the finished file, whose checksum is not made
        // again.
        if (random.Range(0, 10) < 7) return ReplayModel.Seal(content[..random.Range(0, content.Length)]);
        byte[] file = ReplayModel.Seal(content);
        return file[..random.Range(0, file.Length)];
    }

    /// <summary>
    /// Needs a profile that still parses as XML. The model passed in is itself changed, and is
    /// returned only so that calls can be chained.
    /// </summary>
    private static ReplayModel WithProfile(ReplayModel m, Action<XElement> edit)
    {
        var document = XDocument.Parse(m.Profile);
        edit(document.Root!);
        var text = new StringBuilder();
        // Written as a hostile file would be: control characters go in raw.
        using (var writer = System.Xml.XmlWriter.Create(text, new System.Xml.XmlWriterSettings { CheckCharacters = false, Indent = true }))
            document.Save(writer);
        // Read only after the using block has closed the writer, which flushes the end of the
        // document into the text.
        m.Profile = text.ToString();
        return m;
    }

    /// <summary>A profile field given text no XML writer would write (lone halves, control characters).</summary>
    private static ReplayModel Spliced(ReplayModel m, string field, string text)
    {
        const string Mark = "RGFUZZ-SPLICE";
        WithProfile(m, p => Set(p, field, Mark));
        // Plain text replacement puts the codes in unescaped, so the profile may no longer parse;
        // another WithProfile after this could throw.
        m.Profile = m.Profile.Replace(Mark, text, StringComparison.Ordinal);
        return m;
    }

    /// <summary>
    /// Looks only at direct children and adds the field when the save lacks it, so the edit takes
    /// effect either way.
    /// </summary>
    private static void Set(XElement root, string name, string value)
    {
        var element = root.Element(name);
        if (element == null) root.Add(new XElement(name, value));
        else element.Value = value;
    }

    private static void Set(XElement root, string store, string name, string value)
    {
        var holder = root.Element(store);
        if (holder == null) root.Add(holder = new XElement(store));
        Set(holder, name, value);
    }

    /// <summary>The first item of a list (store/list/item) repeated <paramref name="count"/> times.</summary>
    private static void Repeat(XElement root, string path, int count)
    {
        string[] parts = path.Split('/');
        var store = root.Element(parts[0]) ?? new XElement(parts[0]);
        if (store.Parent == null) root.Add(store);
        var list = store.Element(parts[1]) ?? new XElement(parts[1]);
        if (list.Parent == null) store.Add(list);
        // Fetched before RemoveNodes empties the list, and still usable once detached. A list
        // without items gets a made-up one: 1 for int, enemy_1 for ENEMY_ID, otherwise an empty
        // element.
        var item = list.Element(parts[2]) ?? new XElement(parts[2], parts[2] == "int" ? "1" : parts[2] == "ENEMY_ID" ? "enemy_1" : "");
        list.RemoveNodes();
        for (int i = 0; i < count; i++) list.Add(new XElement(item));
    }
}
