using Ridgeguard.Engine;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>Labels that say a table's words, kept by key so that they relabel when the language changes.</summary>
public static class WordingExtensions
{
    public static Text Say(this Text label, string key, params WordArg[] args)
    {
        var wording = label.gameObject.GetComponent<Wording>() ?? label.gameObject.AddComponent<Wording>();
        wording.Say(key, args);
        return label;
    }

    /// <summary>A label that shows a text of its own (a typed name, a number), no longer kept by key.</summary>
    public static Text SayPlain(this Text label, string text)
    {
        if (label.gameObject.GetComponent<Wording>() is Wording wording) wording.Say("", Array.Empty<WordArg>());
        label.text = text;
        return label;
    }
}
