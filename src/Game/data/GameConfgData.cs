namespace Ridgeguard.Game.Data;

/// <summary>The campaign's fixed numbers. A new record holds the values below; the content may author others.</summary>
public sealed class GameConfgData
{
    public int TOTAL_LEVEL_IN_GAME = 45;
    internal int _firstGem = 15;
    internal int _firstCrytal = 15;
    internal int _originalHeart = 15;
    internal int _watchAdGems;
    internal int iGiftcoinWhenStartEarlyWave;
    internal int iMinSpawnedEnemiesOnEachWave = 5;
    internal int iMaxSpawnedEnemiesOnEachWave = 100;

    /// <summary>Gems of a fresh profile.</summary>
    public int iFISRT_GEM => _firstGem;
    /// <summary>Crystals of a fresh profile.</summary>
    public int iFISRT_CRYTAL => _firstCrytal;
    /// <summary>Hearts a level starts with.</summary>
    public int iORIGINAL_HEART => _originalHeart;
    /// <summary>Gems paid for a free-gem video.</summary>
    public int iWATCH_ADS_GEMS => _watchAdGems;
    /// <summary>Coins paid for calling a wave early.</summary>
    public int GIFTCOIN_WHEN_START_EARLY_WAVE => iGiftcoinWhenStartEarlyWave;
    /// <summary>Lower bound of the enemies every unit wave releases.</summary>
    public int iMIN_SPAWNED_ENEMIES_EACH_WAVE => iMinSpawnedEnemiesOnEachWave;
    /// <summary>Upper bound of the enemies every unit wave releases.</summary>
    public int iMAX_SPAWNED_ENEMIES_EACH_WAVE => iMaxSpawnedEnemiesOnEachWave;
}
