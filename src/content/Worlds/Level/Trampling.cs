namespace SecondHelping.Content;

/// <summary>Presses a district into the ground under the player's feet, and skips it once all of it is there.</summary>
internal sealed class Trampling(Material material, SceneObject sectors, float outerRadius) : Component, IAnimated
{
    // How far the shoes of a stout body of scale 1 reach from its middle.
    private const float Footing = 0.37f;

    public void Animate()
    {
        if (Object.FindAbove<LevelManager>()?.LocalPlayer is not { } player)
            return;

        material.Clearing = Footing * player.Growth.Scale;
        sectors.Active = material.Clearing < outerRadius;
    }
}
