using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Units;

/// <summary>
/// The mage tower: a magic ball at level 1, lightning lines on several enemies at once from level 2. It never
/// holds a single target, and it shortens the fire pause of the other towers around it.
/// </summary>
public partial class DefenderMage : TheDefender
{
    public MageLine[] ARRAY_MAGE_LINE = Array.Empty<MageLine>();
    /// <summary>The enemies of the last strike (reused from strike to strike).</summary>
    public List<TheEnemy> LIST_CURRENT_ENEMY = new();
    /// <summary>Enemies struck at once from level 2 up.</summary>
    public int iNumberOrCurrentEnemy = 1;
    public GameObject? objBullet;
    public DefenderBullet? thisDefenseBullet;
    public Sprite? sprMageIdie;
    public Sprite? sprMageAttack;

    public override void Init()
    {
        for (int i = 0; i < ARRAY_MAGE_LINE.Length; i++)
        {
            ARRAY_MAGE_LINE[i].thisDefenseMage = this;
            ARRAY_MAGE_LINE[i].Hide();
        }
        thisTowerBody.IeSetCharacterSprite(sprMageIdie, 0.001f, false);
    }

    /// <summary>The mage only refreshes its upgrade arrow: it strikes whatever is in range at each shot.</summary>
    public override void UpdateCurrentEnemy() => RefreshUpgradeArrow();

    public override void Upgrade()
    {
        if (isMaxLevel) return;
        base.Upgrade();
        sprMageIdie = CombatArt.Find(CombatArt.TowerUnit(eTower, eLevel, false)) ?? sprMageIdie;
        sprMageAttack = CombatArt.Find(CombatArt.TowerUnit(eTower, eLevel, true)) ?? sprMageAttack;
        thisTowerBody.IeSetCharacterSprite(sprMageIdie, 0.001f, false);
        iNumberOrCurrentEnemy = Math.Clamp(iNumberOrCurrentEnemy, DATA.GetNumberOfAttacker(eLevel), Math.Max(ARRAY_MAGE_LINE.Length, DATA.GetNumberOfAttacker(eLevel)));
        float width = eLevel switch
        {
            TheEnumManager.LEVEL.level_2 => 0.35f,
            TheEnumManager.LEVEL.level_3 => 0.45f,
            _ => 0.55f,
        };
        for (int i = 0; i < ARRAY_MAGE_LINE.Length; i++) ARRAY_MAGE_LINE[i].SetLineWitdh(width);
    }

    public override void Shot()
    {
        CollectEnemiesInRange();
        if (LIST_CURRENT_ENEMY.Count == 0) return;
        var first = LIST_CURRENT_ENEMY[0];
        bool mirror = BaseTransform.GetDirection(POS2, first.POS) == "right";
        thisTowerBody.IeSetCharacterSprite(sprMageAttack, 0.001f, mirror);
        thisTowerBody.IeSetCharacterSprite(sprMageIdie, 0.6f, mirror);

        if (eLevel == TheEnumManager.LEVEL.level_1)
        {
            var ball = Level?.Effects.Take(TheEnumManager.POOL.bullet_mage, 1f);
            if (ball == null) return;
            thisDefenseBullet = ball.GetComponent<DefenderBullet>();
            if (thisDefenseBullet == null || !thisDefenseBullet.Setup(eLevel, iDamage, thisTowerBody.GetStartingBulletPos(eLevel, first.POS), first, this)) return;
            ball.SetActive(true);
            CombatSound.Play(CombatSound.MAGE_BALL);
            return;
        }

        var muzzle = thisTowerBody.GetStartingBulletTran(eLevel);
        var from = new Vector3(muzzle.X, muzzle.Y, 0f);
        for (int i = 0; i < iNumberOrCurrentEnemy && i < LIST_CURRENT_ENEMY.Count; i++)
        {
            var enemy = LIST_CURRENT_ENEMY[i];
            if (i < ARRAY_MAGE_LINE.Length) ARRAY_MAGE_LINE[i].Active(from, enemy);
            enemy.HitButllet(iDamage, DamageDealer.OfTower(this));
        }
        CombatSound.Play(CombatSound.MAGE_THUNDER);
    }

    /// <summary>
    /// Every enemy in play within range, flyers included, in the order they entered play (the character pools'
    /// radius query), gathered into the mage's own list so a strike costs no new list.
    /// </summary>
    private void CollectEnemiesInRange()
    {
        LIST_CURRENT_ENEMY.Clear();
        var characters = Level?.Characters;
        if (characters == null || characters.iTotalEnemyInGameplay <= 0) return;
        characters.CollectInRange(POS2, fRange, LIST_CURRENT_ENEMY);
    }

    protected override void Update()
    {
        base.Update();
        for (int i = 0; i < ARRAY_MAGE_LINE.Length; i++) ARRAY_MAGE_LINE[i].Update();
    }

    public override void PlayTowerVoice() => CombatSound.Play(CombatSound.VOICE_MAGE);

    protected override void AddKillTo(ThePlayerData.StorageDataWatcher watcher) =>
        watcher.iTotalDetroyedEnemy_byTowerMage += 1;
}
