using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Screens;

public partial class MainCode_Profile
{
    /// <summary>The flag chooser: one button per flag picture, in the order of the flag list.</summary>
    public sealed class FlagManager
    {
        /// <summary>The resource folder of the flag pictures; a flag's key is its name inside it.</summary>
        public const string ResourceFolder = "flags/";

        public Sprite[] LIST_FLAG = Array.Empty<Sprite>();
        public GameObject? objScreen;
        public GameObject? objFlagButtonTemple;
        public RectTransform? tranFlagGroupButton;
        public int iColumns = 8;
        public Vector2 vCell = new(118, 84);
        /// <summary>Closes the chooser without choosing.</summary>
        public Button? buClose;

        public readonly List<Button> LIST_BUTTON = new();

        internal void Init(MainCode_Profile owner)
        {
            if (objFlagButtonTemple != null && tranFlagGroupButton != null)
            {
                foreach (var flag in LIST_FLAG)
                {
                    var copy = TemplateGrid.Spawn(objFlagButtonTemple, tranFlagGroupButton, LIST_BUTTON.Count, iColumns, vCell);
                    var picture = TemplateGrid.FirstChild<Image>(copy);
                    if (picture != null) picture.sprite = flag;
                    var button = copy.GetComponent<Button>();
                    if (button == null) continue;
                    var chosen = flag;
                    button.onClick.AddListener(() => Choose(owner, chosen));
                    LIST_BUTTON.Add(button);
                }
            }
            buClose?.onClick.AddListener(Close);
            objScreen?.SetActive(false);
        }

        public void Open() => objScreen?.SetActive(true);

        public void Close()
        {
            objScreen?.SetActive(false);
            UiSound.Back();
        }

        /// <summary>The back key closes an open chooser before it leaves the page.</summary>
        public bool CloseIfOpen()
        {
            if (objScreen == null || !objScreen.activeSelf) return false;
            Close();
            return true;
        }

        private void Choose(MainCode_Profile owner, Sprite flag)
        {
            owner.SetAvatar(flag);
            objScreen?.SetActive(false);
            UiSound.Click();
        }

        /// <summary>The country key of a flag picture: its name inside the flag folder.</summary>
        public static string KeyOf(Sprite flag) =>
            flag.name.StartsWith(ResourceFolder, StringComparison.Ordinal) ? flag.name[ResourceFolder.Length..] : flag.name;
    }
}
