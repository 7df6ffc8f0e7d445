/*
 * Compares the triangles of the player in the level with those of the store's mannequin, part by
 * part, under the mesh names.
 */
namespace SecondHelping.Tests;

public sealed class CloseUpTests
{
    [Fact]
    public void The_mannequin_wears_the_players_clothes_in_finer_meshes()
    {
        using var game = TestGame.Start(Saves.Early);
        var inLevel = TrianglesOf(game.Player);

        game.Click(game.Hud.storeButton);
        game.WaitFor<StoreScreen>();
        var inStore = TrianglesOf(World.Get<StoreManager>().storePlayerController);

        Assert.Equal(inLevel.Keys, inStore.Keys);
        Assert.All(inStore, part => Assert.InRange(part.Value, 2 * inLevel[part.Key], 6 * inLevel[part.Key]));
    }

    /// <summary>
    /// Counts the close mesh where there is one. Two parts with the same mesh name would throw.
    /// </summary>
    private static Dictionary<string, int> TrianglesOf(PlayerController character) => character.Object
        .FindAllBelow<SkinnedMeshRenderer>()
        .ToDictionary(part => part.Mesh.Name, part => (part.CloseMesh ?? part.Mesh).Data.TriangleCount);
}
