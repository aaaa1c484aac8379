using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>The long-load screen shown into and out of a level.</summary>
public partial class LoadingScene : Popup
{
    public Text? txtLoading;

    /// <summary>Called by the screen's animation with its frame index.</summary>
    public void LoadingEffect(int _index)
    {
        if (txtLoading != null) txtLoading.text = _index % 4 == 0 ? "Loading" : "Loading...";
    }
}
