using Ridgeguard.Engine;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// The words of one label, kept by key: the label says them in the language shown whenever it comes on, and again
/// at once when the player picks another language while it is on. Code that writes the label's text itself takes
/// the label over: the key lets go of it.
/// </summary>
public sealed class Wording : GameBehaviour
{
    private string key = "";
    private WordArg[] args = Array.Empty<WordArg>();
    private string? said;
    private Text? label;
    private bool listening;

    public string Key => key;

    /// <summary>Gives the label its words now and in every later language.</summary>
    public void Say(string newKey, WordArg[] newArgs)
    {
        key = newKey;
        args = newArgs;
        said = null;
        Apply();
    }

    private void Apply()
    {
        label ??= gameObject.GetComponent<Text>();
        if (label == null || key.Length == 0) return;
        if (said != null && !ReferenceEquals(label.text, said) && label.text != said)
        {
            key = "";
            return;
        }
        said = args.Length == 0 ? Words.Text(key) : Words.Format(key, args);
        label.text = said;
    }

    protected override void OnEnable()
    {
        Apply();
        if (!listening) Words.OnChange(Apply);
        listening = true;
    }

    protected override void OnDisable()
    {
        if (listening) Words.OffChange(Apply);
        listening = false;
    }
}
