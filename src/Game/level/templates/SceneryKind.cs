namespace Ridgeguard.Game.Level;

/// <summary>The pictures a level's maker may stand on the ground; never reorder, the files name them.</summary>
public enum SceneryKind { tree, rock, bush, house }
