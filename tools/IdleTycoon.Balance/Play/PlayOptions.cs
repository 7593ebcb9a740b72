namespace IdleTycoon.Balance.Play;

/// <summary>How long a player may play, how long a wait counts as a soft lock, the seed, how often to sample.</summary>
public sealed record PlayOptions(int MaxSeconds = 48 * 3600, int SoftLockSeconds = 30 * 60, int Seed = 1, int SampleSeconds = 60);
