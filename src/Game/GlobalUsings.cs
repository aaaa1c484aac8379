// The art set's picture names (UiIcons, HudArt, ShellArt ...) are used by every screen and panel.
global using Ridgeguard.Game.Art;
