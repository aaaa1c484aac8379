namespace Ridgeguard.Engine;

/// <summary>
/// Labels that read as one row (a bar of buttons, a grid of switches): each draws at the smallest size that any shown
/// member fits at on its own, so a longer caption does not leave its neighbours looking larger.
/// </summary>
public sealed class TextSizeGroup
{
    private readonly List<Text> members = new();

    public IReadOnlyList<Text> Members => members;

    public TextSizeGroup Add(Text label)
    {
        if (label.sizeGroup == this) return this;
        label.sizeGroup?.members.Remove(label);
        label.sizeGroup = this;
        members.Add(label);
        return this;
    }

    /// <summary>The smallest own fit among the members on show (an empty or hidden label takes no part).</summary>
    internal float Smallest()
    {
        float smallest = float.PositiveInfinity;
        for (int i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (!member.gameObject.activeInHierarchy || string.IsNullOrEmpty(member.text)) continue;
            smallest = MathF.Min(smallest, member.OwnFit());
        }
        return smallest;
    }
}
