// The game's areas call each other freely. Linked into every project that builds on the game.
global using Quorvane.Game.Art;
