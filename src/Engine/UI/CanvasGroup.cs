namespace Ridgeguard.Engine;

/// <summary>
/// Fades a whole UI subtree (a popup, the loading curtain) and can make it ignore the pointer or grey out its buttons.
/// </summary>
public sealed class CanvasGroup : GameBehaviour
{
    private float a = 1f;
    /// <summary>The subtree's widgets take the pointer.</summary>
    public bool blocksRaycasts = true;
    /// <summary>The subtree's buttons and fields can be used.</summary>
    public bool interactable = true;

    public float alpha
    {
        get => a;
        set => a = Math.Clamp(value, 0f, 1f);
    }

    protected override void Awake() => Attach();
    protected override void OnEnable() => Attach();

    protected override void OnDestroy()
    {
        if (transform is RectTransform rt && rt.canvasGroup == this) rt.canvasGroup = null;
    }

    private void Attach()
    {
        if (transform is RectTransform rt) rt.canvasGroup = this;
        else Log.Error($"CanvasGroup on \"{gameObject.name}\" is not on a UI object; create it with GameObject.CreateUI");
    }
}
