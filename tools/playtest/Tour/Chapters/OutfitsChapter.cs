/*
 * Pictures the player's skin in every pairing of top and bottom at three weights, then each enemy
 * in its losing pose. One run and one studio camera serve all the sheets. The shots are made
 * lazily while SaveSheet reads them, so each sitter is dressed, posed, pictured and disposed
 * before the next appears.
 */
using SecondHelping.Content;

namespace SecondHelping.Playtest;

/// <summary>Every top with every bottom in the middle of a dance and a bite, and every loser on the floor.</summary>
internal sealed class OutfitsChapter : IChapter
{
    private const int Height = 560;

    private static readonly int[] Weights = [0, 50, 100];

    public void Play(Tour tour)
    {
        using var run = new TestRun();
        var wardrobe = new Wardrobe();
        var player = Cast.PlayerSkin(wardrobe);
        Sitter.Studio();

        var outfits = (
            from top in Garments.All.Where(garment => garment.Category == StoreCategoryType.Top)
            from bottom in Garments.All.Where(garment => garment.Category == StoreCategoryType.Bottom)
            select new[] { top.Id, bottom.Id }).ToArray();
        foreach (var fat in Weights)
            tour.SaveSheet($"fat-{fat}", columns: 9, outfits.Select((outfit, index) => Dancing(outfit, fat, index)));

        tour.SaveSheet("dazed", columns: 4, Cast.Enemies(wardrobe).Select((enemy, index) =>
        {
            using var sitter = new Sitter(enemy.skinConfig)
                .Wearing(enemy.playerAICustomizations.Select(item => item.abstractStoreItemConfig.id));
            // The weight cycles through 100, 65 and 30.
            sitter.Fattened(100 - index % 3 * 35).Skin.Turned(yaw: 70);
            // Takes the fat shape off the body mesh alone, so it must follow Fattened, which sets
            // it on every skinned mesh.
            sitter.Skin.bodySkinnedMeshRenderer.SetBlendShapeWeight(Physique.FatShape, 0);
            sitter.Animator.SetTrigger("BattleLose");
            run.Seconds(1.6f);
            return tour.Shoot(height: 1100, crop: Sitter.Crop);
        }));

        // Each is caught from another side and on another beat.
        Shot Dancing(string[] outfit, int fat, int index)
        {
            // The first five garments take turns as an extra item.
            using var sitter = new Sitter(player).Wearing(outfit.Append(Garments.All[index % 5].Id)).Fattened(fat);
            sitter.Holding(1).Skin.Turned(yaw: 53 * index);
            sitter.Animator.SetBool("Twerking", true);
            run.Seconds(0.6f + 0.13f * index);
            sitter.Bite();
            // The bite is caught 0 to 0.6 s after it starts; at index 2 that is 0.2 s, when the
            // mouth is widest.
            run.Seconds(0.1f * (index % 7));
            return tour.Shoot(height: Height, crop: Sitter.Crop);
        }
    }
}
