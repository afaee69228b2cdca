namespace Marrowgate.Headless;

/// <summary>How far a run got.</summary>
public readonly record struct RunResult(int FirstStage, int LastStage, bool Won, bool Died, double Seconds);
