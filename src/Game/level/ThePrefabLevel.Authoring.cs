namespace Ridgeguard.Game.Level;

public partial class ThePrefabLevel
{
    // Run on a level template while content is prepared, never during play.

    /// <summary>The level number n of a template named "Level_n".</summary>
    public int GetIndexOfLevel() => LevelNumberOf(name);

    public static int LevelNumberOf(string objectName) =>
        objectName.Length > 6 && int.TryParse(objectName.AsSpan(6), out int n) ? n : 0;

    public void ConfigNumberOfWave() => MAX_WAVE = MyMath.GetMaxWaveForLevel(GetIndexOfLevel());

    public void ConfigEnemies() => LIST_ENEMY_IN_LEVEL = MyMath.GetConfigListEnemyForLevel(GetIndexOfLevel());

    /// <summary>Names the walkable area after the level and sets its cell size.</summary>
    public void ToolHelp()
    {
        for (int i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            if (!child.name.Contains("Nav")) continue;
            child.name = "2dNav_" + name;
            var area = child.gameObject.GetComponent<Ridgeguard.Engine.NavArea>();
            if (area != null) area.cellSize = NAV_TILE_SIZE_UNITS;
            return;
        }
    }

    /// <summary>Tile size of the walkable area: 32 pixels at 100 pixels per unit.</summary>
    public const float NAV_TILE_SIZE_UNITS = 0.32f;

    public void ResetPlayerPos()
    {
        var holder = transform.Find("SoliderPos");
        if (holder == null) return;
        for (int i = 0; i < holder.childCount; i++)
            holder.GetChild(i).localScale = new System.Numerics.Vector3(0.5f, 0.5f, 1f);
    }
}
