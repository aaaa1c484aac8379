/*
 * Lets a DefendingAutoplay play the level and writes status lines about it. Begin and OnFrame pass
 * each call to the bot first, so a line shows the state after the bot has acted. Begin also
 * collects the building spots that OnFrame later reports, so it has to come first.
 */
using System.Globalization;
using System.Text;
using Ridgeguard.Engine;
using Ridgeguard.Game;

namespace Ridgeguard.BalanceSweep;

/// <summary>
/// The bot with a running commentary: every few simulated seconds one line with the wave, coins, hearts, the
/// towers standing (kind and level), the enemies on the map and every boss's remaining hit points.
/// </summary>
public sealed class TracingAutoplay : IAutoplay
{
    private readonly DefendingAutoplay bot = new();
    private readonly TextWriter output;
    private readonly float period;
    /// <summary>
    /// Simulated time at which the next regular line is due; starting at 0, it lets the first frame
    /// print.
    /// </summary>
    private float next;

    public TracingAutoplay(TextWriter output, float period) { this.output = output; this.period = period; }

    private readonly List<ThePlayerPos> spots = new();

    public void Begin(Main_Gameplay gameplay, ThePrefabLevel level)
    {
        this.bot.Begin(gameplay, level);
        level.GetComponentsInChildren(this.spots, true);
    }

    public void OnFrame(Main_Gameplay gameplay, ThePrefabLevel level)
    {
        this.bot.OnFrame(gameplay, level);
        float now = Time.time;
        var enemies = TheCharacterInGameplayManager.Instance?.LIST_ENEMY_ON_GAMEPLAY;
        bool boss = false;
        if (enemies != null) foreach (var e in enemies) boss |= e.IS_BOSS && e.IS_ALIVE;
        // A living boss cuts the wait to one second when the period is longer. With a period of 10
        // and a line at t=20, next is 30, but 30 - 10 + 1 = 21 is enough during a boss fight.
        if (now < next && !(boss && now >= next - this.period + 1f)) return;
        next = now + this.period;
        var sb = new StringBuilder();
        // With no current wave the index becomes -1, which prints as wave 0.
        sb.Append(CultureInfo.InvariantCulture, $"t={now,6:0.0} wave={(level.CURRENT_WAVE?.iIndex ?? -1) + 1}/{level.MAX_WAVE} coins={level.COIN} hearts={level.CURRENT_HEART}/{level.ORIGINAL_HEART} towers=");
        // Each tower is the first letter of its kind and its level value plus one, so level value
        // 0 prints as 1.
        foreach (var t in gameplay.TOWER_IN_GAMEPLAY.LIST) sb.Append(t.eTower.ToString()[0]).Append((int)t.eLevel + 1);
        sb.Append(" spots=");
        // The first test that holds picks the letter, so the order matters: a locked spot prints L
        // whatever its other flags say, and F remains only when no test holds.
        foreach (var p in this.spots) sb.Append(p.IS_LOCKED ? 'L' : p.bWaitingToBuild ? 'W' : p.IsHide ? 'T' : this.bot.Controls.GaveUpOn(p) ? 'G' : 'F');
        foreach (var p in this.spots)
            if (!p.IS_LOCKED && !p.IsHide && this.bot.Controls.GaveUpOn(p)) sb.Append(CultureInfo.InvariantCulture, $" gaveup({p.POS.X:0.0},{p.POS.Y:0.0})");
        sb.Append(" aborted=").Append(this.bot.Controls.Aborted).Append(this.bot.Controls.IsBusy ? " busy" : "");
        if (Runtime.Current.InputOverride is ScriptedInput input) sb.Append(" pending=").Append(input.Pending);
        sb.Append(" heroes=").Append(gameplay.HERO_IN_GAMEPLAY_MANAGER.LIST_HERO.Count);
        sb.Append(" onmap=").Append(TheCharacterInGameplayManager.Instance?.iTotalEnemyInGameplay ?? 0);
        // Living enemies in normal status are left out, which keeps the line short; the others
        // show current and original hit points and their position.
        if (enemies != null)
            foreach (var e in enemies)
                if (e.IS_ALIVE && e.eCurrentSpecialStatus != TheEnemy.SPECIAL_STATUS.normal)
                    sb.Append(CultureInfo.InvariantCulture, $" {e.eCurrentSpecialStatus}:{e.DATA?.eEnemy}:{e.thisHearth.fCurrent:0}/{e.thisHearth.fOriginal:0}@({e.POS.X:0.0},{e.POS.Y:0.0})");
        this.output.WriteLine(sb.ToString());
    }
}
