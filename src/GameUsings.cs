// The game's areas call each other freely. Linked into every project that builds on the game.
global using Quorvane.Game.Accounts;
global using Quorvane.Game.Application.Services;
global using Quorvane.Game.Application;
global using Quorvane.Game.Art;
global using Quorvane.Game.Data;
global using Quorvane.Game.Events.App;
global using Quorvane.Game.Events;
global using Quorvane.Game.Foundation.Singletons;
global using Quorvane.Game.Foundation;
global using Quorvane.Game.Modes;
global using Quorvane.Game.Scenes;
global using Quorvane.Game.Sound;
global using Quorvane.Game.Templates;
global using Quorvane.Game.UI;
global using Quorvane.Game.Seeds;
