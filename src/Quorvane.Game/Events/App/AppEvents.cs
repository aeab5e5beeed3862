namespace Quorvane.Game.Events.App;

/// <summary>The texts of another language have been loaded.</summary>
public readonly record struct ChangeLanguage(Language Language);

/// <summary>A kind of input was blocked, or allowed again.</summary>
public readonly record struct InputState(InputType InputType, bool IsAllow);

/// <summary>The next scene is about to replace the current one.</summary>
public readonly record struct ChangeSceneActivation;
