using Ridgeguard.Game.Core;

namespace Ridgeguard.Game.Units;

/// <summary>A person's name, pictures and voice; the base of the hero records.</summary>
public class HumanData
{
    public string strName = "";
    public string strContent = "";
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
