using Ridgeguard.Engine;
using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Units;

public partial class TheSkillManager
{
    /// <summary>
    /// A power-up bar with one button per power-up in the power-up order, without widgets (headless runs and
    /// tests; the gameplay scene's panel gives its bar real buttons), firing its power-ups in <paramref name="level"/>.
    /// </summary>
    public static TheSkillManager CreateHeadless(LevelContext level, Transform? parent = null)
    {
        var holder = new GameObject("PowerUpBar");
        holder.SetActive(false);
        if (parent != null) holder.transform.SetParent(parent, false);
        var bar = holder.AddComponent<TheSkillManager>();
        foreach (var powerUp in Enum.GetValues<TheEnumManager.POWER_UP>())
            bar.thisSupportUI._list.Add(new SupportElement { ePowerUp = powerUp });
        bar.JoinLevel(level);
        holder.SetActive(true);
        return bar;
    }
}
