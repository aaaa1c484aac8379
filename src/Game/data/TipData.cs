namespace Ridgeguard.Game.Data;

/// <summary>A tip shown in the encyclopedia and on the level briefing.</summary>
public sealed class TipData
{
    public string strTitle = "";
    public string sprIcon = "";
    public string strContent = "";
}
