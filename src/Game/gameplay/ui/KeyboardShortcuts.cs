using Ridgeguard.Engine;
using Ridgeguard.Game.Ui;
using Ridgeguard.Game.Units;

namespace Ridgeguard.Game.Gameplay;

/// <summary>
/// Desktop keys that press the gameplay buttons: they do exactly what a click on the button does. By default Space is
/// the speed button, 1 to 5 the power-up buttons in bar order, 6 and 7 the hero's skills, and Q W E R U X N build,
/// upgrade, sell and call on what the pointer points at (<see cref="Main_Gameplay.PointedHotkeys"/>); the player may
/// rebind them. The pad's buttons bound to the same actions (<see cref="PadBindings"/>) press them too.
/// </summary>
public static class KeyboardShortcuts
{
    public const string SPEED_KEY = "Space";
    public const int POWER_UP_KEYS = 5;
    public const int SKILL_KEYS = 2;

    /// <summary>The lines shown in the pause popup, with the keys the player chose.</summary>
    public static string HelpText() => string.Join("\n", KeyBindings.HelpLines());

    public static void Handle(Main_Gameplay gameplay)
    {
        if (TheUIManager.Instance != null && TheUIManager.Instance.IsShowing()) return;
        // The pad's Start pauses as Escape does; a level whose last pad was pulled out waits for its player.
        if (Input.PadReleased(PadButton.Start) || (Input.pad.Unplugged && !Input.pad.Connected))
        {
            if (!Main_Gameplay.IsLevelDecided) TheUIManager.Instance?.Show(TheUIManager.SCREEN.pause);
            return;
        }
        if (Pressed(KeyBindings.ACTION.speed)) gameplay.GAMEPLAY_UI.SetButton(gameplay.GAMEPLAY_UI.buFaster);
        for (int n = 0; n < POWER_UP_KEYS; n++)
            if (Pressed(KeyBindings.ACTION.power_up_1 + n)) PressPowerUp(n);
        for (int k = 0; k < SKILL_KEYS; k++)
            if (Pressed(KeyBindings.ACTION.skill_1 + k)) PressSkill(gameplay, k);
        gameplay.POINTED_HOTKEYS.Handle(gameplay);
    }

    /// <summary>The action's key or its pad button was let go this frame.</summary>
    /// <remarks>While a map panel has the focus the pad's buttons move and press the focus there instead.</remarks>
    internal static bool Pressed(KeyBindings.ACTION action) =>
        Input.KeyReleased(KeyBindings.KeyOf(action)) || (PadBindings.Released(action) && !PanelHasFocus());

    private static bool PanelHasFocus() => TheUIManager.Instance is { } ui && ui.Focus.frontRoot != null;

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
