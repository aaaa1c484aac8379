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

        /// <summary>A flag's button as the layout built it: the button and the flag picture on it.</summary>
        public readonly record struct FlagButton(Button Button, Image Picture);

        public Sprite[] LIST_FLAG = Array.Empty<Sprite>();
        public GameObject? objScreen;
        /// <summary>Builds the button of list place <c>index</c> (the layout's grid of flags).</summary>
        public Func<int, FlagButton>? BuildButton;
        /// <summary>Closes the chooser without choosing.</summary>
        public Button? buClose;

        public readonly List<Button> LIST_BUTTON = new();

        internal void Init(MainCode_Profile owner)
        {
            if (BuildButton != null)
            {
                foreach (var flag in LIST_FLAG)
                {
                    var entry = BuildButton(LIST_BUTTON.Count);
                    entry.Picture.sprite = flag;
                    var chosen = flag;
                    entry.Button.onClick.AddListener(() => Choose(owner, chosen));
                    LIST_BUTTON.Add(entry.Button);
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
