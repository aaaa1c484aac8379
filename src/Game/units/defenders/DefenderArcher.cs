/*
 * Spreads one Shot over several frames. Shot sets the volley size from the tower's level and
 * looses the first arrow at once; Update looses the rest as each falls due. LooseArrow checks the
 * target again before every arrow and ends the volley when the check fails. The counters
 * volleyNext and volleySize hold the whole state: the volley runs while the first is below the
 * second.
 */
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

/// <summary>The archer tower: a volley of arrows, 0.1 s apart, that stops as soon as the target is gone or out of range.</summary>
public partial class DefenderArcher : TheDefender
{
    public const float ARROW_PAUSE = 0.1f;
    public const float ARROW_SPREAD = 0.3f;

    public Sprite? sprArcherIdie;
    public Sprite? sprArcherAttack;
    public GameObject? objArcherBullet;
    public DefenderBullet? thisBullet;
    /// <summary>The pause between two arrows of a volley.</summary>
    public float _waittoshot = ARROW_PAUSE;

    private int volleyNext;
    private int volleySize;
    private float volleyDue;

    /// <summary>True while a volley still has arrows to loose.</summary>
    public bool IS_SHOOTING => volleyNext < volleySize;

    public override void Init()
    {
        base.Init();
        thisTowerBody.IeSetCharacterSprite(sprArcherIdie, 0.001f, false);
    }

    /// <summary>A new level brings its own archer figure.</summary>
    public override void Upgrade()
    {
        if (isMaxLevel) return;
        base.Upgrade();
        // Looked up after base.Upgrade with the tower's current eLevel; when no picture is found,
        // the previous one stays.
        sprArcherIdie = CombatArt.Find(CombatArt.TowerUnit(eTower, eLevel, false)) ?? sprArcherIdie;
        sprArcherAttack = CombatArt.Find(CombatArt.TowerUnit(eTower, eLevel, true)) ?? sprArcherAttack;
        thisTowerBody.IeSetCharacterSprite(sprArcherIdie, 0.001f, false);
    }

    public override void Shot()
    {
        volleySize = DATA.GetNumberOfAttacker(eLevel);
        volleyNext = 0;
        LooseArrow();
    }

    protected override void Update()
    {
        base.Update();
        // The small tolerance keeps float rounding from delaying an arrow by a frame. At most one
        // arrow leaves per Update: three arrows started at 10.0 leave at about 10.0, 10.1 and
        // 10.2.
        if (IS_SHOOTING && Time.time + 1e-5f >= volleyDue) LooseArrow();
    }

    private void LooseArrow()
    {
        int i = volleyNext;
        if (!HasLiveTarget()) { StopVolley(); return; }
        var target = _currentEnemy!;
        if (!MyMath.CheckInRange(POS2, target.POS, fRange))
        {
            _currentEnemy = null;
            StopVolley();
            return;
        }
        if (i == 0) CombatSound.Play(CombatSound.ARCHER_ATTACK);
        bool mirror = BaseTransform.GetDirection(POS2, target.POS) == "right";
        thisTowerBody.IeSetCharacterSprite(sprArcherAttack, 0.001f, mirror);
        thisTowerBody.IeSetCharacterSprite(sprArcherIdie, 0.3f, mirror);

        var arrow = Level?.Effects.Take(TheEnumManager.POOL.bullet_archer, 1f);
        if (arrow != null)
        {
            thisBullet = arrow.GetComponent<DefenderBullet>();
            var start = thisTowerBody.GetStartingBulletPos(eLevel, target.POS) + GameRandom.insideUnitCircle * ARROW_SPREAD;
            // Setup comes first because it selects the picture that ResetRotation turns; a refused
            // flight leaves the arrow inactive.
            if (thisBullet != null && thisBullet.Setup(eLevel, iDamage, start, target, this))
            {
                thisBullet.ResetRotation();
                arrow.SetActive(true);
            }
        }
        // Counts the arrow even when none was launched, so an empty pool cannot stall the volley.
        volleyNext = i + 1;
        volleyDue = Time.time + _waittoshot;
    }

    /// <summary>
    /// Equal counters make IS_SHOOTING false.
    /// </summary>
    private void StopVolley() => volleyNext = volleySize;

    protected override void OnGameoverStop() => StopVolley();

    public override void PlayTowerVoice() => CombatSound.Play(CombatSound.VOICE_ARCHER);

    protected override void AddKillTo(ThePlayerData.StorageDataWatcher watcher) =>
        watcher.iTotalDetroyedEnemy_byTowerArcher += 1;
}
