using Ridgeguard.Game.Core;
using Ridgeguard.Game.Ui;

namespace Ridgeguard.Game.Data;

/// <summary>
/// A pack of the shop's catalogue. <see cref="Get"/> credits its contents; the game has no store, so only what is
/// paid for in gems (a bundle) or earned (a hero) is ever credited.
/// </summary>
public abstract class IAPdata
{
    public TheEnumManager.IAP_PACKAGE eProduct;
    /// <summary>The string-table keys of the name and the description ("pack.combo_1.name"; none for no description).</summary>
    public string NameKey = "", ContentKey = "";
    public string strName => Words.Text(NameKey);
    public string strContent => ContentKey.Length == 0 ? "" : Words.Text(ContentKey);

    public virtual void Get() => GameFeedback.ShowGiftgemEffect();
}

/// <summary>
/// A gem pack as a store would sell it. The game has no store: the record still reads from the catalogue, but
/// nothing sells it and taking it credits nothing (gems are earned by playing, see the shop's gem tab).
/// </summary>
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

    public override void Get() { }
}

/// <summary>A bundle of power-ups sold for gems; it never holds as many gems as it costs (the catalogue checks it).</summary>
public sealed class IAPdata_Combo : IAPdata
{
    public string sprIcon = "";
    public string sprThumnail = "";
    public int iGiftGem;
    public int iExtraCoin;
    public int iFreeze;
    public int iFire_rain;
    public int iGiftMoreHeart;
    /// <summary>What the bundle costs.</summary>
    public int iGemPrice;

    public int iGIFT_GEM => iGiftGem;
    public int iGEM_PRICE => iGemPrice;

    /// <summary>Buys the bundle with gems; too few gems explains itself and changes nothing.</summary>
    public bool Buy()
    {
        var manager = TheDataManager.Instance;
        if (manager == null) return false;
        var profile = manager.PLAYER_DATA;
        if (profile.iPlayerGem < iGemPrice)
        {
            GameFeedback.ShowNote(nameof(Note.NOTE.not_enought_gem));
            GameFeedback.PlaySound("sfx_back");
            return false;
        }
        profile.iPlayerGem -= iGemPrice;
        Get();
        manager.SaveDataPlayer();
        GameFeedback.PlaySound("sfx_coin");
        return true;
    }
    public int iEXTRA_COIN => iExtraCoin;
    public int iFREEZE => iFreeze;
    public int iFIRE_RAIN => iFire_rain;
    public int iMORE_HEART => iGiftMoreHeart;

    /// <summary>Credits the contents (the gems, if any, and the power-ups); <see cref="Buy"/> pays for them first.</summary>
    public override void Get()
    {
        var manager = TheDataManager.Instance;
        if (manager == null) return;
        manager.PLAYER_DATA.iPlayerGem += iGiftGem;
        AddStock(manager, TheEnumManager.POWER_UP.freeze, iFreeze);
        AddStock(manager, TheEnumManager.POWER_UP.fire_rain, iFire_rain);
        AddStock(manager, TheEnumManager.POWER_UP.more_heart, iGiftMoreHeart);
        AddStock(manager, TheEnumManager.POWER_UP.more_coin, iExtraCoin);
        TheEventManager.Instance.PostEvent_UpdateBoard();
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
