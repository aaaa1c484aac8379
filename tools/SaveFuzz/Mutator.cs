/*
 * Produces damaged variants of one good save so that loading can be tested against them. Make
 * picks the layer to damage: the raw file, the cipher bytes under its Base64 text, or the XML
 * document, which is encrypted again afterwards so that the damage reaches the parser. Choices are
 * drawn from the RandomSource passed in, so the same source state and inputs give the same damage.
 */
using System.Text;
using System.Text.RegularExpressions;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.SaveFuzz;

internal enum MutationKind { File, Cipher, Document }

/// <summary>Damages a good save file in the three ways a disk, a tool or a person would.</summary>
internal sealed class Mutator(RandomSource random, byte[] good, string document)
{
    /// <summary>
    /// The match takes in the surrounding brackets, so a replacement has to put them back.
    /// </summary>
    private static readonly Regex Numbers = new(@">-?\d+(\.\d+)?<", RegexOptions.Compiled);
    /// <summary>
    /// Matches elements holding text alone; the backreference demands the same name in the closing
    /// tag.
    /// </summary>
    private static readonly Regex Elements = new(@"<(\w+)>[^<]*</\1>", RegexOptions.Compiled);
    /// <summary>
    /// Singleline lets a record span lines, and the lazy match stops at the first closing tag of
    /// the same name.
    /// </summary>
    private static readonly Regex Records = new(@"<(Level|Upgrade|Support|HeroData|SkillLvl)>.*?</\1>", RegexOptions.Compiled | RegexOptions.Singleline);
    /// <summary>
    /// Values a number, flag or name field may not expect: 2147483648 is one past the largest int,
    /// 1e39 is beyond a float, and others are empty, blank or words.
    /// </summary>
    private static readonly string[] Odd =
    {
        "-1", "-2147483648", "2147483647", "2147483648", "NaN", "INF", "-INF", "1e39", "0x10", "", " ", "١٢", "9999",
        "true", "Insane", "lvl9", "&amp;", "<![CDATA[7]]>", "07",
    };

    public byte[] Make(MutationKind kind) => kind switch
    {
        MutationKind.File => DamageFile(),
        MutationKind.Cipher => DamageCipher(),
        _ => Encrypt(MangleDocument()),
    };

    /// <summary>
    /// A count of 0 gives 0 instead of an empty range.
    /// </summary>
    private int Pick(int count) => random.Range(0, Math.Max(1, count));

    private byte[] DamageFile()
    {
        var bytes = new List<byte>(good);
        switch (Pick(8))
        {
            // Flips one to four single bits. Hitting the same bit twice restores it, so the result
            // can equal the good file.
            case 0: for (int i = 0, n = 1 + Pick(4); i < n; i++) { int at = Pick(bytes.Count); bytes[at] ^= (byte)(1 << Pick(8)); } break;
            case 1: Cut(bytes, 1 + Pick(64)); break;
            // Keeps a leading part of the file, possibly nothing.
            case 2: return bytes.Take(Pick(bytes.Count)).ToArray();
            case 3: bytes.InsertRange(Pick(bytes.Count), RandomBytes(1 + Pick(32))); break;
            case 4: return Array.Empty<byte>();
            case 5: return RandomBytes(1 + Pick(8192));
            case 6: bytes.AddRange(Encoding.ASCII.GetBytes("\n" + new string('=', 1 + Pick(3)))); break;
            default:
                // Past the size a profile can have.
                var huge = new byte[(int)ProfileStore.MaxFileBytes + 1 + Pick(4096)];
                // Repeats the good bytes, so the oversized file is still made of plausible
                // characters.
                for (int i = 0; i < huge.Length; i++) huge[i] = good[i % good.Length];
                return huge;
        }
        return bytes.ToArray();
    }

    private byte[] DamageCipher()
    {
        // Undoes the Base64 layer; the return below restores it, so the file still decodes and the
        // damage shows up at decryption.
        var cipher = new List<byte>(Convert.FromBase64String(Encoding.ASCII.GetString(good)));
        switch (Pick(5))
        {
            case 0: for (int i = 0, n = 1 + Pick(3); i < n; i++) { int at = Pick(cipher.Count); cipher[at] ^= (byte)(1 << Pick(8)); } break;
            // Drops one whole 16-byte block, so the length still fits the cipher. The next case
            // cuts 1 to 15 bytes and breaks that alignment.
            case 1: cipher.RemoveRange(cipher.Count - 16, 16); break;
            case 2: Cut(cipher, 1 + Pick(15)); break;
            case 3: cipher.InsertRange(16 * Pick(cipher.Count / 16), RandomBytes(16 * (1 + Pick(4)))); break;
            default:
                // A block moved: ECB deciphers it elsewhere in the document.
                int blocks = cipher.Count / 16, from = Pick(blocks), to = Pick(blocks);
                var block = cipher.GetRange(from * 16, 16);
                cipher.RemoveRange(from * 16, 16);
                // After the removal one block fewer remains, so the highest target appends at the
                // end: with 10 blocks, to = 9 inserts at byte 144. When from equals to, nothing
                // changes.
                cipher.InsertRange(Math.Min(to, blocks - 1) * 16, block);
                break;
        }
        return Encoding.ASCII.GetBytes(Convert.ToBase64String(cipher.ToArray()));
    }

    /// <summary>A mangled document stays below this size (past it the file is refused unread anyway).</summary>
    private const int MaxDocumentChars = 3 << 19;

    private string MangleDocument()
    {
        string xml = document;
        // Applies one to three changes on top of each other. One that would grow the document too
        // far is dropped, and the earlier ones are kept.
        for (int i = 0, n = 1 + Pick(3); i < n; i++)
        {
            string next = MangleOnce(xml);
            if (next.Length <= MaxDocumentChars) xml = next;
        }
        return xml;
    }

    /// <summary>
    /// Falls back to a random position, not the start, when an earlier change has removed the tag.
    /// </summary>
    private int IndexOrStart(string xml, string tag)
    {
        int at = xml.IndexOf(tag, StringComparison.Ordinal);
        return at >= 0 ? at : Pick(xml.Length + 1);
    }

    private string MangleOnce(string xml)
    {
        switch (Pick(11))
        {
            case 0: return ReplaceAt(Numbers, xml, _ => ">" + Odd[Pick(Odd.Length)] + "<");
            // Cuts out the text between the tags and swaps it with its brackets:
            // <iValue>7</iValue> can become <iValue>NaN</iValue>.
            case 1: return ReplaceAt(Elements, xml, m => m.Value.Replace(">" + m.Value.Split('>')[1].Split('<')[0] + "<", ">" + Odd[Pick(Odd.Length)] + "<"));
            case 2: return ReplaceAt(Records, xml, m => $"<{m.Groups[1].Value} xsi:nil=\"true\" />");
            // Bounds the copies to about half the size limit: a 200-character record is repeated 2
            // to 3,933 times.
            case 3: return ReplaceAt(Records, xml, m => string.Concat(Enumerable.Repeat(m.Value, 2 + Pick(Math.Max(1, MaxDocumentChars / 2 / Math.Max(1, m.Length))))));
            case 4: return ReplaceAt(Elements, xml, _ => "");
            case 5:
            {
                // A level of nesting costs 7 characters, so even the deepest case adds about 1.4
                // million and fits the limit beside a small document.
                int depth = 10 + Pick(200_000);
                int at = IndexOrStart(xml, "<LEVEL>");
                return xml.Insert(at, string.Concat(Enumerable.Repeat("<x>", depth)) + string.Concat(Enumerable.Repeat("</x>", depth)));
            }
            case 6:
            {
                int at = Pick(xml.Length);
                return xml.Remove(at, Math.Min(xml.Length - at, 1 + Pick(200)));
            }
            case 7:
            {
                int declarationEnd = xml.IndexOf("?>", StringComparison.Ordinal);
                // Drops the XML declaration and puts the DOCTYPE first. Entity b expands to six
                // times ten characters in place of the player's name.
                return "<!DOCTYPE ThePlayerData [<!ENTITY a \"aaaaaaaaaa\"><!ENTITY b \"&a;&a;&a;&a;&a;&a;\">]>" + xml[(declarationEnd < 0 ? 0 : declarationEnd + 2)..].Replace("PLAYER NAME", "&b;");
            }
            // Turns the closing tag into a second opening one, leaving the document unbalanced.
            case 8: return ReplaceAt(Elements, xml, m => m.Value.Replace("</", "<"));
            case 9: return xml.Replace("<HERO_ID>jumper</HERO_ID>", string.Concat(Enumerable.Repeat("<HERO_ID>jumper</HERO_ID><HERO_ID>hushmode</HERO_ID>", 1 + Pick(1000))));
            default: return xml.Insert(IndexOrStart(xml, "</ThePlayerData>"), "<unknown>" + new string('z', Pick(50_000)) + "</unknown>");
        }
    }

    /// <summary>Removes up to <paramref name="length"/> items at a random place.</summary>
    private void Cut(List<byte> bytes, int length)
    {
        int at = Pick(bytes.Count);
        bytes.RemoveRange(at, Math.Min(length, bytes.Count - at));
    }

    /// <summary>
    /// Changes one randomly chosen match, searching anew since earlier changes may have moved or
    /// removed it. Without a match the document comes back unchanged.
    /// </summary>
    private string ReplaceAt(Regex pattern, string xml, Func<Match, string> replace)
    {
        var matches = pattern.Matches(xml);
        if (matches.Count == 0) return xml;
        var m = matches[Pick(matches.Count)];
        return xml[..m.Index] + replace(m) + xml[(m.Index + m.Length)..];
    }

    private byte[] RandomBytes(int n)
    {
        var bytes = new byte[n];
        for (int i = 0; i < n; i++) bytes[i] = (byte)Pick(256);
        return bytes;
    }

    private static byte[] Encrypt(string xml) => Encoding.ASCII.GetBytes(TheEncryptionManager.EncryptData(xml));
}
