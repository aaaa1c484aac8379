using System.Numerics;
using Ridgeguard.Engine;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Units;

public partial class TheSkillManager
{
    /// <summary>The power-up buttons of the bar, in their authored order.</summary>
    public class SupportUI : TheGeneric<SupportElement> { }

    /// <summary>The widget side of one power-up button (picture, dark loading overlay, stock label).</summary>
    public interface IElementView
    {
        void SetIcon(string sprite);
        void SetLoading(float fill);
        void SetStock(string text, bool available);
        void SetShown(bool shown);
    }

    /// <summary>One power-up button: its loading time, its stock and the choice it makes.</summary>
    public class SupportElement
    {
        public const float READY_BELOW = 0.1f;

        // Configuration.
        public TheEnumManager.POWER_UP ePowerUp;
        public IElementView? buSupport;
        /// <summary>Template of the tap mark left where the power-up is used (optional).</summary>
        public GameObject? objTouchingFinger;

        public PowerUpData? thisPowerUp;
        public float fTimDelay;
        public float fCountTime;
        public bool isChoosed;
        public bool isShown = true;
        private TheSkillManager? bar;
        // Texts made once per record rather than at every press.
        private string? hint, usedLine;
        private int stockShown = int.MinValue;

        // A won or lost level takes no more power-ups.
        private static bool IsLevelDecided(TheSkillManager? bar) => bar?.Level?.Play.IsDecided ?? false;

        public bool isReady => fCountTime < READY_BELOW;
        /// <summary>The dark overlay's fill: 1 right after a use, 0 once loaded.</summary>
        public float fLOADING => fTimDelay > 0f ? Math.Max(0f, fCountTime) / fTimDelay : 0f;

        public void Setup(TheSkillManager bar)
        {
            this.bar = bar;
            thisPowerUp = bar.Level?.Data?.SUPPORT_MANAGER.Get(ePowerUp);
            if (thisPowerUp != null) buSupport?.SetIcon(thisPowerUp.sprIcon);
            fTimDelay = fCountTime = thisPowerUp?.GetLoadingTime() ?? 0f;
            buSupport?.SetLoading(fLOADING);
            Refresh(bar);
        }

        public void CountDown(float dt)
        {
            if (fCountTime <= 0f) return;
            fCountTime -= dt;
            buSupport?.SetLoading(fLOADING);
        }

        /// <summary>Stock label and tint; the small bomb's button hides while the small bomb itself is chosen.</summary>
        public void Refresh(TheSkillManager bar)
        {
            if (thisPowerUp != null)
            {
                int stock = thisPowerUp.iCurrentValue;
                if (stock != stockShown)
                {
                    stockShown = stock;
                    buSupport?.SetStock(thisPowerUp.StockText(stock), thisPowerUp.HAS_STOCK);
                }
            }
            if (ePowerUp != TheEnumManager.POWER_UP.tiny_bomb) return;
            var chosen = bar.CURRENT_POWER_UP;
            if (chosen == null) isShown = true;
            else if (ReferenceEquals(chosen, this)) isShown = false;
            buSupport?.SetShown(isShown);
        }

        /// <summary>The button: refused without stock (unless free) or while loading; otherwise fires or waits for a target.</summary>
        public void Choose(bool choose)
        {
            var bar = this.bar ?? Instance;
            if (thisPowerUp == null || bar == null || IsLevelDecided(bar)) return;
            if (!thisPowerUp.IS_FREE && thisPowerUp.iCurrentValue <= 0)
            {
                GameFeedback.ShowNote("not_enought_support");
                CombatSound.Play(CombatSound.SFX_CLICK);
                return;
            }
            if (!isReady)
            {
                CombatSound.Play(CombatSound.SFX_BACK);
                return;
            }
            if (thisPowerUp.bRIGHT_AWAY)
            {
                Actived(Vector2.Zero);
                if (objTouchingFinger != null)
                {
                    objTouchingFinger.SetActive(false);
                    objTouchingFinger.SetActive(true);
                }
            }
            else
            {
                isChoosed = choose;
                bar.CURRENT_POWER_UP = this;
                bar.ShowHint(hint ??= thisPowerUp.strName + ": " + thisPowerUp.strContent);
                CombatSound.Play(CombatSound.SFX_CLICK);
            }
            Refresh(bar);
        }

        /// <summary>The power-up acts at a point: loading restarts, one unit of stock is spent (free ones spend none).</summary>
        public void Actived(Vector2 point)
        {
            var bar = this.bar ?? Instance;
            if (thisPowerUp == null || IsLevelDecided(bar)) return;
            if (objTouchingFinger != null)
                GameObject.Instantiate(objTouchingFinger, new Vector3(point.X, point.Y, 0f), null).SetActive(true);
            TheDataManager.DebugLog(usedLine ??= "********* USED POWER-UP: " + thisPowerUp.strName);
            fCountTime = fTimDelay;
            buSupport?.SetLoading(fLOADING);
            var level = bar?.Level;
            var record = level?.Data?.PLAYER_DATA?.POWER_UP.Get(ePowerUp);
            if (record != null) record.iUsedTimes += 1;
            if (!thisPowerUp.IS_FREE) thisPowerUp.iCurrentValue -= 1;
            thisPowerUp.Actived(level, point);
            level?.Events.PostEvent_OnPowerUpUsed(ePowerUp);
            // The use counts (a free power-up's too, whose stock never changes) are kept like the stock.
            level?.Data?.SaveDataPlayer();
            isChoosed = false;
            if (bar == null) return;
            bar.ResetNow();
            bar.ShowHint(null);
            bar.RefreshAll();
        }
    }
}
