/*
 * Each test places Named hooks on a bare Runtime, steps one frame and compares the shared list
 * they write to, which shows both who ran and in what order.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Engine.Tests.Core;

/// <summary>Frame hooks run in the order they were placed in, whichever of them was made first.</summary>
public class FrameHookOrderTests
{
    /// <summary>
    /// All hooks of a test write to the same list, so the order of its entries is the order of the
    /// calls.
    /// </summary>
    private sealed class Named(string name, List<string> heard) : IFrameHook
    {
        public void BeginFrame(Runtime runtime) => heard.Add(name + ".begin");
        public void LateFrame(Runtime runtime) => heard.Add(name + ".late");
    }

    /// <param name="existing">the hooks already on the runtime, in order</param>
    /// <param name="other">the hook the new one goes before</param>
    /// <param name="expected">the late passes of one frame</param>
    [Theory]
    [InlineData("a,b,c", "a", "new,a,b,c")]
    [InlineData("a,b,c", "c", "a,b,new,c")]
    [InlineData("a,b", "stranger", "a,b,new")]
    [InlineData("", "stranger", "new")]
    [InlineData("a,new,b", "a", "new,a,b")]
    [InlineData("new,a,b", "b", "a,new,b")]
    public void A_hook_placed_before_another_runs_just_before_it(string existing, string other, string expected)
    {
        using var runtime = new Runtime();
        var heard = new List<string>();
        // The hook to be placed and the stranger exist from the start, but a hook joins the
        // runtime only if the existing list names it.
        var hooks = new Dictionary<string, IFrameHook> { ["new"] = new Named("new", heard), ["stranger"] = new Named("stranger", heard) };
        foreach (string name in existing.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            // When the list already contains "new", the same object is added, so the later call
            // has to move it. From "a,new,b", placing it before a gives "new,a,b", with no second
            // entry.
            if (!hooks.ContainsKey(name)) hooks[name] = new Named(name, heard);
            runtime.AddFrameHook(hooks[name]);
        }

        // When the other hook is not on the runtime there is no place to go before, and the new
        // one goes to the end.
        runtime.AddFrameHookBefore(hooks["new"], hooks[other]);
        runtime.Step(1f / 60f);

        // Cutting five characters removes ".late" and leaves the bare name.
        var late = heard.Where(h => h.EndsWith(".late", StringComparison.Ordinal)).Select(h => h[..^5]);
        Assert.Equal(expected, string.Join(",", late));
        // Half of the entries must be begins, so a hook cannot be placed in one pass and missed in
        // the other.
        Assert.Equal(heard.Count / 2, heard.Count(h => h.EndsWith(".begin", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_hook_placed_before_itself_stays_where_it_is()
    {
        using var runtime = new Runtime();
        var heard = new List<string>();
        var a = new Named("a", heard);
        var b = new Named("b", heard);
        runtime.AddFrameHook(a);
        runtime.AddFrameHook(b);
        runtime.AddFrameHookBefore(a, a);
        runtime.Step(1f / 60f);
        // Also shows the shape of a frame: all begins run before the first late pass, and both
        // passes keep the same order.
        Assert.Equal(["a.begin", "b.begin", "a.late", "b.late"], heard);
    }
}
