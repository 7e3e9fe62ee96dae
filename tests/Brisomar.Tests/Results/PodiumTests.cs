/*
 * Checks where golfers stand once a round is over: on the podium of practice and career rounds,
 * and on the result screen of a match. GameDriver starts a round from the clubhouse, and the
 * shortcuts in ResultTest tap the ball in for a chosen score or spoil the opponents' recordings.
 * Some tests then click through the screens, while others start the podium's direction themselves
 * and look at its slots and camera. The singletons hold the state under test, so a driver is
 * created before they are read.
 */
namespace Brisomar.Tests;

public sealed class PodiumTests
{
    /// <summary>
    /// Coins and experience are noted once the podium is up, so the reward for the hole is already
    /// in them and a second payment on the way out would show.
    /// </summary>
    [Theory]
    [InlineData("Podium/OK")]
    [InlineData("Podium/Share")]
    public void LeavingThePodiumOpensTheCardAndPaysNothingMore(string button)
    {
        using var game = GameDriver.AtClubhouse().StartPractice(hole: 17, withOpponents: true).HoleOutFor(-2);
        (int, int) paid = (Game.Instance.PlayerMoney, Game.Instance.PlayerData.exp);
        Assert.Equal(SaveFixtures.GolferName, game.Read("Podium/Name")[1]);
        Assert.False(game.IsShown("Snapshot/OK"));

        game.Click(button).UntilShown("CareerScorecard").Wait(5);

        Assert.False(game.IsShown("Podium"));
        Assert.Equal(paid, (Game.Instance.PlayerMoney, Game.Instance.PlayerData.exp));
    }

    [Fact]
    public void ThePodiumTurnsSoThatNoTowerOrSailStandsBehindItsGolfers()
    {
        using var game = GameDriver.AtClubhouse();
        List<string> faults = [];
        foreach ((int course, int hole) in new[] { (0, 17), (0, 8), (0, 0), (1, 17) })
        {
            game.StartPractice(course, hole, withOpponents: true).UntilAiming();
            PracticeResultDirection direction = ResultGUIManager.Instance.practiceResultDirection;
            direction.StartDirection();
            game.Step(2);
            Camera view = direction.podium.Camera.Camera;
            foreach (Vector3 foot in SightBlockers.Current!.looming)
            {
                Vector3 seen = view.WorldToViewport(foot + Vector3.Up * 6);
                float distance = Vector3.Distance(foot, view.Node.Position);
                // A point behind the camera can also project into the unit square, so its depth
                // has to be positive. Distance decides the rest: a blocker in view at 199 m is a
                // fault, one at 200 m is let pass.
                if (seen.Z > 0 && Rect.Unit.Contains(seen.XY) && distance < 200)
                    faults.Add($"course {course} hole {hole + 1}: a tower or sail {distance:0} m off is seen at {seen.XY}");
            }
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Badges and poses are listed slot by slot, with the best golfer in the middle. A tie uses up
    /// the places after it: 1, 0, 0 gives two firsts and then a 3rd, while -2, 0, 0 gives one first
    /// and two seconds. The pose is four times the place less one, so 2nd takes 4 and 3rd takes 8.
    /// </summary>
    [Fact]
    public void TiedGolfersShareTheirBadgeAndPose()
    {
        using var game = GameDriver.AtClubhouse();
        (int[] Totals, string Badges, int[] Poses)[] cases =
        [
            ([-3, -1, 2], "2nd 1st 3rd", [4, 0, 8]),
            ([-2, 0, 0], "2nd 1st 2nd", [4, 0, 4]),
            ([1, 0, 0], "1st 1st 3rd", [0, 0, 8]),
            ([0, 0, 0], "1st 1st 1st", [0, 0, 0]),
        ];
        foreach ((int[] totals, string badges, int[] poses) in cases)
        {
            game.StartPractice(withOpponents: true).UntilAiming();
            foreach ((ScoreManager.ScoreInfo record, int total) in ScoreManager.Instance.allScore.Zip(totals))
                record.listScore = [total];

            PracticeResultDirection direction = ResultGUIManager.Instance.practiceResultDirection;
            direction.StartDirection();

            Assert.Equal(badges, string.Join(' ', direction.podium.Slots.Select(slot => slot.Badge.SpriteName[^3..])));
            Assert.Equal(poses, direction.rankMotion);

            // Those who tie stand on steps of one height, over plates of one height, and a better place stands higher.
            Node[] plates = [.. direction.podium.Slots.Select(slot => slot.Badge.Node.Parent!)];
            float Edge(Node plate, int side) => plate.Position.Y + side * plate.Require<Sprite>().Size.Y / 2;
            FollowPlaces("steps", [.. Enumerable.Range(0, 3).Select(slot => Step(slot).Require<BoxCollider>().Size.Y)]);
            FollowPlaces("plates' tops", [.. plates.Select(plate => Edge(plate, 1))]);
            // The plates share a bottom edge, so a better place shows at the top; rounding keeps
            // float noise from splitting equal edges.
            Assert.Single(plates.Select(plate => MathF.Round(Edge(plate, -1))).Distinct());

            Node Step(int slot) => direction.podium.Stand.Node.Child($"Step{slot}");
            // Compares the slots pairwise in both directions, and needs both: if a 1st and a 2nd
            // stood level, the pair taken from the 2nd would pass, and the one taken from the 1st
            // would fail.
            void FollowPlaces(string what, float[] heights)
            {
                string[] places = badges.Split(' ');
                var pairs = Enumerable.Range(0, 3).SelectMany(_ => Enumerable.Range(0, 3), ValueTuple.Create);
                foreach ((int one, int other) in pairs)
                {
                    // Places compare as text, 1st before 2nd before 3rd, so this is positive when
                    // slot one has the better place and zero on a tie.
                    int better = string.CompareOrdinal(places[other], places[one]);
                    bool isLevel = MathF.Abs(heights[one] - heights[other]) < 0.01f;
                    Assert.True(better == 0 ? isLevel : better > 0 == heights[one] > heights[other],
                        $"With totals {string.Join(' ', totals)} the {what} are at {string.Join(' ', heights)}.");
                }
            }
        }
    }

    [Fact]
    public void TheCareerPodiumDoesWithoutOpponentsWhoHaveNoRecording()
    {
        using var game = GameDriver.AtClubhouse().WithOneHoleRounds().StartCareer(place: 1).UntilAiming();
        ResultTest.LoseRecordings(0);
        // The hole was already set up when the scores were altered, so it is started again to pick
        // its opponents from the new ones.
        StageFlowBase.Restart();
        game.UntilNextHole().HoleOutFor(0).UntilShown("Podium/Name");

        Assert.Single(game.Hole.playerKanrenArray);
        Assert.Equal(
            ScoreManager.Instance.allScore.Where(record => record.isPlayerMember).Select(record => record.playerName).Order(),
            game.Read("Podium/Name").Order());
        game.ThroughResults(() => game.IsRoundOver);
    }

    [Fact]
    public void TheMatchResultDoesWithoutAnOpponentWhoHasNoRecordingAndCanBeShared()
    {
        using var game = GameDriver.AtClubhouse().StartMatch();
        ResultTest.LoseRecordings(2);
        game.HoleOutFor(-1).ToNextHole().HoleOutFor(-1).ToNextHole().HoleOutFor(-1)
            .Click("ScoreCardManager/Next").UntilShown("MatchPlayResult/Name");
        // Read with the result already on screen, so that the last assertion catches coins paid
        // for sharing.
        int coins = Game.Instance.PlayerMoney;

        Assert.Single(game.Hole.playerKanrenArray);
        Assert.Equal(ScoreManager.Instance.allScore[1].playerName, game.Read("MatchPlayResult/Name")[1]);
        game.Click("MatchPlayResult/Share").UntilShown("FinalResultWindow").Wait(5);
        Assert.Equal((coins, 1), (Game.Instance.PlayerMoney, Game.Instance.MatchPlayData.m_WhatGame));
    }

    [Theory]
    [InlineData(Player.Gender.Girl)]
    [InlineData(Player.Gender.Man)]
    public void TheMatchResultStandsEachGolferByOutcomeAndGenderAndGivesThePosesTheirTime(Player.Gender gender)
    {
        using var game = GameDriver.AtClubhouse(
            SaveFixtures.With(save => save.playerData.currentUseCharacterGender = gender));
        game.StartMatch().HoleOutFor(-1).ToNextHole().HoleOutFor(-1).ToNextHole().HoleOutFor(-1);
        MatchPlayResultGUI screen = ResultGUIManager.Instance.m_MatchPlayResultGUI;
        game.Click("ScoreCardManager/Next").Until(() => screen.mIsStartAnimation, what: "the golfers to take their poses");
        var golfers = game.Hole.playerKanrenArray;
        Assert.Equal(gender, golfers[0].player.gender);

        for (int side = 0; side < golfers.Length; side++)
        {
            Player golfer = golfers[side].player;
            (float[] rotation, float[] distance) = screen.PlacesOf(side, golfer.gender);
            int result = (int)screen.ResultOf(side);
            float angle = rotation[result] * MathF.PI / 180f;
            Vector3 offset = golfer.Node.Position - game.Hole.GoalPosition;
            // The golfer stands on a circle round the hole, its angle measured from +z towards +x:
            // 0 degrees puts the whole distance on Z, 90 degrees puts it on X.
            Assert.Equal(distance[result] * MathF.Sin(angle), offset.X, 0.001f);
            Assert.Equal(distance[result] * MathF.Cos(angle), offset.Z, 0.001f);
        }
        Assert.Same(gender == Player.Gender.Girl ? screen.mGirlRotation : screen.mManRotation,
            screen.PlacesOf(0, gender).Rotation);

        float poses = gender == Player.Gender.Girl ? screen.mGirlMotionEndWaitTime : screen.mManMotionEndWaitTime;
        // The two waits bracket the end of the pose: 0.3 s before its time the animation must
        // still run, 0.2 s after it must be over.
        game.Wait(poses - 0.3f);
        Assert.False(screen.IsAnimationOver);
        game.Wait(0.5f);
        Assert.True(screen.IsAnimationOver);
    }
}
