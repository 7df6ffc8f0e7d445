namespace Configs;

/// <summary>One item of an enemy's outfit.</summary>
public sealed record PlayerAICustomization(
    StoreCategoryType storeCategoryType,
    AbstractStoreItemConfig abstractStoreItemConfig);
