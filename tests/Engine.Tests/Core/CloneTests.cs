/*
 * Checks what GameObject.Instantiate builds from a template: when the copy's components wake,
 * which references are redirected into the copy, and where the copy lands under a parent. Each
 * test opens a TestRuntime before it makes any object, builds a small tree under
 * GameObject.CreateTemplate, copies it and compares the two trees. Squad and WaveRecord supply the
 * kinds of field a copy has to treat differently, while Badge records what its component could see
 * at the moment it woke.
 */
using System.Numerics;
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Core;

/// <summary>
/// A plain data class held by a component. The copy needs its own record and its own list inside
/// it, or changing one tower's groups would change the template's too.
/// </summary>
[Serializable]
public sealed class WaveRecord
{
    public int count;
    public List<int> groups = new();
}

/// <summary>
/// Holds one field for each case: objects inside the tree, a transform outside it, a list of
/// objects, a nested record and an array.
/// </summary>
internal sealed class Squad : GameBehaviour
{
    public GameObject? flag;
    public Transform? outside;
    public List<GameObject> members = new();
    public WaveRecord record = new();
    public int[] levels = { 1, 2 };
}

internal sealed class Badge : GameBehaviour
{
    public string? given;
    public string? seenOnWaking;
    /// <summary>
    /// Takes a snapshot, so a value given after waking would leave seenOnWaking null and fail the
    /// test.
    /// </summary>
    protected override void Awake() => seenOnWaking = given;
}

public class CloneTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copy_is_handed_out_whole_before_any_of_its_components_wakes(bool underParent)
    {
        using var t = new TestRuntime();
        var parent = underParent ? new GameObject("pools").transform : null;
        var template = GameObject.CreateTemplate("tower");
        template.AddComponent<Badge>();
        var child = new GameObject("flag");
        child.transform.SetParent(template.transform);
        child.AddComponent<Badge>();
        // Starts at -1 so that a callback that never ran cannot pass for one that saw the single
        // child.
        int handedChildren = -1;

        var copy = GameObject.Instantiate(template, new Vector3(1, 2, 0), parent, made =>
        {
            handedChildren = made.transform.childCount;
            var badges = new List<Badge>();
            made.GetComponentsInChildren(badges, includeInactive: true);
            foreach (var badge in badges) badge.given = "level 3";
        });

        Assert.Equal(1, handedChildren);
        Assert.Equal("level 3", copy.GetComponent<Badge>()!.seenOnWaking);
        Assert.Equal("level 3", copy.transform.Find("flag")!.gameObject.GetComponent<Badge>()!.seenOnWaking);
        // The callback must be handed the copy; writing "level 3" into the template would leak
        // into every later copy.
        Assert.Null(template.GetComponent<Badge>()!.given);
    }

    [Fact]
    public void References_inside_the_tree_point_to_the_copies_and_outside_ones_are_kept()
    {
        using var t = new TestRuntime();
        var outside = new GameObject("camera");
        var template = GameObject.CreateTemplate("barrack");
        var squad = template.AddComponent<Squad>();
        var flag = new GameObject("flag");
        flag.transform.SetParent(template.transform);
        var soldier = new GameObject("soldier");
        soldier.transform.SetParent(template.transform);
        squad.flag = flag;
        squad.outside = outside.transform;
        squad.members.Add(soldier);
        squad.record.count = 3;
        squad.record.groups.Add(7);

        var copy = GameObject.Instantiate(template, new Vector3(2, 3, 0));
        var s = copy.GetComponent<Squad>()!;

        Assert.Same(copy.transform.Find("flag")!.gameObject, s.flag);
        Assert.Same(copy.transform, s.transform); // not the template's
        // The transform reached by property and the one reached by component lookup have to be the
        // same object on a copy too.
        Assert.Same(s.flag!.transform, s.flag.GetComponent<Transform>());
        Assert.Same(copy.transform.Find("soldier")!.gameObject, s.members[0]);
        Assert.NotSame(squad.members, s.members);
        Assert.Same(outside.transform, s.outside);
        Assert.NotSame(squad.record, s.record);
        Assert.NotSame(squad.record.groups, s.record.groups);
        Assert.Equal(7, s.record.groups[0]);
        Assert.NotSame(squad.levels, s.levels);
        Assert.Equal(new Vector3(2, 3, 0), copy.transform.position);
        Assert.True(copy.activeInHierarchy);
        // The flag was made as an ordinary object, and is inactive only because it now hangs under
        // a template.
        Assert.False(flag.activeInHierarchy);
    }

    [Fact]
    public void A_copy_under_a_parent_takes_the_world_position_before_it_wakes()
    {
        using var t = new TestRuntime();
        var parent = new GameObject("level");
        parent.transform.localPosition = new Vector3(10, 0, 0);
        var template = GameObject.CreateTemplate("spot");
        var copy = GameObject.Instantiate(template, new Vector3(12, 1, 0), parent.transform);
        // The position passed in is a world position: 12 less the parent's 10 leaves a local x of
        // 2.
        Assert.Equal(new Vector3(2, 1, 0), copy.transform.localPosition);
        Assert.Same(parent.transform, copy.transform.parent);
        Assert.DoesNotContain(copy, t.Runtime.RootObjects);
    }
}
