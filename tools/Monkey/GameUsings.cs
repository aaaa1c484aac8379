// The game's areas, all of which this project drives.
global using Ridgeguard.Game.Art;
global using Ridgeguard.Game.Audio;
global using Ridgeguard.Game.Core;
global using Ridgeguard.Game.Data;
global using Ridgeguard.Game.Gameplay;
global using Ridgeguard.Game.Level;
global using Ridgeguard.Game.Scenes;
global using Ridgeguard.Game.Screens;
global using Ridgeguard.Game.Services;
global using Ridgeguard.Game.Ui;
global using Ridgeguard.Game.Units;
