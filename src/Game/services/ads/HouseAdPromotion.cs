namespace Ridgeguard.Game.Services;

/// <summary>What a house ad's card promotes: a hero, a tower, a tip or an encyclopedia entry, with its picture and texts.</summary>
public sealed record HouseAdPromotion(HouseAdPromotion.SUBJECT eSubject, string strHeading, string strTitle, string strBody, string sprPicture)
{
    public enum SUBJECT { hero, tower, tip, encyclopedia }

    public static readonly HouseAdPromotion Empty = new(SUBJECT.tip, "", "", "", "");
}
