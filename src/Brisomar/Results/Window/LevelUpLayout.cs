/*
 * Builds two screens over a result window, one for a new level and one for a new title rank, and
 * returns the parts that change as LevelUpNotices. Build makes both through Celebration, which
 * starts them hidden, and gives them their closing button through AddOk. LevelUpNotices.Prepare
 * later fills in the figures and sprites, and its Open shows the first screen that is due.
 */
namespace Brisomar.Results;

/// <summary>Lays out the celebrations of a new level and of a new title rank.</summary>
public static class LevelUpLayout
{
    public static LevelUpNotices Build(Box window)
    {
        Box levelUp = Celebration(window, "LevelUp", "result/level_up", Tone.Sun);
        Sprite disc = levelUp.Sprite("Level", Surfaces.Disc(Tone.Sea, 200)).At(0, 50).Popping();
        disc.Text("result/lv", Styles.Heading.On(Tone.Sea), 100).At(0, 56);
        Sprite points = levelUp.Plate("Points", Tone.Ink, 360, 60, Surfaces.Round).At(0, -125);
        points.Text("result/ability_points", Styles.Strong.Light(), 220, align: TextAlign.Left).Dock(Anchor.Left, 28);
        var popUp = levelUp.Node.Add<PopUpDual>();
        // Closes through PopUpDual, because Prepare gives that popup the status dialog as its
        // follow-up; switching the node off directly would pass it by. The rank screen ends the
        // chain, so it is simply switched off.
        AddOk(levelUp, popUp.Close);

        StatusEditGui abilities = StatusEditLayout.Build(window.Node);

        Box rankUp = Celebration(window, "RankUp", "result/rank_up", Tone.Violet);
        Sprite medal = rankUp.Sprite("Medal", "medal_00", 230, 230).At(0, 50).Popping();
        Sprite title = rankUp.Sprite("Title", ResultSprites.RankTitle(0)).At(0, -125);
        AddOk(rankUp, () => rankUp.Node.SetActive(false));

        return new LevelUpNotices
        {
            lvUpDialog = popUp,
            popUpLv = disc.Label("Number", Styles.Huge.On(Tone.Sea) with { Size = 96 }, 160).At(0, -14).Counting(),
            popUpSt = points.Label("Gain", Styles.Display.In(Palette.Gold), 90, align: TextAlign.Right)
                .Dock(Anchor.Right, 28).Counting("+"),
            statusDialog = abilities,
            rankUpObj = rankUp.Node,
            rankSprite = [medal, title],
        };
    }

    private static Box Celebration(Box window, string name, string headlinePath, Tone tone)
    {
        // The blocker comes first, so that it lies behind the words while covering the window.
        Box screen = window.Layer(name, Depth.Dialog).Hidden();
        screen.Tint("Blocker", Palette.Ink.WithAlpha(0.97f)).Blocking().Covering();
        screen.Rays(640).At(0, 50);
        Confetti.AddTo(screen);
        screen.Text(headlinePath, Styles.Huge.Festive(tone), 480).At(0, 250).Popping();
        return screen;
    }

    private static void AddOk(Box screen, Action close) =>
        screen.Button("OK", "common/ok", Tone.Sun, 240).At(0, -240).OnPress(close, "Decide");
}
