using Ridgeguard.Engine;

namespace Ridgeguard.Game;

/// <summary>
/// Creates the long-lived managers a level needs (the data manager with the catalogues and profile, and
/// the difficulty adjustment) and registers the level loader. The first scene of the game does this
/// once; headless runs and tests call it on their own runtime.
/// </summary>
public static class GameBoot
{
    public const string MANAGERS_NAME = "Managers";
    /// <summary>Long enough for the managers' first frames and the difficulty adjustment's delayed load.</summary>
    public const float SETTLE_SECONDS = 1.2f;

    /// <summary>The managers' object, kept across scene loads.</summary>
    public static GameObject CreateManagers(bool paintBackdrops)
    {
        LevelTemplateLoader.Register(paintBackdrops);
        var managers = new GameObject(MANAGERS_NAME);
        GameObject.DontDestroyOnLoad(managers);
        if (TheDataManager.Instance == null) managers.AddComponent<TheDataManager>();
        if (TheGameplayAnalytics.Instance == null) managers.AddComponent<TheGameplayAnalytics>();
        return managers;
    }

    /// <summary>
    /// Headless start-up on the given runtime: managers made, their first frames run (the profile is
    /// loaded, the difficulty adjustment has read it), level loader registered without backdrop pictures.
    /// </summary>
    public static GameObject CreateHeadless(Runtime runtime)
    {
        runtime.MakeCurrent();
        var managers = CreateManagers(paintBackdrops: false);
        runtime.StepSeconds(SETTLE_SECONDS);
        return managers;
    }
}
