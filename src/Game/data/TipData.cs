namespace Ridgeguard.Game.Data;

/// <summary>A tip shown in the encyclopedia and on the level briefing.</summary>
public sealed class TipData
{
    public string id = "";
    public string sprIcon = "";
    public string TitleKey => "tip." + id + ".title";
    public string ContentKey => "tip." + id + ".text";
    public string strTitle => Words.Text(TitleKey);
    public string strContent => Words.Text(ContentKey);
}
