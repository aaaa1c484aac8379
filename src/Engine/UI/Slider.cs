using System.Numerics;

namespace Ridgeguard.Engine;

/// <summary>
/// A horizontal slider: pressing anywhere on it sets the value at the pointer, and dragging follows the pointer
/// (also past the ends, where the value stops); the wheel over it steps the value. The fill image (a horizontal
/// filled image) and the handle (its anchors moved along the slider) show the value.
/// </summary>
public sealed class Slider : Selectable
{
    public float minValue;
    public float maxValue = 1f;
    /// <summary>The value moves in whole numbers (a percentage, say).</summary>
    public bool wholeNumbers;
    /// <summary>The share of the range one wheel step moves.</summary>
    public float wheelStep = 0.05f;
    public Image? fillImage;
    public RectTransform? handleRect;
    /// <summary>Called with the new value whenever the player changes it (not when code sets it without notice).</summary>
    public UIEvent<float> onValueChanged = new();

    private float current;

    public float value
    {
        get => current;
        set => Set(value, notify: true);
    }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float normalizedValue
    {
        get => maxValue > minValue ? (current - minValue) / (maxValue - minValue) : 0f;
        set => Set(minValue + Math.Clamp(value, 0f, 1f) * (maxValue - minValue), notify: true);
    }

    /// <summary>Shows a stored value without calling the listeners (a popup reading the settings it shows).</summary>
    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        onValueChanged = onValueChanged.Copy();
    }

    protected override void Awake()
    {
        base.Awake();
        ShowValue();
    }

    private void Set(float v, bool notify)
    {
        if (float.IsNaN(v)) v = minValue;
        v = Math.Clamp(v, Math.Min(minValue, maxValue), Math.Max(minValue, maxValue));
        if (wholeNumbers) v = MathF.Round(v);
        if (v == current) { ShowValue(); return; }
        current = v;
        ShowValue();
        if (notify) onValueChanged.Invoke(current);
    }

    private void ShowValue()
    {
        float t = normalizedValue;
        if (fillImage != null) fillImage.fillAmount = t;
        if (handleRect != null)
        {
            handleRect.anchorMin = new Vector2(t, handleRect.anchorMin.Y);
            handleRect.anchorMax = new Vector2(t, handleRect.anchorMax.Y);
        }
    }

    internal override bool TracksDrag => true;

    internal override void OnPointerDrag(Vector2 canvasPoint)
    {
        var rect = rectTransform.GetCanvasRect();
        if (rect.width <= 0) return;
        normalizedValue = (canvasPoint.X - rect.x) / rect.width;
    }

    /// <summary>Moves the value by <paramref name="steps"/> wheel steps (negative: to the left).</summary>
    public void Step(int steps)
    {
        if (!IsInteractable() || !enabled) return;
        float by = steps * wheelStep * (maxValue - minValue);
        if (wholeNumbers && by != 0 && MathF.Abs(by) < 1f) by = MathF.Sign(by);
        value = current + by;
    }

    /// <summary>The value is set as the pointer moves; the release adds nothing.</summary>
    internal override void OnPointerClick() { }
}
