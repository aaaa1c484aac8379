using System.Collections;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Services;

/// <summary>
/// Shares a screenshot of the scene. The desktop has no share sheet: the picture is saved as "shared img.png" in
/// the cache folder and its folder is shown in the file manager, never through a shell.
/// </summary>
public class TheSharingManager : GameBehaviour
{
    public const string FileName = "shared img.png";

    public static TheSharingManager? Instance { get => Singleton<TheSharingManager>.Value; set => Singleton<TheSharingManager>.Value = value; }

    public bool bProccessing;

    private readonly WaitForSecondsRealtime waitBeforeCapture = new(0.01f);
    private bool isDuplicate;

    protected override void Awake()
    {
        if (!LongLivedManager.Claim(this)) isDuplicate = true;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public static string SharedImagePath => Path.Combine(Application.temporaryCachePath, FileName);

    /// <summary>Shares the texts with a screenshot (one is always taken).</summary>
    public void Share(string _subject, string _content, bool _screenshot)
    {
        if (isDuplicate || bProccessing || !isActiveAndEnabled) return;
        bProccessing = true;
        StartCoroutine(TakeScreenshotAndShare(_subject, _content));
    }

    private IEnumerator TakeScreenshotAndShare(string subject, string content)
    {
        TheUIManager.Instance?.HideAll();
        yield return waitBeforeCapture;
        yield return WaitForEndOfFrame.Instance;

        string path = SharedImagePath;
        string result;
        try
        {
            PrivateFolder.Create(Path.GetDirectoryName(path)!);
            result = Runtime.Current.Platform.CaptureScreenshot(path) ? "saved" : "no picture";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            result = "failed: " + e.Message;
        }
        string target = "none";
        if (result == "saved")
        {
            Runtime.Current.Platform.OpenFolder(Path.GetDirectoryName(path)!);
            target = "file manager";
        }
        bProccessing = false;
        TheDataManager.DebugLog("Share result: " + result + ", selected app: " + target);
        TheDataManager.DebugLog("shared \"" + subject + "\": " + content);
    }
}
