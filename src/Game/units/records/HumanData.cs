using Ridgeguard.Game.Core;
using Ridgeguard.Game.Data;

namespace Ridgeguard.Game.Units;

/// <summary>A person's name, pictures and voice; the base of the hero records.</summary>
public class HumanData
{
    /// <summary>The string-table keys of the name and the description ("hero.jumper.name").</summary>
    public string NameKey = "", ContentKey = "";
    public string strName => Words.Text(NameKey);
    public string strContent => Words.Text(ContentKey);
    public string sprIcon = "";
    public string sprThumnail = "";
    public string? auHello;
    public string? auDie;

    /// <summary>"hello" plays the greeting, "die" the death voice; any other name plays nothing.</summary>
    public void PlayHelloVoice(string voice)
    {
        if (voice == "hello") GameFeedback.PlayClip(auHello);
        else if (voice == "die") GameFeedback.PlayClip(auDie);
    }
}
