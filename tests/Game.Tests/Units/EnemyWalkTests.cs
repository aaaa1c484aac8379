/*
 * Walks enemies frame by frame and compares every position with one worked out apart from them.
 * Make builds the same creepy in three standings, and the first test runs all three through one
 * loop that reads the state, plays a frame and checks the step. The second test copies a walking
 * enemy and follows how walk slots are given out and taken back. The last one drives EnemyWalks
 * directly, with bare transforms and no enemy at all.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.Level;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.Units;

/// <summary>
/// However an enemy stands (in the pools, made on its own, or under a moved, turned and scaled parent), each frame
/// it takes its drawing order from where it stood and steps at its speed towards its next road point.
/// </summary>
public class EnemyWalkTests
{
    public enum Standing { InThePools, OnItsOwn, UnderAMovedParent }

    /// <summary>
    /// Only the pool path gets a ready enemy from Spawn. The other two are made from the template
    /// through the level context, so this method itself must switch the copy on, give it a road and
    /// set its status before it can walk.
    /// </summary>
    private static TheEnemy Make(LevelFixture f, Standing standing)
    {
        if (standing == Standing.InThePools) return f.Spawn(ENEMY_ID.creepy, new Vector2(-8f, 0f));
        Transform? parent = null;
        if (standing == Standing.UnderAMovedParent)
        {
            parent = new GameObject("moved").transform;
            // Offset, turn and uneven scale together make local and world coordinates disagree, so
            // a walk that mixed them up would miss the expected point.
            parent.position = new Vector3(1.5f, -0.5f, 0f);
            parent.localEulerZ = 20f;
            parent.localScale = new Vector3(1.5f, 0.75f, 1f);
        }
        var copy = f.Gameplay.LEVEL_CONTEXT.Make(EnemyTemplates.Get(ENEMY_ID.creepy, TheDataManager.Instance)!, Vector3.Zero, parent);
        var enemy = copy.GetComponent<TheEnemy>()!;
        copy.SetActive(true);
        enemy.SetRoad(f.Level.LIST_ROAD[0]);
        enemy.SetSpecialStatus(TheEnemy.SPECIAL_STATUS.normal);
        return enemy;
    }

    [Theory]
    [InlineData(Standing.InThePools)]
    [InlineData(Standing.OnItsOwn)]
    [InlineData(Standing.UnderAMovedParent)]
    public void Each_frame_an_enemy_steps_towards_its_next_point_at_its_speed(Standing standing)
    {
        using var f = new LevelFixture(LevelFixture.Data(roster: new[] { ENEMY_ID.creepy })).PoolsReady();
        var enemy = Make(f, standing);
        var sprite = enemy.thisAnimation!.thiSpriteRenderder!;
        f.Playing();
        int arrivals = 0, index = enemy.thisMovement._index;
        // Two arrivals end the loop, and 3000 frames bound it. Leaving the move status earlier
        // keeps the count below two, which the last assertion reports as a failure.
        for (int frame = 0; frame < 3000 && arrivals < 2 && enemy.eCurrentStatus == TheEnemy.STATUS.move; frame++)
        {
            // Position, target and step length are read before the frame runs, because the frame
            // moves the enemy and may already switch it to its next point.
            var before = enemy.POS;
            var target = enemy.thisMovement.pNextPoision;
            float step = enemy.thisMovement.fSPEED * LevelFixture.DT;
            f.Frames(1);
            if (enemy.eCurrentStatus != TheEnemy.STATUS.move) break;
            var expected = BaseTransform.StepTowards(before, target, step);
            Assert.True(Vector2.Distance(expected, enemy.POS) < 1e-4f, $"frame {frame}: at {enemy.POS}, expected {expected}");
            Assert.Equal(0f, enemy.transform.position.Z, 4);
            // The order comes from the height before the step, so the picture's order trails the
            // position by one frame.
            Assert.Equal(MyMath.GetOrderLayer(before.Y), sprite.sortingOrder);
            if (enemy.thisMovement._index != index)
            {
                // arrived: the next road point is taken
                arrivals++;
                index = enemy.thisMovement._index;
                // The target read before the frame is where the enemy must stand: what is left of
                // the step on arrival is not spent on the next stretch.
                Assert.True(Vector2.Distance(target, enemy.POS) < 1e-4f);
            }
        }
        Assert.True(arrivals == 2, $"the enemy reached {arrivals} road points");
    }

    [Fact]
    public void An_enemy_made_again_from_a_walking_one_walks_on_its_own_slot()
    {
        using var f = new LevelFixture(LevelFixture.Data(roster: new[] { ENEMY_ID.creepy })).PoolsReady();
        var enemy = f.Spawn(ENEMY_ID.creepy, new Vector2(-8f, 0f));
        f.Playing();
        f.Frames(20);
        // The original has walked for 20 frames, so the copy must take over a position in mid-road
        // and yet get a slot of its own.
        var copy = GameObject.Instantiate(enemy.gameObject, enemy.transform.parent).GetComponent<TheEnemy>()!;
        Assert.Equal(enemy.POS, copy.POS);
        Assert.NotEqual(enemy.iWalkSlot, copy.iWalkSlot);
        copy.SetRoad(f.Level.LIST_ROAD[0]);
        copy.SetSpecialStatus(TheEnemy.SPECIAL_STATUS.normal);
        var walkerAt = enemy.POS;
        f.Frames(10);
        Assert.NotEqual(walkerAt, enemy.POS);
        Assert.NotEqual(enemy.POS, copy.POS);

        // a destroyed enemy gives its slot back, and whoever takes it starts where it stands
        int slot = copy.iWalkSlot;
        // The slot number is noted before the destroy, and one frame is played after it so that
        // the slot is free when the next enemy asks for one.
        GameObject.Destroy(copy.gameObject);
        f.Frames(1);
        var next = f.Characters.ENEMY_POOL.GetUnitPool(ENEMY_ID.creepy)!;
        var made = GameObject.Instantiate(next.objTemplate!, new Vector3(3f, 2f, 0f), enemy.transform.parent);
        made.SetActive(true);
        var taker = made.GetComponent<TheEnemy>()!;
        Assert.Equal(slot, taker.iWalkSlot);
        // The reused slot last held the destroyed copy's place; the new owner must report (3, 2),
        // where it was made.
        Assert.Equal(new Vector2(3f, 2f), taker.POS);
    }

    [Fact]
    public void Walkers_without_a_picture_walk_too()
    {
        using var f = new LevelFixture(LevelFixture.Data(roster: new[] { ENEMY_ID.creepy })).PoolsReady();
        var walks = new EnemyWalks(null);
        var bodies = new List<Transform>();
        for (int i = 0; i < 40; i++)
        {
            var body = new GameObject("walker" + i).transform;
            Assert.True(walks.Join(body, null, out int slot));
            walks.SetNext(slot, new Vector2(10f, i));
            walks.SetSpeed(slot, 60f);
            bodies.Add(body);
        }
        // Uses the list index as the slot, which relies on a new EnemyWalks numbering its walkers
        // from 0 in joining order. Each target is at least 10 away, so none is reached, and speed
        // 60 over one DT must carry every body exactly 1 unit.
        for (int i = 0; i < bodies.Count; i++) walks.Step(i, LevelFixture.DT);
        Assert.All(bodies, b => Assert.Equal(1f, b.position2D.Length(), 4));
    }
}
