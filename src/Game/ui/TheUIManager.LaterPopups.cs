using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

public partial class TheUIManager
{
    /// <summary>Popups handed over to be built later, in the order they join the canvas.</summary>
    private readonly List<(SCREEN id, Func<Transform, Popup> build)> laterPopups = new();
    private bool firstFrameDrawn;

    /// <summary>True while some popup handed over by <see cref="AddPopupLater"/> is not built yet.</summary>
    public bool HasPopupsToBuild => laterPopups.Count > 0;

    /// <summary>
    /// Hands over a popup to build after the first frame (one per frame, in the order handed over) or when it is
    /// first asked for, whichever comes first.
    /// </summary>
    public void AddPopupLater(SCREEN id, Func<Transform, Popup> build) => laterPopups.Add((id, build));

    /// <summary>Builds the next handed-over popup; false when none is left.</summary>
    public bool BuildNextPopup()
    {
        if (laterPopups.Count == 0) return false;
        var (id, build) = laterPopups[0];
        laterPopups.RemoveAt(0);
        var popup = build(PopupParent);
        if (popup.ePopup != id) throw new InvalidOperationException($"the builder handed over for popup '{id}' made popup '{popup.ePopup}'");
        AddPopup(popup);
        // Under the manager's own effects (the gem burst, the frame-rate label), where it stands when built with
        // the manager; a popup brought to the front moves above them when it opens either way.
        if (objEffGiftgem != null && objEffGiftgem.transform.parent == popup.transform.parent)
            popup.transform.SetSiblingIndex(objEffGiftgem.transform.GetSiblingIndex());
        return true;
    }

    /// <summary>Builds the handed-over popups up to the one with this id; false when none has it.</summary>
    private bool BuildPopupsUpTo(SCREEN id)
    {
        int at = -1;
        for (int i = 0; i < laterPopups.Count; i++)
            if (laterPopups[i].id == id) { at = i; break; }
        if (at < 0) return false;
        for (int i = 0; i <= at; i++) BuildNextPopup();
        return true;
    }

    /// <summary>One handed-over popup per frame, from the second frame on.</summary>
    private void BuildLaterPopupOfThisFrame()
    {
        if (laterPopups.Count == 0) return;
        if (!firstFrameDrawn)
        {
            firstFrameDrawn = true;
            return;
        }
        BuildNextPopup();
    }

    private bool IsHandedOver(SCREEN id)
    {
        for (int i = 0; i < laterPopups.Count; i++)
            if (laterPopups[i].id == id) return true;
        return false;
    }
}
