using Ridgeguard.Game.Audio;
using Ridgeguard.Game.Gameplay;

namespace Ridgeguard.Game.Level;

/// <summary>One wave of a level: unit waves that start together, each down its own road where possible.</summary>
public class Wave
{
    /// <summary>Draws of a road per unit wave while looking for one the wave does not use yet.</summary>
    public const int MAX_ROAD_DRAWS = 5;

    public int iIndex;
    public int iNumberOfUnitWave;
    public List<isRoad> LIST_ROAD_IS_USED = new();
    public List<UnitWave> LIST_UNIT_WAVE = new();
    public UnitWave? CURRENT_UNIT_WAVE;

    public Wave(int index, int numberOfUnitWave)
    {
        iIndex = index;
        iNumberOfUnitWave = numberOfUnitWave;
    }

    private static ThePrefabLevel Level => ThePrefabLevel.Instance!;

    public bool isLastWave => Level.MAX_WAVE == iIndex + 1;

    public bool isCompleted
    {
        get
        {
            for (int i = 0; i < LIST_UNIT_WAVE.Count; i++)
                if (!LIST_UNIT_WAVE[i].isCompleted) return false;
            return true;
        }
    }

    public bool isLoading => !isCompleted;

    /// <summary>Builds the unit waves, spreading them over the roads.</summary>
    public void Init()
    {
        var level = Level;
        for (int i = 0; i < iNumberOfUnitWave; i++)
        {
            var unit = new UnitWave(iIndex);
            unit.Init(i);
            isRoad? road = null;
            for (int draw = 0; draw < MAX_ROAD_DRAWS; draw++)
            {
                road = level.GetRoad();
                if (road == null || !LIST_ROAD_IS_USED.Contains(road)) break;
            }
            if (road != null && !LIST_ROAD_IS_USED.Contains(road)) LIST_ROAD_IS_USED.Add(road);
            unit._road = road;
            LIST_UNIT_WAVE.Add(unit);
        }
    }

    /// <summary>Builds the unit waves as composed in the workshop: each group down the road its maker chose.</summary>
    public void InitComposed(LevelTemplateData.WaveData composed)
    {
        var level = Level;
        for (int i = 0; i < composed.groups.Count; i++)
        {
            var group = composed.groups[i];
            var unit = new UnitWave(iIndex);
            unit.InitComposed(i, group);
            var road = group.road < level.LIST_ROAD.Count ? level.LIST_ROAD[group.road] : level.GetRoad();
            if (road != null && !LIST_ROAD_IS_USED.Contains(road)) LIST_ROAD_IS_USED.Add(road);
            unit._road = road;
            LIST_UNIT_WAVE.Add(unit);
        }
    }

    /// <summary>Shows the gates of the roads this wave's unit waves use.</summary>
    public void ShowRoadmark()
    {
        var gates = Level.CALLING_WAVE_MANAGER;
        gates.HideAll();
        for (int i = 0; i < LIST_UNIT_WAVE.Count; i++)
        {
            var road = LIST_UNIT_WAVE[i]._road;
            if (road != null) gates.Show(road);
        }
    }

    /// <summary>Releases the wave: every unit wave's routine starts at this same moment.</summary>
    public void Load()
    {
        var level = Level;
        level.Feedback.SetWaveText((iIndex + 1) + "/" + level.MAX_WAVE);
        if (isLastWave)
        {
            GameSound.PlayNewMusic();
            GameSound.Play(TheAudioManager.SoundManager.SOUND.lvl_last_wave);
        }
        else
        {
            GameSound.Play(TheAudioManager.SoundManager.SOUND.lvl_start_wave);
        }
        level.Feedback.ShowWaveBoard(isLastWave);
        for (int i = 0; i < LIST_UNIT_WAVE.Count; i++)
        {
            LIST_UNIT_WAVE[i].Load();
            CURRENT_UNIT_WAVE = LIST_UNIT_WAVE[i];
        }
        level.CALLING_WAVE_MANAGER.HideAll();
        level.NoteWaveLoaded(this);
    }

    public void Stop()
    {
        for (int i = 0; i < LIST_UNIT_WAVE.Count; i++) LIST_UNIT_WAVE[i].Stop();
    }
}
