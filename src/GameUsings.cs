// The game's areas call each other freely. Linked into every project that builds on the game.
global using Quorvane.Game.Art;
global using Quorvane.Game.Accounts;
global using Quorvane.Game.Data;
global using Quorvane.Game.Foundation;
global using Quorvane.Game.UI;
