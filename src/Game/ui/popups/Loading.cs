/*
 * Fades a black image by moving its opacity a fixed step in each Update. Show sets the direction
 * and the starting opacity, Update changes cloBlack.a, and Apply copies it, clamped to 0..1, to
 * the image. Clearing ends by hiding the popup through TheUIManager, while darkening has no end of
 * its own.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>The black fade curtain: darkens before a scene switch, then clears over the new scene and closes itself.</summary>
public partial class Loading : Popup
{
    public static Loading? Instance { get => Singleton<Loading>.Value; set => Singleton<Loading>.Value = value; }

    /// <summary>Change of opacity per frame.</summary>
    public float fSpeed = 0.06f;
    public Image? imaLoading;
    public Color cloBlack = Color.black;
    public bool bFadeIn = true;

    protected override void Awake()
    {
        Instance ??= this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Show(bool _fadein)
    {
        bFadeIn = _fadein;
        cloBlack.a = _fadein ? 0.001f : 0.999f;
        Apply();
    }

    protected override void Update()
    {
        if (bFadeIn)
        {
            cloBlack.a += fSpeed;
        }
        else
        {
            cloBlack.a -= fSpeed;
            // From 0.999 in steps of 0.06, the 17th Update passes zero (0.999 - 1.02), so clearing
            // takes 17 frames, however long each one lasts.
            if (cloBlack.a <= 0f)
            {
                Apply();
                TheUIManager.Instance?.Hide(TheUIManager.SCREEN.loading);
                return;
            }
        }
        Apply();
    }

    private void Apply()
    {
        if (imaLoading != null) imaLoading.color = new Color(cloBlack.r, cloBlack.g, cloBlack.b, Math.Clamp(cloBlack.a, 0f, 1f));
    }
}
