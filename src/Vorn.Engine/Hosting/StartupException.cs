namespace Vorn.Engine.Hosting;

/// <summary>A reason not to start at all. The message is one line, written for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
