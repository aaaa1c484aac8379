/*
 * Plays one hero through the whole path from the roster to a fight, using real screens and
 * buttons. The gem purchase and the line-up choice are written to the player profile, and the
 * gameplay scene built later has to pick the hero up from there. The steps depend on each other:
 * the hero must be in the line-up before the level is built, and must stand on the road before an
 * enemy can meet it.
 */
using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Tests.UI;
using static Ridgeguard.Game.Core.TheEnumManager;

namespace Ridgeguard.Game.Tests.GameplaySceneTests;

public class HeroFromRosterTests
{
    [Fact]
    public void A_hero_bought_and_chosen_in_the_roster_enters_the_next_level_and_fights_with_its_skills()
    {
        using var w = new ShellWorld(standInPopups: Array.Empty<TheUIManager.SCREEN>());
        var profile = w.Data.PLAYER_DATA;
        var merc = w.Data.HERO_DATA_MANAGER.Get(HERO_ID.soldier_mercenary)!;
        // The balance is exactly the hero's gem price, so the purchase is covered with nothing to
        // spare.
        profile.iPlayerGem = merc.DATA.thisIAPdata!.iGEM_PRICE;

        // The roster: unlock the first hero with gems and put it in the line-up.
        w.Runtime.Scenes.LoadNow("Hero");
        w.Step();
        var panel = MainCode_Hero.Instance!.PROPERTIES_MANAGER;
        // The clicks below name no hero, so the test first makes sure the mercenary is the one on
        // show.
        Assert.Same(merc.DATA, MainCode_Hero.Instance.CURRENT_HERO_DATA);
        panel.buShowUnlockingPanel!.Click();
        panel.buUnlockWithGem!.Click();
        w.UI.Hide(TheUIManager.SCREEN.note);
        panel.buUse!.Click();
        Assert.Equal(new[] { HERO_ID.soldier_mercenary }, profile.HERO.LIST_USED_HERO);

        // The next level (past the first level's how-to-play pages).
        profile.LEVEL.iCURRENT_LEVEL = 3;
        var level = SceneFixture.Data(maxWave: 3);
        // The ground heroes may walk on: a band along the road.
        level.walkable.polygons.Add(new List<Vector2> { new(-8.5f, -2.5f), new(8.5f, -2.5f), new(8.5f, 2.5f), new(-8.5f, 2.5f) });
        // Registered under the same index that GameplayScene.Build is given below, so it has to
        // come first.
        HeadlessLevel.Register(SceneFixture.FIXTURE_LEVEL, level);
        w.Runtime.Scenes.LoadNow("Complete");
        w.Step();
        var gameplay = GameplayScene.Build(SceneFixture.FIXTURE_LEVEL).Gameplay;
        HeadlessLevel.UntilPlaying(w.Runtime, gameplay);
        var heroes = gameplay.HERO_IN_GAMEPLAY_MANAGER;
        HeadlessLevel.Until(w.Runtime, () => heroes.iTotal > 0, 5f);
        var hero = heroes.LIST_HERO[0];
        Assert.Equal(HERO_ID.soldier_mercenary, hero.eHeroID);
        Assert.True(gameplay.HERO_UI.IsShowing);
        Assert.Equal(2, gameplay.HERO_UI.LIST_SKILL_UI.Count(s => s.HERO_SKILL != null));

        gameplay.HandleTap(ThePrefabLevel.Instance!.CALLING_WAVE_MANAGER.LIST_CALLING_WAVE[0].POS);
        // As a player does: select the hero and send it onto the road ahead of the enemies.
        gameplay.ClickedHero(hero);
        gameplay.HandleTap(new Vector2(-2f, 0f));
        w.Step(3);
        Assert.Equal(new Vector2(-2f, 0f), hero.vStandingPos);
        HeadlessLevel.Until(w.Runtime, () => hero.ATTACKING_ENEMY != null, 40f);
        Assert.Equal(-2f, hero.POS.X, 1);
        var enemy = hero.ATTACKING_ENEMY!;
        // Lost health or death both prove that the fight does damage.
        HeadlessLevel.Until(w.Runtime, () => enemy.thisHearth.fCURRENT < enemy.thisHearth.fORIGINAL || enemy.thisHearth.isDie, 10f);

        var skill = gameplay.HERO_UI.LIST_SKILL_UI.First(s => s.IsReady);
        skill.buSkill!.Click();
        // One click uses the skill up: the slot picked for being ready no longer is.
        Assert.False(skill.IsReady);
    }
}
