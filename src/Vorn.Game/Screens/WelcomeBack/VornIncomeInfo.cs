namespace Vorn.Game.Screens.WelcomeBack;

/// <summary>The show data of the welcome-back popup.</summary>
/// <param name="IsWelcomeBack">True when the popup opens by itself after an absence, false when the player opens it.</param>
internal sealed record VornIncomeInfo(bool IsWelcomeBack, Action? OnClose = null);
