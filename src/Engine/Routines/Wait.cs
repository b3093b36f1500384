namespace HiddenHorns.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait;
