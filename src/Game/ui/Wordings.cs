using Ridgeguard.Engine;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// Layouts write a label's key where its words go ("pause.resume"); once a screen or popup is built, every label
/// under it that holds a key of the tables is given its words by that key, so it relabels with the language.
/// </summary>
public static class Wordings
{
    public static void Bind(Transform root)
    {
        // Its own list: games in one process build their screens at the same time.
        var found = new List<Text>();
        root.gameObject.GetComponentsInChildren(found, includeInactive: true);
        foreach (var label in found)
        {
            string text = label.text;
            if (text.Length == 0 || text.IndexOf('.') < 0 || !Words.Has(text)) continue;
            label.Say(text);
        }
    }
}
