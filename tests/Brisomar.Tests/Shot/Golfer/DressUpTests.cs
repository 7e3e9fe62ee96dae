/*
 * Dresses golfers on a GolferBench and checks which meshes and textures are drawn. Changes go
 * through PlayerModelCustom, and Outfit lists the enabled renderers afterwards, so a part that is
 * hidden but still present does not count. The tests cover how parts affect each other: hats
 * choose the hair mesh, clothes hide limbs, and fades treat hair and glasses apart from the rest.
 */
namespace Brisomar.Tests;

public class DressUpTests
{
    [Theory]
    [InlineData(Player.Gender.Man)]
    [InlineData(Player.Gender.Girl)]
    public void EveryItemOfTheCatalogueCanBeWornInStepWithTheRest(Player.Gender gender)
    {
        using var bench = new GolferBench(gender);
        ItemInfoTable.ItemInfo[][] catalogue = Game.Instance.itemInfoTable.GetItemInfoTables(gender);
        bench.Golfer.PlayAnimation("Happy");
        // The loop visits every item type from TOPS to SKIN by its enum value, which is also the
        // index into the catalogue.
        for (ItemTypes type = ItemTypes.TOPS; type <= ItemTypes.SKIN; type++)
        {
            List<string> looks = [];
            foreach (ItemInfoTable.ItemInfo item in catalogue[(int)type])
            {
                bench.Model.ChangePart(type, item.ModelIndex, item.TextureIndex);
                bench.Game.Step();
                // Sorted, so the same parts in another order count as the same look. Two items of
                // a type that look alike fail the test.
                looks.Add(string.Join(',', bench.Outfit.Order()));
            }

            Assert.Distinct(looks);
        }

        // Old parts must leave the model when new ones are fitted, or the count would grow with
        // each item.
        Assert.Equal(9, bench.Model.Node.Children.Count);
        Assert.Equal("Result.Happy", bench.State);
        // A part fitted in the middle of the animation has to join at the time of the others, so
        // one distinct time remains.
        Assert.Single(bench.Golfer.GetAnimators().Select(animator => animator.NormalizedTime).Distinct());
    }

    /// <summary>
    /// The order matters: before[0] is the state of the glasses and before[1] that of the hair.
    /// </summary>
    private static readonly string[] GlassesAndHair = ["_glasses_", "_hair_"];

    [Fact]
    public void AFadeTakesTheBodyAndClothesAndOnlyTheAlphaOfTheHair()
    {
        using var bench = new GolferBench(Player.Gender.Girl);
        bench.Model.ChangeGlasses(0, 0);
        Material Of(string kind) => bench.Model.Node.GetAllInTree<SkinnedMeshRenderer>()
            .First(renderer => renderer.Node.Name.Contains(kind)).Material;
        Material hair = Of("_hair_");
        // A tint other than white shows whether the fade keeps the hair's own colour or overwrites
        // it with white.
        hair.Color = new Color(0.8f, 0.5f, 0.2f, 1);
        (Color, Blend)[] before = [.. GlassesAndHair.Select(kind => (Of(kind).Color, Of(kind).Blend))];

        bench.Model.AlphaModel(0.4f);
        foreach (string kind in (string[])["_skin_00_00", "_skin_00_01", "_tops_", "_bottoms_", "_glove_", "_hat_"])
            Assert.Equal((Color.White.WithAlpha(0.4f), Blend.Alpha), (Of(kind).Color, Of(kind).Blend));
        // The glasses keep both colour and blend. The hair below takes the new alpha but keeps its
        // tint and its blend.
        Assert.Equal(before[0], (Of("_glasses_").Color, Of("_glasses_").Blend));
        Assert.Equal((new Color(0.8f, 0.5f, 0.2f, 0.4f), before[1].Item2), (hair.Color, hair.Blend));

        bench.Model.AlphaModel(1);
        Assert.Equal((Color.White, Blend.Opaque), (Of("_tops_").Color, Of("_tops_").Blend));
    }

    /// <summary>
    /// The hat chooses the variant of the hair mesh, and -1 means no hat: the girl's style 1 is
    /// 01_00 bare-headed and 01_01 under hat 0. The variant need not follow the hat number, as the
    /// man's style 5 shows with hats 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(Player.Gender.Girl, 1, 0, "g_hair_01_01")]
    [InlineData(Player.Gender.Girl, 1, 4, "g_hair_01_02")]
    [InlineData(Player.Gender.Girl, 1, 5, "g_hair_01_03")]
    [InlineData(Player.Gender.Girl, 1, -1, "g_hair_01_00")]
    [InlineData(Player.Gender.Man, 2, 0, "m_hair_02_00")]
    [InlineData(Player.Gender.Man, 2, 1, "m_hair_02_01")]
    [InlineData(Player.Gender.Man, 5, 2, "m_hair_05_03")]
    [InlineData(Player.Gender.Man, 5, 3, "m_hair_05_02")]
    public void TheHairFollowsTheHat(Player.Gender gender, int style, int hat, string mesh)
    {
        using var bench = new GolferBench(gender);
        bench.Model.ChangeHair(style, 2);
        bench.Model.ChangeHat(hat, 0);

        // The texture name carries the hair colour 2 but not the style, so all styles share it.
        Assert.Contains($"{mesh} {mesh[0]}_hair_00_02", bench.Outfit);
        Assert.Equal(hat >= 0, bench.Outfit.Any(part => part.Contains("_hat_")));
    }

    [Theory]
    [InlineData(Player.Gender.Man, "m_skin_03_00 m_skin_04_00", "m_skin_00_01 m_skin_04_00", "m_skin_00_02 m_skin_04_00")]
    [InlineData(Player.Gender.Girl, "g_skin_00_00 g_skin_04_00", "g_skin_00_02 g_skin_04_00", "g_skin_00_03 g_skin_04_00")]
    public void LimbsThatWereCoveredComeBackInThePresentSkin(Player.Gender gender, string body, string knees, string arms)
    {
        using var bench = new GolferBench(gender);
        bench.Model.ChangeTops(2, 0);
        bench.Model.ChangeBottom(3, 0);
        // The skin changes while the arms are covered, so they have to appear in the latest skin
        // when they come back, not in the one they had when hidden.
        bench.Model.ChangeSkin(0, 4);
        bench.Model.ChangeSkin(0, 6);
        // Making the whole model visible must not bring back limbs under clothes or glasses that
        // are not worn.
        bench.Model.SetVisible(true);
        Assert.DoesNotContain(arms, bench.Outfit);
        // Bottom 3 leaves the man's knees bare but covers the girl's.
        Assert.Equal(gender == Player.Gender.Man, bench.Outfit.Contains(knees));
        Assert.DoesNotContain(bench.Outfit, part => part.Contains("glasses"));

        bench.Model.ChangeTops(1, 0);
        bench.Model.ChangeBottom(1, 0);
        bench.Model.ChangeGlove(0, 3);
        // Other parts may be drawn too; these four must be among them. The glove texture has the
        // man's prefix for both genders.
        Assert.Superset(new HashSet<string> { body, knees, arms, $"{body[0]}_glove_00_00 m_glove_00_03" },
            bench.Outfit.ToHashSet());
    }

    [Fact]
    public void AnOpponentThatIsShownAgainKeepsItsOutfitClubAndFace()
    {
        using var bench = new GolferBench(Player.Gender.Man);
        var bag = ClubBagLayout.Create().Require<ClubSelecter>();
        bench.Golfer.SetClubHand(bench.Golfer.GetClubHand());
        bench.Golfer.SetClub(bag);
        bench.Golfer.ModelWearPartsUpdate(new RoundReplayParams { CurrentWearParts = [0, 0, 9, 4, 1, -1, 2, 3, 2, -1] });
        // Taken before the golfer is hidden, so the comparison at the end shows what hiding,
        // showing and the new face changed.
        List<string> outfit = bench.Outfit;

        bench.Golfer.Node.SetActive(false);
        bench.Golfer.Node.SetActive(true);
        bench.Golfer.ChangeFace("Happy");

        Assert.Same(bench.Golfer.GetClubHand(), bag.Node.Parent);
        // The face is the only new entry, so no part came back with another mesh or texture.
        Assert.Equal(["m_skin_02_00 m_skin_02_01"], bench.Outfit.Except(outfit));
    }
}
