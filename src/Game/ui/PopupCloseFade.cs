using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// The close half of a popup's motion: the popup itself goes at once (so nothing waits on it), while its shade
/// lingers over the screen for a moment and fades away.
/// </summary>
public sealed class PopupCloseFade : GameBehaviour
{
    public const float CLOSE_SECONDS = 0.16f;

    public Image? imaShade;
    private float from;
    private float left;

    public bool isFading => left > 0f;

    public static PopupCloseFade Build(Transform canvas)
    {
        var node = UiKit.Stretch(canvas, "PopupCloseFade");
        var fade = node.gameObject.AddComponent<PopupCloseFade>();
        fade.imaShade = UiKit.Image(node, null, new Color(0f, 0f, 0f, 0f));
        node.gameObject.SetActive(false);
        return fade;
    }

    /// <summary>Starts the fade from a closed popup's shade, drawn above what stays open.</summary>
    public void Play(float shadeAlpha)
    {
        from = shadeAlpha;
        left = CLOSE_SECONDS;
        gameObject.SetActive(true);
        transform.SetAsLastSibling();
        Apply();
    }

    protected override void Update()
    {
        if (left <= 0f) return;
        left = Math.Max(0f, left - Time.unscaledDeltaTime);
        Apply();
        if (left <= 0f) gameObject.SetActive(false);
    }

    private void Apply()
    {
        if (imaShade == null) return;
        float t = left / CLOSE_SECONDS;
        imaShade.color = new Color(0f, 0f, 0f, from * t * t);
    }
}
