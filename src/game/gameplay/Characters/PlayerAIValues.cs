namespace Player;

/// <summary>What a bot of the level eats and wears, and the size that it returns to after every sale.</summary>
public sealed class PlayerAIValues : Component
{
    public required FoodObjectConfig sportObjectConfig { get; init; }

    public SkinObject skinObject { get; private set; } = null!;

    public float initMass { get; set; }

    public float initScale { get; private set; }

    public void Init(PlayerController playerController)
    {
        var skinHolder = playerController.PlayerReferences.skinHolder;
        initScale = skinHolder.LocalScale.X;
        skinObject = skinHolder.FindAllBelow<SkinObject>().First();
    }
}
