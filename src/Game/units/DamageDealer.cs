namespace Ridgeguard.Game.Units;

/// <summary>
/// Who dealt a hit: a tower (a barrack's soldiers count for their barrack), the hero or a power-up. The level's
/// battle recorder credits damage and kills with it; play itself never reads it.
/// </summary>
public readonly record struct DamageDealer(DamageDealer.FROM eFrom, TheDefender? Tower)
{
    public enum FROM { unknown, tower, hero, power_up }

    public static readonly DamageDealer Hero = new(FROM.hero, null);
    public static readonly DamageDealer PowerUp = new(FROM.power_up, null);

    /// <summary>A tower's hit; a shot whose tower is unknown counts as from nobody in particular.</summary>
    public static DamageDealer OfTower(TheDefender? tower) => tower == null ? default : new(FROM.tower, tower);
}
