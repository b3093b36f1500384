namespace HiddenHorns.Playtest;

/// <summary>The game threw, got stuck or did something that it must not. The message says where and what was on screen.</summary>
public sealed class PlaytestFailure(string message, Exception? cause = null) : Exception(message, cause);
