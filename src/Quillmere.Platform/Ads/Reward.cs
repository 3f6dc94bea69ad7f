namespace Quillmere.Platform;

/// <summary>What a rewarded video says it earned the player.</summary>
public sealed record Reward(double Amount, string Type);
