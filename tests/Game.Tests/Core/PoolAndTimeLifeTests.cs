/*
 * Tests object pools and the timed switch-off or destruction of pooled effects, on a real engine
 * Runtime stepped by hand. A pool makes its copies from a template in Init, and GetObj then offers
 * one that is switched off, adding a copy when none is free. TimeLife ends a copy's use after its
 * wait, which ties the two together: a hidden copy can be reused, a destroyed one cannot. Game
 * time passes only through StepSeconds, so the waits are exact and need no real delay.
 */
using Ridgeguard.Engine;

namespace Ridgeguard.Game.Tests.Core;

public class PoolAndTimeLifeTests : IDisposable
{
    private readonly Runtime runtime = new(seed: 3);

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// Only describes the pool; the copies exist after Init, which a test calls itself or leaves to
    /// the manager.
    /// </summary>
    private static TheObjPoolingManager.ObjPool Pool(int size, GameObject template) =>
        new() { eKindOfPool = TheEnumManager.POOL.eff_exploision, objPrefab = template, iTotalObject = size };

    [Fact]
    public void A_pool_whose_copies_are_all_in_use_grows_by_exactly_one_per_request()
    {
        var template = GameObject.CreateTemplate("blast");
        var pool = Pool(2, template);
        pool.Init();
        Assert.Equal(2, pool.LIST_OBJ.Count);
        Assert.All(pool.LIST_OBJ, o => Assert.False(o.activeSelf));

        // GetObj hands the copy over still switched off. Switching it on is the caller's job and
        // is what marks it as in use; without that, the next request could return it again.
        var first = pool.GetObj(1f)!;
        first.SetActive(true);
        var second = pool.GetObj(2f)!;
        Assert.Equal(new System.Numerics.Vector3(2, 2, 2), second.transform.localScale);
        second.SetActive(true);
        // Both copies are active, so this request has to add one: the total goes from 2 to 3.
        var third = pool.GetObj(1f)!;
        Assert.Equal(3, pool.iTotalObject);
        Assert.Equal(3, pool.LIST_OBJ.Count);
        Assert.False(third.activeSelf);
        Assert.Same(third, pool._obj);

        // A copy switched off goes back to the pool.
        first.SetActive(false);
        // The third copy was never switched on and is free as well, yet the earlier one is
        // expected.
        Assert.Same(first, pool.GetObj(1f));
        Assert.Equal(3, pool.iTotalObject);

        pool.Hide();
        Assert.All(pool.LIST_OBJ, o => Assert.False(o.activeSelf));
    }

    [Fact]
    public void A_copy_destroyed_by_its_lifetime_is_skipped_from_then_on()
    {
        var template = GameObject.CreateTemplate("spark");
        var life = template.AddComponent<TimeLife>();
        life.eActive = TimeLife.ACTIVE.DESTROY;
        life.fTimelife = 0.5f;
        var pool = Pool(1, template);
        pool.Init();

        var copy = pool.GetObj(1f)!;
        copy.SetActive(true);
        // Stepping 0.6 s passes the 0.5 s lifetime, and DESTROY removes the object instead of just
        // hiding it.
        runtime.StepSeconds(0.6f);
        Assert.False(copy.IsAlive());

        // The dead copy still counts towards the total, so its replacement makes 2 rather than 1.
        var next = pool.GetObj(1f)!;
        Assert.NotSame(copy, next);
        Assert.Equal(2, pool.iTotalObject);
    }

    [Fact]
    public void The_doubled_lifetime_lasts_two_lifetimes_of_game_time()
    {
        var effect = new GameObject("effect");
        // Switched off while TimeLife is added and configured, so that the wait begins with these
        // values on activation.
        effect.SetActive(false);
        var life = effect.AddComponent<TimeLife>();
        life.fTimelife = 1f;
        life.bUnscaleTime = true;
        effect.SetActive(true);
        Time.timeScale = 2f;
        try
        {
            runtime.StepSeconds(0.95f);   // 1.9 s of game time
            Assert.True(effect.activeSelf);
            // In total 1.05 s stepped at time scale 2 gives 2.1 s of game time, beyond the doubled
            // lifetime of 2 × 1 s.
            runtime.StepSeconds(0.1f);    // past 2 s of game time
            Assert.False(effect.activeSelf);
        }
        finally { Time.timeScale = 1f; }
    }

    [Fact]
    public void Switching_off_early_drops_the_wait_and_the_next_use_gets_a_full_one()
    {
        var effect = new GameObject("effect");
        effect.SetActive(false);
        var life = effect.AddComponent<TimeLife>();
        life.fTimelife = 1f;
        effect.SetActive(true);
        runtime.StepSeconds(0.8f);
        effect.SetActive(false);
        effect.SetActive(true);
        runtime.StepSeconds(0.8f);        // the old wait would have ended by now
        Assert.True(effect.activeSelf);
        // Counted from the second activation this makes 0.8 + 0.3 = 1.1 s, just over the 1 s
        // lifetime.
        runtime.StepSeconds(0.3f);
        Assert.False(effect.activeSelf);
    }

    [Fact]
    public void The_first_pool_manager_keeps_the_instance_and_sets_its_pools_up()
    {
        var holder = new GameObject("pools");
        holder.SetActive(false);
        var manager = holder.AddComponent<TheObjPoolingManager>();
        // The pool is listed while the holder is off, because activation is when the manager sets
        // its pools up.
        manager.thisPoolManager._list.Add(Pool(3, GameObject.CreateTemplate("bullet")));
        holder.SetActive(true);
        Assert.Same(manager, TheObjPoolingManager.Instance);
        Assert.Equal(3, manager.thisPoolManager._list[0].LIST_OBJ.Count);

        var other = new GameObject("pools 2").AddComponent<TheObjPoolingManager>();
        Assert.Same(manager, TheObjPoolingManager.Instance);
        Assert.NotNull(TheObjPoolingManager.Take(TheEnumManager.POOL.eff_exploision));
        Assert.Null(TheObjPoolingManager.Take(TheEnumManager.POOL.effInfoText));
        GC.KeepAlive(other);
    }
}
