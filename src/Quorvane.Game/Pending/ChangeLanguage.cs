/*
 * Carries a language as an immutable message, equal to any other with the same language.
 */
namespace Quorvane.Game.Foundation;

public readonly record struct ChangeLanguage(Language Language);
