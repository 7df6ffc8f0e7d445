/*
 * Dresses, animates and measures the characters of the cast. Tests of the wardrobe and the
 * triangle budget read the skins' prototypes and need no time to pass, while the others take a
 * live skin from Dancer, set parameters and triggers on its animator, and let _run advance before
 * they look at the result. Bite starts a mouthful, and Posed works out where a garment's points
 * are drawn. xUnit builds the class anew for each test case, so neither the run nor the wardrobe
 * carries anything over.
 */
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
        // A skin colour is a material for the body, not a mesh to put on, so that category has
        // nothing to look up here.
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
            // The budget must hold for the costliest outfit, so each category counts once, with
            // its heaviest garment: tops of 700 and 900 triangles add 900.
            var heaviest = skin.playerStoreItems
                .GroupBy(item => item.storeCategoryType, item => item.renderer)
                .Select(choices => choices.MaxBy(renderer => renderer.Mesh.Data.TriangleCount)!);
            var dressed = skin.Object.FindAllBelow<SkinnedMeshRenderer>().Concat(heaviest).ToArray();

            Assert.InRange(dressed.Sum(renderer => renderer.Mesh.Data.TriangleCount), 3000, 6500);
            // These are the coarse meshes of the garments chosen by their full meshes. A renderer
            // without a coarse mesh fails the test here with a null reference.
            Assert.InRange(dressed.Sum(renderer => renderer.CoarseMesh!.Data.TriangleCount), 800, 2200);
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
        // The hands must reach the mouth 0.08 s into a bite of 0.5 s. The next check comes at 0.33
        // s, before the bite's time is up.
        _run.Seconds(0.08f);
        Assert.All(skin.itemsHolders, hand =>
            Assert.InRange(Vector3.Distance(hand.Position, skin.eatingVfx.Object.Position), 0, 0.12f));

        _run.Seconds(0.25f);
        // The first hand is on the negative side, or on the positive one when mirrored. The factor
        // makes both positive: -0.5 times -1 gives 0.5, and a hand on the wrong side falls below
        // the range.
        Assert.InRange(skin.itemsHolders[0].Position.X * (mirrored ? 1 : -1), 0.3f, 0.9f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(100)]
    public void Hands_never_sink_into_the_belly(int fat)
    {
        var skin = Dancer(fat);
        // Dancer has turned this layer on, so it has to be turned off after that call.
        skin.animator.SetLayerWeight(2, 0);
        var shirt = skin.playerStoreItems.First(item => item.storeCategoryType == StoreCategoryType.Top).renderer;
        var palms = shirt.Skeleton!.Joints.Where(joint => joint.Name.EndsWith("Palm")).ToArray();

        // The step must divide 100 and 480, or the bites and the jump below would be skipped
        // without a word. With 4 there are 150 samples, a bite at each of the frames 0, 100 and so
        // on to 500, and one jump.
        for (var frame = 0; frame < 600; frame += 4)
        {
            if (frame % 100 == 0)
                Bite(skin, seconds: 1);
            if (frame == 480)
                skin.animator.SetTrigger("TurnJump");
            _run.Frames(4);

            var cloth = Posed(shirt, fat, (_, second) => second is "Belly" or "Chest");
            // The centre of the box around the chosen cloth points stands for the middle of the
            // belly.
            var middle = (cloth.Aggregate(Vector3.Min) + cloth.Aggregate(Vector3.Max)) / 2;
            foreach (var toHand in palms.Select(palm => palm.LocalPosition - middle))
            {
                // The cloth point whose direction from the middle is nearest to the hand's shows
                // how far the belly reaches that way. With cloth at 0.45, a hand at 0.50 passes;
                // with cloth at 0.49 it fails, as it needs more than 0.51.
                var beneath = cloth.MaxBy(point => Vector3.Dot(Vector3.Normalize(point - middle), toHand)) - middle;
                Assert.True(toHand.Length() > beneath.Length() + 0.02f, $"A hand is in the belly at frame {frame}.");
            }
        }
    }

    [Theory]
    [InlineData(0, "BattleWin", "Cheer", "Body")]
    [InlineData(0, "BattleLose", "Dazed", "Body Daze")]
    [InlineData(1, "BattleWin", "Enthroned", "Body")]
    [InlineData(1, "TurnJump", "Cower", "Body Daze")]
    public void Each_ending_of_a_battle_puts_the_food_away_and_settles_with_the_face_to_match(
        int type, string trigger, string state, string shown)
    {
        var skin = Dancer(100);
        Bite(skin, seconds: 1);
        _run.Frames(3);

        // The type is in place before the trigger fires, since it decides the ending: BattleWin
        // leads to Cheer with 0 and to Enthroned with 1.
        skin.animator.SetInteger("BattleWinType", type);
        skin.animator.SetTrigger(trigger);
        _run.Seconds(3);

        Assert.Equal(state, skin.animator.StateOf(layer: 6));
        Assert.All(skin.itemsHolders, hand => Assert.Equal(Vector3.Zero, hand.LocalScale));
        // The whole sequence is compared, so a missing mesh, one too many or another order fails.
        // "Body Daze" splits into two mesh names.
        Assert.Equal(shown.Split(), skin.Object.FindAllBelow<SkinnedMeshRenderer>().Select(part => part.Mesh.Name));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(100)]
    public void A_skirt_stays_above_the_floor_when_its_wearer_is_knocked_down(int fat)
    {
        var skin = Dancer(fat);
        var kilt = skin.playerStoreItems.Single(item => item.abstractStoreItemConfig.id == Garments.Kilt.Id).renderer;
        skin.animator.SetTrigger("BattleLose");
        _run.Seconds(2);

        var hem = Posed(kilt, fat, (first, _) => first is "Hem").Select(kilt.Skeleton!.Object.ToWorld);
        // The lower limit allows a slight dip into the floor. The upper one fails a wearer who has
        // not come down at all.
        Assert.InRange(hem.Min(point => point.Y), -0.03f, 0.15f);
    }

    [Fact]
    public void Skin_that_a_garment_leaves_bare_takes_the_colour_that_the_body_is_given()
    {
        var skin = Dancer(0);
        // The skin colours must stay the last category of the wardrobe, or this cast throws.
        var colour = (SkinColorStoreItemConfig)_wardrobe.Categories[^1].items[^1];

        skin.bodySkinnedMeshRenderer.Material = colour.skinMaterial;
        _run.Frames();

        Assert.All(skin.playerStoreItems, item => Assert.Equal(colour.color, item.renderer.Material.Tint));
    }

    [Fact]
    public void A_dancing_character_allocates_nothing()
    {
        Dancer(60);
        // A second of dancing first keeps the costs of starting up out of the measurement, which
        // then takes the least of three runs of 8 seconds.
        _run.Seconds(1);

        Assert.Equal(0, Allocation.SteadyBytesOf(() => _run.Seconds(8)));
    }

    private static void Bite(SkinObject skin, float seconds)
    {
        // The speed stretches the bite to the wanted time: half of Cast.BiteDuration gives a speed
        // of 2. HeadEat stays set afterwards.
        skin.animator.SetFloat("BendingSpeed", Cast.BiteDuration / seconds);
        skin.animator.SetTrigger("Bend");
        skin.animator.SetBool("HeadEat", true);
    }

    /// <summary>Where a garment's points are drawn, in the skeleton's space, chosen by their two bones.</summary>
    private static Vector3[] Posed(SkinnedMeshRenderer garment, int fat, Func<string, string, bool> chosen)
    {
        var (data, joints) = (garment.Mesh.Data, garment.Skeleton!.Joints);
        var pose = new Matrix4x4[joints.Count];
        garment.Skeleton.WritePose(pose);
        // Each point is first fattened by the blend shape, then moved by a mix of its two bones'
        // matrices, where weight 0 follows BoneA alone and 1 follows BoneB. The offset is
        // multiplied by fat before the division, because fat / 100 by itself is a division of
        // integers and would turn 50 into 0.
        return
        [
            .. from point in data.Vertices.Index()
               let vertex = point.Item
               where chosen(joints[vertex.BoneA].Name, joints[vertex.BoneB].Name)
               select Vector3.Transform(
                   vertex.Position + data.BlendShapes[0].Positions[point.Index] * fat / 100,
                   Matrix4x4.Lerp(pose[vertex.BoneA], pose[vertex.BoneB], vertex.Weight)),
        ];
    }

    /// <summary>
    /// Gives a dancing player skin on which no frame has run yet. Callers of Posed must pass it the
    /// same fat as here, since it does not read the blend weight back.
    /// </summary>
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
