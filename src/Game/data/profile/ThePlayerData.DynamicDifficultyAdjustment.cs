namespace Ridgeguard.Game.Data;

public sealed partial class ThePlayerData
{
    /// <summary>The persistent difficulty adjustment: points, multipliers and the enemies every unit wave releases.</summary>
    public sealed class DynamicDifficultyAdjustment
    {
        public float fDifficultiesPointGlobal = 10f;
        public float fStatusPoint = 1f;
        public float fStatusMultiplier = 1f;
        public float fSpawnPoint = 1f;
        public float fSpawnMultiplier = 1f;
        public float fGoldPoint = 1f;
        public float fGoldMultiplier = 1f;
        public int iNumberSpawnedEnemiesEachWave = 5;

        /// <summary>Back to the starting state, saved, and reloaded into the working copy.</summary>
        public void Reset()
        {
            fDifficultiesPointGlobal = 10f;
            fStatusPoint = 1f;
            fStatusMultiplier = 1f;
            fSpawnPoint = 1f;
            fSpawnMultiplier = 1f;
            fGoldPoint = 1f;
            fGoldMultiplier = 1f;
            var manager = TheDataManager.Instance;
            iNumberSpawnedEnemiesEachWave = manager?.GAME_CONFIG.iMIN_SPAWNED_ENEMIES_EACH_WAVE ?? 5;
            manager?.SaveDataPlayer();
            TheGameplayAnalytics.Instance?.Init();
            TheDataManager.DebugLog("Reset DDA done!");
        }
    }
}
