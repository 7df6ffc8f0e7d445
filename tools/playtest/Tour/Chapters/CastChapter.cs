using SecondHelping.Content;

namespace SecondHelping.Playtest;

/// <summary>The player close up, every wearable at three weights, the enemies and the icons.</summary>
internal sealed class CastChapter : IChapter
{
    private static readonly int[] Weights = [0, 50, 100];

    public void Play(Tour tour)
    {
        using var run = new TestRun();
        var wardrobe = new Wardrobe();
        var player = Cast.PlayerSkin(wardrobe);
        Sitter.Studio();

        tour.SaveSheet("player", columns: 3, Weights.Select(fat =>
            Portrait(new Sitter(player).InFirstOutfit().Holding(1), fat, height: 1400)));

        foreach (var (view, yaw) in new[] { ("front", 0), ("side", 75), ("back", 160), ("coarse", 20) })
        {
            tour.SaveSheet($"wardrobe-{view}", columns: 6, Weights.SelectMany(fat => Enumerable.Range(0, 6).Select(i =>
            {
                var sitter = new Sitter(player).Wearing(wardrobe.Categories.Select(category => category.items[i].id));
                sitter.Skin.Turned(yaw: yaw).bodySkinnedMeshRenderer.Material =
                    ((SkinColorStoreItemConfig)wardrobe.Categories[^1].items[i]).skinMaterial;
                return Portrait(view == "coarse" ? sitter.Coarsened() : sitter, fat);
            })));
        }

        tour.SaveSheet("enemies", columns: 4, Cast.Enemies(wardrobe).Select((enemy, index) => Portrait(
            new Sitter(enemy.skinConfig)
                .Wearing(enemy.playerAICustomizations.Select(item => item.abstractStoreItemConfig.id)),
            fat: index % 2 * 100,
            height: 1050)));

        tour.SaveSheet("icons", columns: 6, wardrobe.Categories.SelectMany(category => category.items)
            .Select(item => tour.Icon(item.icon)));

        Shot Portrait(Sitter sitter, int fat, int height = 720)
        {
            using (sitter.Fattened(fat))
            {
                run.Frames(2);
                return tour.Shoot($"fat {fat}", height, Sitter.Crop);
            }
        }
    }
}
