namespace Ridgeguard.Engine;

/// <summary>A pad's analogue inputs. Sticks run from -1 to 1 with y down (as on the screen); triggers from 0 to 1.</summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }
