using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>
/// Desktop keys that press the gameplay buttons: they do exactly what a click on the button does.
/// Space is the speed button; 1 to 5 are the power-up buttons in bar order; 6 and 7 are the hero's skills.
/// </summary>
public static class KeyboardShortcuts
{
    public const string SPEED_KEY = "Space";
    public const int POWER_UP_KEYS = 5;
    public const int FIRST_SKILL_KEY = 6;
    public const int SKILL_KEYS = 2;

    /// <summary>The lines shown in the pause popup.</summary>
    public static readonly string[] HELP_LINES =
    {
        "SPACE  normal / double speed",
        "1 - 5  power-ups",
        "6 - 7  hero skills",
        "ESC  pause / close",
    };

    private static readonly string[] DigitNames = { "0", "1", "2", "3", "4", "5", "6", "7", "8", "9" };

    public static void Handle(Main_Gameplay gameplay)
    {
        if (TheUIManager.Instance != null && TheUIManager.Instance.IsShowing()) return;
        if (Input.KeyReleased(SPEED_KEY)) gameplay.GAMEPLAY_UI.SetButton(gameplay.GAMEPLAY_UI.buFaster);
        for (int n = 1; n <= POWER_UP_KEYS; n++)
            if (Input.KeyReleased(DigitNames[n])) PressPowerUp(n - 1);
        for (int k = 0; k < SKILL_KEYS; k++)
            if (Input.KeyReleased(DigitNames[FIRST_SKILL_KEY + k])) PressSkill(gameplay, k);
    }

    private static void PressPowerUp(int index)
    {
        var bar = TheSkillManager.Instance;
        if (bar == null || index >= bar.thisSupportUI.iTotalItem) return;
        bar.thisSupportUI.Get(index)?.Choose(true);
    }

    private static void PressSkill(Main_Gameplay gameplay, int index)
    {
        var skills = gameplay.HERO_UI.LIST_SKILL_UI;
        // Skill buttons are matched with the hero's skill list by position; the plain attack holds no button.
        int seen = 0;
        for (int i = 0; i < skills.Count; i++)
        {
            if (skills[i].HERO_SKILL == null) continue;
            if (seen++ == index) { skills[i].UseSkill(); return; }
        }
    }
}
