/*
 * Holds the text of an entry field and keeps its label, caret and placeholder in step with it. The
 * EventSystem owns the focus: a click asks it for Focus, it passes each frame's typing to Type,
 * and its Unfocus clears the flag and then calls EndEdit. Text from typing and from code goes
 * through the text setter, which filters, stores, refreshes and then notifies.
 */
using System.Text;

namespace Ridgeguard.Engine;

/// <summary>
/// Keyboard text entry: a tap focuses it, typed characters are appended (up to <see cref="characterLimit"/>),
/// Backspace deletes, Enter or a tap elsewhere ends the edit and calls <see cref="onEndEdit"/> with the text.
/// </summary>
public sealed class InputField : Selectable
{
    /// <summary>Shows the text being typed.</summary>
    public Text? textComponent;
    /// <summary>Shown while the text is empty and the field is not focused.</summary>
    public Graphic? placeholder;
    /// <summary>0 = no limit.</summary>
    public int characterLimit;
    /// <summary>Only digits (and a leading minus sign) are accepted.</summary>
    public bool integerOnly;
    public UIEvent<string> onEndEdit = new();
    public UIEvent<string> onValueChanged = new();

    private string value = "";
    public bool isFocused { get; private set; }

    public string text
    {
        get => value;
        set
        {
            string v = Filter(value ?? "");
            // Compared after filtering, so input that filters down to the present text raises no
            // event; this also stops a handler that sets the same text again from looping.
            if (v == this.value) { Refresh(); return; }
            this.value = v;
            Refresh();
            onValueChanged.Invoke(v);
        }
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        onEndEdit = onEndEdit.Copy();
        onValueChanged = onValueChanged.Copy();
        // The event system's focus stays with the original, so a clone starts without it.
        isFocused = false;
    }

    protected override void Awake()
    {
        base.Awake();
        if (transform is RectTransform rt) rt.inputField = this;
        Refresh();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (transform is RectTransform rt) rt.inputField = this;
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A focused field that is disabled gives up the keyboard and still reports its text
        // through onEndEdit.
        if (isFocused) RenderWorld.Of(this).eventSystem.Unfocus(this, notify: true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Cleared only while it points here, so another field registered on the same object is
        // kept.
        if (transform is RectTransform rt && rt.inputField == this) rt.inputField = null;
    }

    internal override void OnPointerClick()
    {
        if (!IsInteractable() || !enabled) return;
        RenderWorld.Of(this).eventSystem.Focus(this);
    }

    /// <summary>Gives the field the keyboard, as a tap on it does.</summary>
    public void ActivateInputField() => RenderWorld.Of(this).eventSystem.Focus(this);

    /// <summary>Ends editing, calling the end-of-edit handlers.</summary>
    public void DeactivateInputField() => RenderWorld.Of(this).eventSystem.Unfocus(this, notify: true);

    internal void SetFocused(bool focused)
    {
        isFocused = focused;
        Refresh();
    }

    /// <summary>
    /// Unfocus calls this after the focus is released, so a handler can already focus another
    /// field.
    /// </summary>
    internal void EndEdit() => onEndEdit.Invoke(value);

    /// <summary>
    /// Backspace applies before the typed characters: "abc" with a backspace and "d" in one frame
    /// becomes "abd", with a single change event.
    /// </summary>
    internal void Type(StringBuilder typed, bool backspace)
    {
        string v = value;
        if (backspace && v.Length > 0)
        {
            int cut = v.Length - 1;
            // A character stored as a surrogate pair is deleted whole, since half of one is not
            // valid text.
            if (cut > 0 && char.IsLowSurrogate(v[cut]) && char.IsHighSurrogate(v[cut - 1])) cut--;
            v = v[..cut];
        }
        if (typed.Length > 0)
        {
            var sb = new StringBuilder(v);
            for (int i = 0; i < typed.Length; i++)
            {
                char c = typed[i];
                if (char.IsControl(c)) continue;
                if (characterLimit > 0 && sb.Length >= characterLimit) break;
                // A minus counts only as the first character kept: typing "-3" after "12" gives
                // "123".
                if (integerOnly && !(char.IsAsciiDigit(c) || (c == '-' && sb.Length == 0))) continue;
                sb.Append(c);
            }
            v = sb.ToString();
        }
        text = v;
    }

    /// <summary>
    /// Digits are picked out before the limit is applied, so dropped characters don't use it up:
    /// "a-1-2" becomes "-12", or "-1" with a limit of 2.
    /// </summary>
    private string Filter(string s)
    {
        if (integerOnly)
        {
            var sb = new StringBuilder(s.Length);
            foreach (char c in s)
                if (char.IsAsciiDigit(c) || (c == '-' && sb.Length == 0)) sb.Append(c);
            s = sb.ToString();
        }
        if (characterLimit > 0 && s.Length > characterLimit) s = s[..characterLimit];
        return s;
    }

    private void Refresh()
    {
        if (textComponent != null)
        {
            textComponent.text = value;
            // An index of -1 hides the caret.
            textComponent.caretIndex = isFocused && CaretOn() ? value.Length : -1;
        }
        if (placeholder != null) placeholder.enabled = value.Length == 0 && !isFocused;
    }

    /// <summary>
    /// Doubling the seconds and testing the lowest bit flips the caret every half second: on at
    /// 0.2, off at 0.7, on at 1.2.
    /// </summary>
    private static bool CaretOn() => ((int)(RuntimeBridge.UnscaledTime * 2f) & 1) == 0;

    /// <summary>
    /// Refresh runs only when text or focus changes, so the blinking is driven from here.
    /// </summary>
    protected override void Update()
    {
        if (isFocused && textComponent != null)
            textComponent.caretIndex = CaretOn() ? value.Length : -1;
    }
}
