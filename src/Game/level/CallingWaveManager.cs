namespace Ridgeguard.Game.Level;

/// <summary>The level's road gates.</summary>
[Serializable]
public class CallingWaveManager
{
    /// <summary>A road whose start is this far or further from every gate is served by the first gate.</summary>
    public const float GATE_SEARCH_DISTANCE = 10f;

    public List<CallingWave> LIST_CALLING_WAVE = new();

    public int iTotalNumber => LIST_CALLING_WAVE.Count;

    public void Add(CallingWave gate)
    {
        if (!LIST_CALLING_WAVE.Contains(gate)) LIST_CALLING_WAVE.Add(gate);
    }

    public void Init() => HideAll();

    public void HideAll()
    {
        for (int i = 0; i < LIST_CALLING_WAVE.Count; i++) LIST_CALLING_WAVE[i].Active(false, null);
    }

    /// <summary>Shows the gate nearest the road's first point (the earlier gate on a tie).</summary>
    public void Show(isRoad road)
    {
        if (LIST_CALLING_WAVE.Count == 0) return;
        var choice = LIST_CALLING_WAVE[0];
        float best = GATE_SEARCH_DISTANCE;
        var start = road.GetPos(0);
        for (int i = 0; i < LIST_CALLING_WAVE.Count; i++)
        {
            float d = System.Numerics.Vector2.Distance(LIST_CALLING_WAVE[i].POS, start);
            if (d < best)
            {
                best = d;
                choice = LIST_CALLING_WAVE[i];
            }
        }
        choice.Active(true, road);
        var level = ThePrefabLevel.Instance;
        bool count = level?.CURRENT_WAVE != null && level.CURRENT_WAVE.iIndex > 0;
        choice.Init(count);
    }
}
