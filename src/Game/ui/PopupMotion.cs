using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// A popup's short entrance (its shade fades in and its boards grow into place) and its dimming while another popup
/// stands over it, so only the top one's ribbon and close button catch the eye. A covered popup stays opaque under a
/// dark veil: nothing below it shows through to mix with its texts. Idle once the entrance is over.
/// </summary>
public sealed class PopupMotion : GameBehaviour
{
    public const float OPEN_SECONDS = 0.2f;
    public const float START_SCALE = 0.86f;
    /// <summary>How dark the veil over a covered popup is (the top one's shade darkens it further).</summary>
    public const float COVERED_DIM = 0.55f;

    private CanvasGroup? group;
    private readonly List<Transform> boards = new();
    private readonly List<Vector3> boardScales = new();
    private float progress = 1f;
    private bool covered;
    private Image? veil;

    /// <summary>The dark veil drawn over the popup while another one covers it.</summary>
    public Image? imaCoveredVeil => veil;

    public bool isOpening => progress < 1f;

    /// <summary>Whether another popup is open over this one.</summary>
    public bool isCovered
    {
        get => covered;
        set
        {
            if (covered == value) return;
            covered = value;
            Apply();
        }
    }

    /// <summary>The popup's opacity as drawn, entrance and dimming together.</summary>
    public float alpha => group?.alpha ?? 1f;

    protected override void Awake() => group = GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();

    protected override void OnEnable()
    {
        if (boards.Count == 0) RememberBoards();
        progress = 0f;
        covered = false;
        Apply();
    }

    protected override void OnDisable()
    {
        progress = 1f;
        Apply();
    }

    protected override void Update()
    {
        if (progress >= 1f) return;
        progress = Math.Min(1f, progress + Time.unscaledDeltaTime / OPEN_SECONDS);
        Apply();
    }

    private void RememberBoards()
    {
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            boards.Add(child);
            boardScales.Add(child.localScale);
        }
    }

    private void Apply()
    {
        float fade = 1f - (1f - progress) * (1f - progress) * (1f - progress);
        if (group != null) group.alpha = fade;
        if (covered) ShowVeil();
        else if (veil != null && veil.gameObject.activeSelf) veil.gameObject.SetActive(false);
        float grow = START_SCALE + (1f - START_SCALE) * OvershootEase(progress);
        for (int i = 0; i < boards.Count; i++)
        {
            var s = boardScales[i];
            boards[i].localScale = new Vector3(s.X * grow, s.Y * grow, s.Z);
        }
    }

    private void ShowVeil()
    {
        if (veil == null)
        {
            var node = GameObject.CreateUI("imaCoveredVeil", transform);
            veil = node.AddComponent<Image>();
            veil.color = new Color(0f, 0f, 0f, COVERED_DIM);
            veil.raycastTarget = false;
            node.rectTransform.Stretch();
        }
        veil.transform.SetAsLastSibling();
        if (!veil.gameObject.activeSelf) veil.gameObject.SetActive(true);
    }

    /// <summary>Eases out past the end and settles back: a small pop as the board lands.</summary>
    private static float OvershootEase(float t)
    {
        const float c1 = 1.70158f, c3 = c1 + 1f;
        float u = t - 1f;
        return 1f + c3 * u * u * u + c1 * u * u;
    }
}
