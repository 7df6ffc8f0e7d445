using SecondHelping.Content;

namespace SecondHelping.Tests;

public sealed class CastTests : IDisposable
{
    private readonly TestRun _run = new();
    private readonly Wardrobe _wardrobe = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Every_skin_has_a_mesh_for_all_that_it_is_told_to_wear()
    {
        var player = Cast.PlayerSkin(_wardrobe).prefab.Prototype;
        foreach (var category in _wardrobe.Categories.Where(c => c.storeCategoryType != StoreCategoryType.SkinColor))
        {
            Assert.All(category.items, item =>
                Assert.True(player.GetPlayerStoreItem(out _, item, category.storeCategoryType)));
        }

        foreach (var (skin, outfit) in Cast.Enemies(_wardrobe))
        {
            Assert.Contains(outfit, item => item.storeCategoryType == StoreCategoryType.Top);
            Assert.Contains(outfit, item => item.storeCategoryType == StoreCategoryType.Bottom);
            Assert.All(outfit, item => Assert.True(
                skin.prefab.Prototype.GetPlayerStoreItem(out _, item.abstractStoreItemConfig, item.storeCategoryType)));
        }
    }

    [Fact]
    public void Everybody_can_be_sculpted_within_the_triangle_budget()
    {
        var skins = Cast.Enemies(_wardrobe).Select(enemy => enemy.skinConfig).Append(Cast.PlayerSkin(_wardrobe));
        foreach (var skin in skins.Select(config => config.prefab.Prototype))
        {
            var heaviest = skin.playerStoreItems
                .GroupBy(item => item.storeCategoryType, item => item.renderer)
                .Select(choices => choices.MaxBy(renderer => renderer.Mesh.Data.TriangleCount)!);
            var dressed = skin.Object.FindAllBelow<SkinnedMeshRenderer>().Concat(heaviest).ToArray();

            Assert.InRange(dressed.Sum(renderer => renderer.Mesh.Data.TriangleCount), 3000, 7000);
            Assert.InRange(dressed.Sum(renderer => renderer.CoarseMesh!.Data.TriangleCount), 800, 2800);
            Assert.All(dressed, renderer => Assert.True(float.IsFinite(renderer.Mesh.Data.Bounds.Radius)));
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(50, true)]
    [InlineData(100, false)]
    public void Food_is_at_the_mouth_before_it_has_shrunk_away_and_back_at_the_side_for_the_next(int fat, bool mirrored)
    {
        var skin = Dancer(fat);
        skin.animator.SetBool("Mirrored", mirrored);
        _run.Seconds(0.7f);

        Bite(skin, seconds: 0.5f);
        _run.Seconds(0.08f);
        Assert.All(skin.itemsHolders, hand =>
            Assert.InRange(Vector3.Distance(hand.Position, skin.eatingVfx.Object.Position), 0, 0.12f));

        _run.Seconds(0.25f);
        Assert.InRange(skin.itemsHolders[0].Position.X * (mirrored ? 1 : -1), 0.3f, 0.9f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(100)]
    public void Hands_never_sink_into_the_belly(int fat)
    {
        var skin = Dancer(fat);
        skin.animator.SetLayerWeight(2, 0);
        var shirt = skin.playerStoreItems.First(item => item.storeCategoryType == StoreCategoryType.Top).renderer;
        var skeleton = shirt.Skeleton!;
        var pose = new Matrix4x4[skeleton.Joints.Count];
        var palms = skeleton.Joints.Where(joint => joint.Name.EndsWith("Palm")).ToArray();
        var trunk = shirt.Mesh.Data.Vertices.Index()
            .Where(point => skeleton.Joints[point.Item.BoneB].Name is "Belly" or "Chest")
            .Select(point => point.Item with
            {
                Position = point.Item.Position + shirt.Mesh.Data.BlendShapes[0].Positions[point.Index] * fat / 100,
            })
            .ToArray();

        for (var frame = 0; frame < 600; frame += 4)
        {
            if (frame % 100 == 0)
                Bite(skin, seconds: 1);
            if (frame == 480)
                skin.animator.SetTrigger("TurnJump");
            _run.Frames(4);
            skeleton.WritePose(pose);

            var cloth = Array.ConvertAll(trunk, point =>
                Vector3.Transform(point.Position, Matrix4x4.Lerp(pose[point.BoneA], pose[point.BoneB], point.Weight)));
            var middle = (cloth.Aggregate(Vector3.Min) + cloth.Aggregate(Vector3.Max)) / 2;
            foreach (var toHand in palms.Select(palm => palm.LocalPosition - middle))
            {
                var beneath = cloth.MaxBy(point => Vector3.Dot(Vector3.Normalize(point - middle), toHand)) - middle;
                Assert.True(toHand.Length() > beneath.Length() + 0.02f, $"A hand is in the belly at frame {frame}.");
            }
        }
    }

    [Theory]
    [InlineData(0, "BattleWin", "Cheer")]
    [InlineData(0, "BattleLose", "Dazed")]
    [InlineData(1, "BattleWin", "Enthroned")]
    [InlineData(1, "TurnJump", "Cower")]
    public void Each_ending_of_a_battle_puts_the_food_away_and_settles(int type, string trigger, string state)
    {
        var skin = Dancer(100);
        Bite(skin, seconds: 1);
        _run.Frames(3);

        skin.animator.SetInteger("BattleWinType", type);
        skin.animator.SetTrigger(trigger);
        _run.Seconds(3);

        Assert.Equal(state, skin.animator.StateOf(layer: 6));
        Assert.All(skin.itemsHolders, hand => Assert.Equal(Vector3.Zero, hand.LocalScale));
    }

    [Fact]
    public void A_dancing_character_allocates_nothing()
    {
        Dancer(60);
        _run.Seconds(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _run.Seconds(8);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void Bite(SkinObject skin, float seconds)
    {
        skin.animator.SetFloat("BendingSpeed", Cast.BiteDuration / seconds);
        skin.animator.SetTrigger("Bend");
        skin.animator.SetBool("HeadEat", true);
    }

    private SkinObject Dancer(int fat)
    {
        var skin = Cast.PlayerSkin(_wardrobe).prefab.Instantiate();
        skin.bodySkinnedMeshRenderer.SetBlendShapeWeight(skin.fatBlendShapeIndex, fat);
        skin.animator.SetLayerWeight(1, 1);
        skin.animator.SetLayerWeight(2, 1);
        skin.animator.SetBool("Twerking", true);
        return skin;
    }
}
