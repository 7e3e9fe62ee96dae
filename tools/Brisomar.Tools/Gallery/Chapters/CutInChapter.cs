/*
 * Films the cut-ins of a career round for contact sheets, two pictures each, and snaps the
 * portraits and the line-ups on the way. Play drives one game through the whole chapter, so the
 * order matters: the line-ups are each dismissed with OK before the game is run on to aiming,
 * where the main GUI and name tags are hidden. Shows then hands out delayed actions, and Film runs
 * each one, photographs it and puts the screen back for the next.
 */
using SkiaSharp;
using static Brisomar.Hud.MeetGuiBehaviour;

namespace Brisomar.Tools;

/// <summary>Every cut-in, caught on its way in and at rest; the group's portraits; and the line-ups.</summary>
internal sealed class CutInChapter : IGalleryChapter
{
    private const int Columns = 8;
    /// <summary>
    /// Film gives two pictures for a cut-in, so a full page has 40 pictures: five rows of eight,
    /// with four cut-ins to a row. The last page may be shorter.
    /// </summary>
    private const int CutInsPerPage = 20;

    public string Name => "cutins";

    public void Play(GallerySession gallery)
    {
        var game = gallery.Own(GameDriver.AtClubhouse(options: gallery.Options)).StartCareer(place: 4).Wait(3);
        ShowPortraits(gallery);
        ShowLineUps(gallery, game);

        game.UntilAiming().Wait(2);
        InGameGUIManager.Instance.SetVisibleMainGUI(false);
        Scenes.Require(NameTagLayout.CanvasName).SetActive(false);
        var cutIns = game.Human.ProductionManager_;
        foreach (var (page, shows) in Shows(cutIns, game.Human).Chunk(CutInsPerPage).Index())
            gallery.Sheet($"all{page + 1}", shows.SelectMany(show => Film(gallery, game, cutIns, show)), Columns, scale: 0.45f);
    }

    /// <summary>
    /// Enumerating this plays nothing; each cut-in starts only when Film invokes its action. The
    /// two positions, however, are read as soon as enumeration begins, before any Lie action has
    /// moved the ball.
    /// </summary>
    private static IEnumerable<Action> Shows(ProductionManager cutIns, PlayerKanrenMatomari golfer)
    {
        // A ball on the green is shown a putt's length from the cup, not the hole's length away on the tee.
        Vector3 tee = golfer.ball.Node.Position, cup = StageFlowBase.Instance.GoalPosition;
        // 5.5 from the cup, on the line back to where the ball lay when the list was begun.
        Vector3 onGreen = cup + (tee - cup).Flat.Normalized * 5.5f;
        yield return cutIns.GameStartAnimation;
        yield return () => Start(cutIns.nearPinStart);
        yield return cutIns.StartTutorialAnimation;
        yield return cutIns.StartTutorialCompletedAnimation;
        yield return cutIns.StartRetryAnimation;
        yield return cutIns.StartFailedAnimation;
        yield return cutIns.StartTimeOverAnimation;
        yield return () => cutIns.StartOBAnimation(golfer);
        yield return () => cutIns.StartWaterHazardAnimation(golfer);

        MeetLevels[] levels = [MeetLevels.PERFECT_SHOT, MeetLevels.NICE_SHOT, MeetLevels.MISS];
        foreach (var level in levels)
            yield return () => cutIns.StartShotMeetResultAnimation(level, 1);
        // The loop variable goes through Lie's parameter, which gives each action its own copy. A
        // lambda that captured it directly would see the value it has after the loop.
        for (var lie = Ground.Type.Green; lie <= Ground.Type.Bunker; lie++)
            yield return Lie(lie, firstOnGreen: false);
        yield return Lie(Ground.Type.Green, firstOnGreen: true);
        yield return Lie(Ground.Type.Green, firstOnGreen: false, afterPutt: true);
        // The same three results as before, but they now run in the state the last Lie left: ball
        // near the cup and onGreenAlready true. Moving this loop changes that state.
        foreach (var level in levels)
            yield return () => cutIns.StartShotMeetResultAnimation(level, 1);

        yield return Result(1, () => cutIns.StartHoleInOneAnimation(golfer));
        // Range counts from 2 for nine values, so this covers 2 to 10 strokes on a par of 5: three
        // under to five over.
        foreach (int strokes in Enumerable.Range(2, 9))
            yield return Result(strokes, () => cutIns.StartCourceClearedAnimation(golfer));
        yield return Result(1, () => cutIns.StartNearPinClearedAnimation(golfer));
        foreach (int strokes in new[] { 5, 6 })
            yield return Result(strokes, () => cutIns.StartParSaveClearedAnimation(golfer, 12));

        // After a putt, the ball was on the green already.
        Action Lie(Ground.Type lie, bool firstOnGreen, bool afterPutt = false) => () =>
        {
            // Every lie but the green uses the tee position, even a bunker; the cut-in learns the
            // lie from the argument, not from where the ball is.
            golfer.ball.MoveTo(lie == Ground.Type.Green ? onGreen : tee);
            golfer.ball.onGreenAlready = afterPutt;
            cutIns.StartGroundTypeAnimation(
                lie, golfer.ball, firstOnGreen, ComputeScore.GreenOnGoodPlayPointTypes.NiceApproach, 14);
        };

        // Fills in the golfer's result at the moment of showing, as all entries share one golfer
        // and the next would overwrite values set earlier. With 2 strokes the score is worked out
        // from par 5 and the play counts as ChipIn; from 3 strokes up it is NotGood.
        Action Result(int strokes, Action show) => () =>
        {
            (golfer.Par, golfer.ShotCount, golfer.NearPinDistance, golfer.lastGetGoodpoint) = (5, strokes, 327, 20);
            golfer.score = ComputeScore.Execute(golfer.Par, strokes);
            golfer.lastGoodPlayPointTypes = strokes <= 2
                ? ComputeScore.GreenOnGoodPlayPointTypes.ChipIn
                : ComputeScore.GreenOnGoodPlayPointTypes.NotGood;
            show();
        };
    }

    private static void Start(FallBouncingAnimation cutIn)
    {
        cutIn.Node.SetActive(true);
        cutIn.StartAnimation(Vector2.One);
    }

    private static IEnumerable<SKBitmap> Film(GallerySession gallery, GameDriver game, ProductionManager cutIns, Action show)
    {
        // ToList fixes the list before the cut-in starts. Left as a lazy query, it would be
        // evaluated afterwards and miss the very nodes the cut-in had switched on.
        var hidden = cutIns.Node.Tree().Where(node => !node.IsActive).ToList();
        show();
        // The steps add up, so the pictures are taken 8 and 24 frames after the start.
        foreach (int frames in new[] { 8, 16 })
        {
            game.Step(frames);
            using var screen = GallerySession.Capture();
            var top = new SKBitmap();
            // Keeps the top five ninths of the screen: 1066 rows of a screen 1920 high, as the
            // division drops the remainder.
            screen.ExtractSubset(top, SKRectI.Create(screen.Width, screen.Height * 5 / 9));
            yield return top;
        }

        // Taken down before it can end, so that it does not carry the turn on.
        cutIns.StopAllRoutines();
        // Only nodes that were inactive before the show are switched off, so whatever was already
        // on the screen stays. This runs once the consumer asks for more after the second picture.
        foreach (var node in hidden)
        {
            Tween.Stop(node);
            node.SetActive(false);
        }
    }

    private static void ShowPortraits(GallerySession gallery)
    {
        var screen = Ui.Screen("Portraits", Depth.Dialog);
        // Each face over its golfer's name, as the scorecards show them.
        var row = screen.Card("Card", Ui.FullWidth, 232).Row("Faces", gap: 14);
        for (int slot = 0; slot < Quib2Define.HoleMember; slot++)
        {
            var golfer = row.Column($"Golfer{slot}", gap: 8);
            FacePortraits.Create(golfer, "Face", slot, 150);
            golfer.Label("Name", Styles.Tag, 156).Text = FacePortraits.NameOf(slot);
        }

        Scenes.Spawn(screen.Node);
        gallery.Snap("portraits");
        // The screen was spawned at dialog depth and would otherwise stay in the line-up pictures
        // that follow.
        screen.Node.DestroyNow();
    }

    private static void ShowLineUps(GallerySession gallery, GameDriver game)
    {
        // The hole introduction's camera and GUI are put away again for each line-up, not once
        // before the loop. OK closes a line-up before the next one starts.
        foreach (var lineUp in game.Hole.startDirections)
        {
            game.Hole.holeIntroductionCamera.Node.SetActive(false);
            InGameGUIManager.Instance.holeIntroductionGui.Node.SetActive(false);
            lineUp.Node.SetActive(true);
            lineUp.StartDirection();
            game.Wait(1);
            gallery.Snap(lineUp is GameStartDirection ? "greeting" : "field");
            game.Click("OK");
        }
    }
}
