namespace Ridgeguard.Game.Screens;

/// <summary>The missions screen; its behaviour lives in the other part of this class.</summary>
public partial class MainCode_Mission
{
    /// <summary>The tab a mission is listed on.</summary>
    public enum KIND_OF_MISSON { level, enemy, other }
}
