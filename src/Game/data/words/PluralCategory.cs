namespace Ridgeguard.Game.Data;

/// <summary>The plural categories a language's counted words are told apart by (the common locale data's names).</summary>
public enum PluralCategory
{
    one,
    few,
    many,
    other,
}
