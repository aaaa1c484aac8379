using Ridgeguard.Engine;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Ui;

/// <summary>The long-load screen shown into and out of a level.</summary>
public partial class LoadingScene : Popup
{
    public Text? txtLoading;

    /// <summary>Called by the screen's animation with its frame index.</summary>
    public void LoadingEffect(int _index)
    {
        if (txtLoading != null) txtLoading.text = Words.Text(_index % 4 == 0 ? "loading.title" : "loading.dots");
    }
}
