using System.Numerics;
using Ridgeguard.Game.Core;
using Ridgeguard.Game.Level;

namespace Ridgeguard.Game.Units;

// What each power-up does when it is used; every use also counts towards the player's statistics (the base step).

public partial class PowerUpData_MoreHeart
{
    /// <summary>Raises the starting hearts too, so the stars are measured against the larger number.</summary>
    public override void Actived(LevelContext? level, Vector2 point)
    {
        if (level?.Controller is { } controller)
        {
            controller.iOriginalHeart += iHeartValueToAdd;
            controller.CURRENT_HEART += iHeartValueToAdd;
        }
        CombatSound.Play(CombatSound.POWERUP_MERCENARY);
        base.Actived(level, point);
    }
}

public partial class PowerUpData_MoreCoin
{
    public override void Actived(LevelContext? level, Vector2 point)
    {
        if (level?.Controller is { } controller) controller.COIN += iCoinValueToAdd;
        CombatSound.Play(CombatSound.SFX_COIN);
        base.Actived(level, point);
    }
}

public partial class PowerUpData_Freezing
{
    /// <summary>Every living, unfrozen enemy within range of the point stops for the effect time.</summary>
    public override void Actived(LevelContext? level, Vector2 point)
    {
        level?.Events.PostPowerUpEvent_OnPowerUpActived(TheEnumManager.POWER_UP.freeze, point);
        CombatSound.Play(CombatSound.POWERUP_ICE);
        base.Actived(level, point);
    }
}

public partial class PowerUp_GodFire
{
    /// <summary>Starts the rain on the power-up bar: one fire ball at once, then one every 0.25 s.</summary>
    public override void Actived(LevelContext? level, Vector2 point)
    {
        level?.PowerUps?.StartFireRain(this, point, NUMBER_OF_FIRE);
        base.Actived(level, point);
    }
}

public partial class PowerUp_SmallBoom
{
    /// <summary>Starts the bomb on the power-up bar: it explodes 0.86 s later.</summary>
    public override void Actived(LevelContext? level, Vector2 point)
    {
        level?.PowerUps?.StartSmallBomb(this, point);
        base.Actived(level, point);
    }
}
