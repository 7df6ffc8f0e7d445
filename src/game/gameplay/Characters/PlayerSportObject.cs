namespace Player;

/// <summary>Marks the root of a food that a hand can hold.</summary>
public sealed class PlayerSportObject : Component
{
    /// <summary>What draws the food. The crumbs of a bite borrow its mesh and material.</summary>
    public MeshRenderer Renderer => field ??= Object.FindAllBelow<MeshRenderer>().First();
}
