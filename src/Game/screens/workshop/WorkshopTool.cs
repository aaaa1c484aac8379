namespace Ridgeguard.Game.Screens;

/// <summary>What a tap on the workshop's map does.</summary>
public enum WorkshopTool { Road, Spot, Hero, Scenery, Erase }
