/*
 * Poses sitters in a studio and saves them as sheets, with a bare run to move time instead of a
 * whole game. Portrait, Dancing and Beaten each take a sitter, fatten it, let time pass, shoot it
 * and dispose of it, so that it is gone before the next one is pictured. They share the run, the
 * wardrobe and the player's skin set up at the start.
 */
using SecondHelping.Content;

namespace SecondHelping.Playtest;

/// <summary>The player close up, every wearable and outfit at three weights, the enemies and the icons.</summary>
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
            // Three weights by six items give 18 shots, a row of six for each weight. The
            // categories must hold at least six items each, and the last one must hold skin
            // colours, or the cast below fails.
            tour.SaveSheet($"wardrobe-{view}", columns: 6, Weights.SelectMany(fat => Enumerable.Range(0, 6).Select(i =>
            {
                var sitter = new Sitter(player).Wearing(wardrobe.Categories.Select(category => category.items[i].id));
                sitter.Skin.Turned(yaw: yaw).bodySkinnedMeshRenderer.Material =
                    ((SkinColorStoreItemConfig)wardrobe.Categories[^1].items[i]).skinMaterial;
                return Portrait(view == "coarse" ? sitter.Coarsened() : sitter, fat);
            })));
        }

        var outfits = (
            from top in Garments.All.Where(garment => garment.Category == StoreCategoryType.Top)
            from bottom in Garments.All.Where(garment => garment.Category == StoreCategoryType.Bottom)
            select new[] { top.Id, bottom.Id }).ToArray();
        foreach (var fat in Weights)
            tour.SaveSheet($"outfits-{fat}", columns: 9, outfits.Select((ids, index) => Dancing(ids, fat, index)));

        // The query is not stored as a list, so the two sheets below each build new sitters. With
        // a ToArray here, the second sheet would get sitters that Portrait had already disposed
        // of.
        var enemies = Cast.Enemies(wardrobe).Select(enemy => new Sitter(enemy.skinConfig)
            .Wearing(enemy.playerAICustomizations.Select(item => item.abstractStoreItemConfig.id)));
        tour.SaveSheet("enemies", columns: 4, enemies.Select((enemy, i) => Portrait(enemy, i % 2 * 100, height: 1050)));
        // The weights go round 100, 65 and 30 as i % 3 goes round 0, 1 and 2.
        tour.SaveSheet("beaten", columns: 4, enemies.Select((enemy, i) => Beaten(enemy, 100 - i % 3 * 35)));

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

        // Each is caught from another side, on another beat of the dance and at another moment of a bite.
        Shot Dancing(string[] outfit, int fat, int index)
        {
            // Outfit 8, for example, takes garment 3, turns 424 degrees, dances for 1.64 s and is
            // shot 0.1 s into its bite.
            using var sitter = new Sitter(player).Wearing(outfit.Append(Garments.All[index % 5].Id)).Fattened(fat);
            sitter.Holding(1).Skin.Turned(yaw: 53 * index);
            sitter.Animator.SetBool("Twerking", true);
            run.Seconds(0.6f + 0.13f * index);
            sitter.Bite();
            run.Seconds(0.1f * (index % 7));
            return tour.Shoot(height: 560, crop: Sitter.Crop);
        }

        Shot Beaten(Sitter enemy, int fat)
        {
            using var sitter = enemy.Fattened(fat);
            // The fat shape is set back to 0 after the fattening, which would otherwise overwrite
            // it.
            sitter.Skin.Turned(yaw: 70).bodySkinnedMeshRenderer.SetBlendShapeWeight(Physique.FatShape, 0);
            sitter.Animator.SetTrigger("BattleLose");
            run.Seconds(1.6f);
            return tour.Shoot($"melted from fat {fat}", height: 1050, Sitter.Crop);
        }
    }
}
