using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Ui;

/// <summary>
/// Rows and grids of a list built at run time: one copy of a hidden template per entry, laid out left to right
/// and top to bottom from the container's top-left corner.
/// </summary>
public static class TemplateGrid
{
    /// <summary>A shown copy of the template under the group at scale 1, in cell <paramref name="index"/> of the grid.</summary>
    public static GameObject Spawn(GameObject template, RectTransform group, int index, int columns, Vector2 cell)
    {
        var copy = GameObject.Instantiate(template, group);
        copy.name = template.name + "_" + index;
        copy.transform.localScale = Vector3.One;
        var rt = copy.rectTransform;
        int column = index % columns, row = index / columns;
        rt.anchorMin = rt.anchorMax = new Vector2(0f, 1f);
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = new Vector2((column + 0.5f) * cell.X, -(row + 0.5f) * cell.Y);
        copy.SetActive(true);
        return copy;
    }

    /// <summary>The image on a list button's first child (its icon or label plate).</summary>
    public static T? FirstChild<T>(GameObject button) where T : Component =>
        button.transform.childCount > 0 ? button.transform.GetChild(0).gameObject.GetComponent<T>() : null;
}
