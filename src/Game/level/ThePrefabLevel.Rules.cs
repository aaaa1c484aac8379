using Ridgeguard.Game.Audio;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Gameplay;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Level;

public partial class ThePrefabLevel
{
    private void ApplyHeartRules(int value)
    {
        if (value <= 0)
        {
            Main_Gameplay.GameStatus.SetStatusOf(Main_Gameplay.GameStatus.STATUS.gameover);
            value = 0;
        }
        if (value < iCurrentHeart)
        {
            Feedback.ShowLostHeart();
            GameSound.Play(TheAudioManager.SoundManager.SOUND.lost_heart);
        }
        iCurrentHeart = value;
        Feedback.SetHeartText(value);
    }

    public void HandleEnemyWasKilled(TheEnemy enemy)
    {
        var data = enemy.DATA;
        if (data != null) COIN += data.iCOIN;
    }

    public void HandleOnEnemyCompletedRoad(TheEnemy enemy)
    {
        var data = enemy.DATA;
        int loss = data?.GetHeartLoss(enemy.eCurrentSpecialStatus) ?? 1;
        int before = iCurrentHeart;
        CURRENT_HEART -= loss;
        if (before > iCurrentHeart) Level?.Events.PostEnemyEvent_OnHeartsLost(enemy, before - iCurrentHeart);
    }

    /// <summary>
    /// An enemy left the map: the level is won when nothing is left in play, the last wave has been
    /// called and has released everything, and hearts remain.
    /// </summary>
    public void HandleOnEnemyDestroy(TheEnemy enemy)
    {
        var pools = TheCharacterInGameplayManager.Instance;
        // The pools drop the leaving enemy on this same post; doing it here too (it is idempotent) keeps
        // the count right whatever order the two listeners were subscribed in.
        pools?.HandleOnEnemyDestroy(enemy);
        if (pools != null && pools.iTotalEnemyInGameplay > 0) return;
        var wave = CURRENT_WAVE;
        if (wave == null || !wave.isLastWave) return;
        var unit = wave.CURRENT_UNIT_WAVE;
        if (unit == null || !unit.isLastUnitWave) return;
        if (wave.isLoading) return;
        if (!isCompleted) return;
        if (iCurrentHeart <= 0) return;
        Main_Gameplay.GameStatus.SetStatusOf(Main_Gameplay.GameStatus.STATUS.victory);
    }

    /// <summary>The game-over popup is up: every unit wave stops releasing.</summary>
    public void HandleOnGameOver()
    {
        CURRENT_WAVE?.Stop();
    }
}
