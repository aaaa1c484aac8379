using System.Collections;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Level;

/// <summary>
/// A run of enemies of one kind down one road: groups 0.8 s apart within a group, a longer pause
/// after each full group. Its release routine runs on the level controller.
/// </summary>
public class UnitWave
{
    public const float SHORT_PAUSE = 0.8f;
    /// <summary>The long pause is this over the kind's speed value, times three.</summary>
    public const float GROUP_PAUSE_FACTOR = 0.84f;

    public TheEnumManager.ENEMY_ID _eEnemyId;
    public TheDataManager.UnitEnemyData? ENEMY;
    public int iIndexOfWave;
    public int iIndex;
    public int iNumber;
    public int iNumberOfGroup;
    public float fSpawnTime;
    public isRoad? _road;
    public TheEnemy? _theEnemy;
    public WaitForSeconds _wait1s = new(SHORT_PAUSE);
    public WaitForSeconds _waitgroup = new(0f);
    public int _indexGroup;

    /// <summary>Enemies released so far (for the level summary).</summary>
    public int iReleased;
    /// <summary>A composed group, which leads with a boss when its maker asked for one (the formulas' bosses do not apply).</summary>
    public bool isComposed;
    public bool isComposedBoss;

    public UnitWave(int indexOfWave)
    {
        iIndexOfWave = indexOfWave;
    }

    private static ThePrefabLevel Level => ThePrefabLevel.Instance!;

    public bool isCompleted => iNumber == 0;

    public bool isLastUnitWave
    {
        get
        {
            var current = Level.CURRENT_WAVE;
            return current != null && iIndex + 1 == current.LIST_UNIT_WAVE.Count;
        }
    }

    public bool isLastOfGroup => _indexGroup == iNumberOfGroup;

    public void Init(int index)
    {
        var level = Level;
        iIndex = index;
        _eEnemyId = MyMath.ConfigEnemyOfUnitWave(level.LIST_ENEMY_IN_LEVEL, level.MAX_WAVE, iIndexOfWave);
        ENEMY = TheDataManager.Instance?.ENEMY_DATA_MANAGER.Get(_eEnemyId);
        iNumber = TheGameplayAnalytics.Instance?.iNUMBER_SPAWNED_ENEMIES_EACH_WAVE ?? 5;
        iNumberOfGroup = MyMath.GetNumberOfEnemiesGroup(iNumber);
        float speed = 1f;
        var data = ENEMY?.DATA;
        var speeds = TheDataManager.Instance?.SPEED_CONFIG;
        if (data != null && speeds != null) speed = speeds.GetSpeed(data.eSpeed)?.fSpeed ?? 1f;
        fSpawnTime = GROUP_PAUSE_FACTOR / speed * 3f;
        _waitgroup = new WaitForSeconds(fSpawnTime);
    }

    /// <summary>A group composed in the workshop: its kind, count and pause as its maker set them, all in one run.</summary>
    public void InitComposed(int index, LevelTemplateData.GroupData group)
    {
        iIndex = index;
        isComposed = true;
        isComposedBoss = group.boss;
        _eEnemyId = group.enemy;
        ENEMY = TheDataManager.Instance?.ENEMY_DATA_MANAGER.Get(_eEnemyId);
        iNumber = group.count;
        iNumberOfGroup = group.count;
        fSpawnTime = group.pause;
        _wait1s = new WaitForSeconds(group.pause);
        _waitgroup = _wait1s;
    }

    public void Load()
    {
        Level.StartCoroutine(IeLoad());
    }

    public void Stop()
    {
        Level.StopAllCoroutines();
        TheDataManager.DebugLog("STOP CURRENT WAVE...");
    }

    /// <summary>The variant of the enemy just counted into its group (bosses first on the last unit wave of the last wave).</summary>
    private TheEnemy.SPECIAL_STATUS SpecialStatusOfNext(ThePrefabLevel level)
    {
        if (isComposed) return isComposedBoss && iReleased == 0 ? TheEnemy.SPECIAL_STATUS.boss : TheEnemy.SPECIAL_STATUS.normal;
        var wave = level.CURRENT_WAVE;
        return MyMath.GetEnemiesSpeciaStatus(ref level.iNumberOfBoss, wave != null && wave.isLastWave, isLastUnitWave,
            iNumberOfGroup, isLastOfGroup, level.fProcessingOfWave, level.iLEVEL);
    }

    public IEnumerator IeLoad()
    {
        var level = Level;
        while (iNumber > 0)
        {
            iNumber--;
            var enemy = TheCharacterInGameplayManager.Instance?.ENEMY_POOL.GetEnemy(_eEnemyId);
            _theEnemy = enemy;
            _indexGroup++;
            if (enemy != null && _road != null)
            {
                enemy.SetRoad(_road);
                enemy.SetSpecialStatus(SpecialStatusOfNext(level));
                enemy.gameObject.SetActive(true);
                iReleased++;
            }
            if (_indexGroup == iNumberOfGroup)
            {
                _indexGroup = 0;
                yield return _waitgroup;
            }
            else
            {
                yield return _wait1s;
            }
        }
        if (isLastUnitWave) level.LoadNextWave();
    }
}
