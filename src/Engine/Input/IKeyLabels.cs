namespace Ridgeguard.Engine;

/// <summary>
/// What a key is called where the player sees it. Keys are bound by where they sit (their names are the US
/// keyboard's: "Q" is the key right of Tab, whatever it says); this names them by what the player's keyboard layout
/// prints on them ("A" on a French keyboard).
/// </summary>
public interface IKeyLabels
{
    /// <summary>The label of a key by its name ("Q", "1", "Space", "Numpad4"), ready to show.</summary>
    string LabelOf(string key);
}
