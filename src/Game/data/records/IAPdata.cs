/*
 * Holds the packs the shop can hand out: gems, a mixed combo, or a hero. Calling Get on a pack
 * changes the live profile or hero data reached through TheDataManager.Instance. The gem and combo
 * packs then tell listeners to refresh the board, and every override finishes in the base Get,
 * which shows the gift effect.
 */
namespace Ridgeguard.Game;

/// <summary>A shop pack. Taking it (<see cref="Get"/>) credits its contents; a pack can be taken any number of times.</summary>
public abstract class IAPdata
{
    public TheEnumManager.IAP_PACKAGE eProduct;
    public string strName = "";
    public string strContent = "";

    public virtual void Get() => GameFeedback.ShowGiftgemEffect();
}

public sealed class IAPdata_GemPackage : IAPdata
{
    public int iGemToAdd;
    /// <summary>Bonus percentage shown on the pack.</summary>
    public int iSaleOff;

    public int GEM => iGemToAdd;

    /// <summary>
    /// Zero gives an empty text, so no label appears; 20 gives "+20%". The figure is display only:
    /// Get credits iGemToAdd as it stands.
    /// </summary>
    public string GetStringSaleOff() => iSaleOff == 0 ? "" : "+" + iSaleOff + "%";

    public override void Get()
    {
        var manager = TheDataManager.Instance;
        // Without a data manager nothing is credited, and the sound and gift effect are skipped
        // too.
        if (manager == null) return;
        manager.PLAYER_DATA.iPlayerGem += iGemToAdd;
        GameFeedback.PlaySound("sfx_coin");
        TheEventManager.PostEvent_UpdateBoard();
        base.Get();
    }
}

public sealed class IAPdata_Combo : IAPdata
{
    public string sprIcon = "";
    public string sprThumnail = "";
    public int iGiftGem;
    public int iExtraCoin;
    public int iFreeze;
    public int iFire_rain;
    public int iGiftMoreHeart;

    public int iGIFT_GEM => iGiftGem;
    public int iEXTRA_COIN => iExtraCoin;
    public int iFREEZE => iFreeze;
    public int iFIRE_RAIN => iFire_rain;
    public int iMORE_HEART => iGiftMoreHeart;

    public override void Get()
    {
        var manager = TheDataManager.Instance;
        if (manager == null) return;
        manager.PLAYER_DATA.iPlayerGem += iGiftGem;
        AddStock(manager, TheEnumManager.POWER_UP.freeze, iFreeze);
        AddStock(manager, TheEnumManager.POWER_UP.fire_rain, iFire_rain);
        AddStock(manager, TheEnumManager.POWER_UP.more_heart, iGiftMoreHeart);
        AddStock(manager, TheEnumManager.POWER_UP.more_coin, iExtraCoin);
        TheEventManager.PostEvent_UpdateBoard();
        base.Get();
    }

    /// <summary>
    /// Adds to the support manager's record when there is one, otherwise to the profile's own
    /// count, so a grant lands in one place and not in both.
    /// </summary>
    private static void AddStock(TheDataManager manager, TheEnumManager.POWER_UP powerUp, int count)
    {
        var record = manager.SUPPORT_MANAGER.Get(powerUp);
        if (record != null) record.iCurrentValue += count;
        else manager.PLAYER_DATA.POWER_UP.Get(powerUp).iValue += count;
    }
}

public sealed class IAPdata_Hero : IAPdata
{
    public TheEnumManager.HERO_ID eHeroId;
    public int iGemPrice;

    public int iGEM_PRICE => iGemPrice;

    public override void Get()
    {
        var hero = TheDataManager.Instance?.HERO_DATA_MANAGER.Get(eHeroId);
        // Sets a flag, so taking the pack again leaves the hero unlocked. iGemPrice is not
        // deducted here.
        if (hero != null) hero.DATA.UNLOCKED = true;
        base.Get();
    }
}
