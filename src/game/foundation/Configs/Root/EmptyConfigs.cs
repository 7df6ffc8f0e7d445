namespace Configs;

// Configuration blocks that have nothing to tune.
public sealed record PostProcessingConfig;

public sealed record LevelConfig;

public sealed record LevelAIConfig;
