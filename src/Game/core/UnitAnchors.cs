namespace Ridgeguard.Game;

// The event hub carries towers and soldiers/heroes in its payloads. These units are partial classes: their
// behaviour (and their base class) is written in the units folder; these declarations only make the names known.

/// <summary>A tower standing on a building position.</summary>
public partial class TheDefender { }

/// <summary>A soldier or a hero: the people who fight on the road.</summary>
public partial class Human { }
