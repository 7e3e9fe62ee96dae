/*
 * Keeps the player's golf records and merges each new result into them: the lower score wins, the
 * higher points or distance wins, and special holes are counted. The score, point and distance
 * setters and the counting methods pass values through AsCount, AsScore or AsDistance, which hold
 * them within 999, while the public fields take any value. Cap sends stored values through the
 * same limits, and IsUsable tests for what those limits cannot mend. Tournament scores must
 * already be in bestTournamentScore when UpdateNumberOneScoreOrAverage derives the best and the
 * average from them.
 */
namespace Brisomar.Core;

public sealed partial class SaveData
{
    /// <summary>The player's achievements, each kept within what a three-digit display can show.</summary>
    public sealed class PerformanceData : ISaveRecord
    {
        public const double Version = 0.1;

        /// <summary>Stands for a score that has not been made yet.</summary>
        public const int NoScore = 999;

        /// <summary>
        /// Equal to NoScore, so capping leaves an unset score at 999 and it still reads as unset.
        /// Lowering one without the other would turn unset scores into real ones.
        /// </summary>
        private const int Limit = 999;
        /// <summary>
        /// A zero-based index into bestTournamentScore, so the fourth tournament.
        /// </summary>
        private const int LongHoleTournament = 3;
        private const int LongHoleTournamentPar = 40;

        public int holeInOneNum;
        public int albatrossNum;
        public int eagleNum;
        public int birdyNum;

        /// <summary>The best average over the tournaments, in strokes per nine.</summary>
        public int averageScore = NoScore;
        public int bestScore = NoScore;
        /// <summary>
        /// Strokes against par, indexed by tournament. UpdateNumberOneScoreOrAverage only reads it,
        /// so a new score has to be stored here before that call.
        /// </summary>
        public int[] bestTournamentScore = [.. Enumerable.Repeat(NoScore, TournamentData.TournamentMax)];
        public int bestScoreCourse0In = NoScore;
        /// <summary>
        /// Points start at 0 because the higher value wins; scores start at NoScore because the
        /// lower one does.
        /// </summary>
        public int bestGoodPointCourse0In;
        public int bestScoreCourse0Out = NoScore;
        public int bestGoodPointCourse0Out;
        public int bestScoreCourse1In = NoScore;
        public int bestGoodPointCourse1In;
        public int bestScoreCourse1Out = NoScore;
        public int bestGoodPointCourse1Out;
        public float longDrive;
        public float longPutt;
        public float longChipin;
        public Quib2Define.Rank rank;

        /// <summary>Tenths of a yard, as a <see cref="WeeklySlot"/> for each weekday.</summary>
        public int[] longDrive_Weekly = new int[WeeklySlot.DaysPerWeek];

        /// <summary>The profile has changed since it was last sent to the backend.</summary>
        public bool isProfileUpdated = true;

        public int HoleInOneNum { get => holeInOneNum; set => holeInOneNum = value; }
        public int AlbatrossNum { get => albatrossNum; set => albatrossNum = value; }
        public int EagleNum { get => eagleNum; set => eagleNum = value; }
        public int BirdyNum { get => birdyNum; set => birdyNum = value; }
        public int[] LongDrive_Weekly => longDrive_Weekly;
        public bool IsProfileUpdated { get => isProfileUpdated; set => isProfileUpdated = value; }
        /// <summary>
        /// The average is in whole strokes, so it cannot go below 0, while BestScore is measured
        /// against par and may be negative.
        /// </summary>
        public int AverageScore { get => averageScore; set => averageScore = AsCount(value); }
        public int BestScore { get => bestScore; set => bestScore = AsScore(value); }
        public int BestScoreCourse0In { get => bestScoreCourse0In; set => bestScoreCourse0In = AsScore(value); }
        public int BestScoreCourse0Out { get => bestScoreCourse0Out; set => bestScoreCourse0Out = AsScore(value); }
        public int BestScoreCourse1In { get => bestScoreCourse1In; set => bestScoreCourse1In = AsScore(value); }
        public int BestScoreCourse1Out { get => bestScoreCourse1Out; set => bestScoreCourse1Out = AsScore(value); }
        public int BestGoodPointCourse0In { get => bestGoodPointCourse0In; set => bestGoodPointCourse0In = AsScore(value); }
        public int BestGoodPointCourse0Out { get => bestGoodPointCourse0Out; set => bestGoodPointCourse0Out = AsScore(value); }
        public int BestGoodPointCourse1In { get => bestGoodPointCourse1In; set => bestGoodPointCourse1In = AsScore(value); }
        public int BestGoodPointCourse1Out { get => bestGoodPointCourse1Out; set => bestGoodPointCourse1Out = AsScore(value); }
        public float LongDrive { get => longDrive; set => longDrive = AsDistance(value); }
        public float LongPutt { get => longPutt; set => longPutt = AsDistance(value); }
        public float LongChipin { get => longChipin; set => longChipin = AsDistance(value); }

        public Quib2Define.Rank Rank
        {
            get => rank;
            // A number outside the enum's range moves to the nearer end, Top or Bottom.
            set => rank = (Quib2Define.Rank)Math.Clamp((int)value, (int)Quib2Define.Rank.Top, (int)Quib2Define.Rank.Bottom);
        }

        /// <summary>
        /// Array lengths are tested before contents, since AllWithin would throw on a null array.
        /// The distances need their own test because Math.Clamp returns NaN unchanged, so Cap could
        /// not repair one.
        /// </summary>
        bool ISaveRecord.IsUsable =>
            Stored.AllSized(TournamentData.TournamentMax, bestTournamentScore)
            && Stored.AllSized(WeeklySlot.DaysPerWeek, longDrive_Weekly) && Stored.AllWithin(longDrive_Weekly, 0, int.MaxValue)
            && float.IsFinite(longDrive) && float.IsFinite(longPutt) && float.IsFinite(longChipin);

        // Every value is kept within what the three-digit cards can show, and so is one read back.
        void ISaveRecord.Cap()
        {
            (holeInOneNum, albatrossNum, eagleNum, birdyNum) =
                (AsCount(holeInOneNum), AsCount(albatrossNum), AsCount(eagleNum), AsCount(birdyNum));
            // Assigning a field to its own property runs it through the setter's limit; the tuple
            // assignments below do the same.
            AverageScore = averageScore;
            BestScore = bestScore;
            // The array has no capping setter, so it is capped in place, with a negative lower
            // bound for scores under par.
            Stored.CapAll(bestTournamentScore, -Limit, Limit);
            (BestScoreCourse0In, BestScoreCourse0Out, BestScoreCourse1In, BestScoreCourse1Out) =
                (bestScoreCourse0In, bestScoreCourse0Out, bestScoreCourse1In, bestScoreCourse1Out);
            (BestGoodPointCourse0In, BestGoodPointCourse0Out, BestGoodPointCourse1In, BestGoodPointCourse1Out) =
                (bestGoodPointCourse0In, bestGoodPointCourse0Out, bestGoodPointCourse1In, bestGoodPointCourse1Out);
            (LongDrive, LongPutt, LongChipin) = (longDrive, longPutt, longChipin);
            Rank = rank;
        }

        /// <summary>
        /// The sum is capped, not the amount added: 998 plus 5 stays at 999, and a negative amount
        /// stops at 0.
        /// </summary>
        public void AddHoleInOneNum(int n) => holeInOneNum = AsCount(holeInOneNum + n);

        public void AddAlbatrossNum(int n) => albatrossNum = AsCount(albatrossNum + n);

        public void AddEagleNum(int n) => eagleNum = AsCount(eagleNum + n);

        public void AddBirdyNum(int n) => birdyNum = AsCount(birdyNum + n);

        /// <summary>Counts a finished hole. A hole in one arrives as an albatross, whatever the par.</summary>
        public void UpdateScoreCount(int shotCount, ComputeScore.Scores score)
        {
            // Each hole raises at most one counter. An ALBATROSS in 1 shot adds only to
            // holeInOneNum, one in 2 shots only to albatrossNum, and any score not named here
            // changes nothing.
            if (score == ComputeScore.Scores.EAGLE)
                AddEagleNum(1);
            else if (score == ComputeScore.Scores.ALBATROSS && shotCount == 1)
                AddHoleInOneNum(1);
            else if (score == ComputeScore.Scores.ALBATROSS)
                AddAlbatrossNum(1);
        }

        /// <summary>Keeps the lower score of each nine; <see cref="NoScore"/> stands for a nine that was not completed.</summary>
        public void UpdateBestScore(int inScore, int outScore, int course)
        {
            // These are references to the fields, so assigning to them below updates the record
            // itself. Any course other than 0 counts as course 1.
            ref var bestIn = ref course == 0 ? ref bestScoreCourse0In : ref bestScoreCourse1In;
            ref var bestOut = ref course == 0 ? ref bestScoreCourse0Out : ref bestScoreCourse1Out;
            // A nine passed as NoScore never replaces a lower best: Min(2, 999) keeps 2, while
            // Min(2, -1) stores -1.
            bestIn = AsScore(Math.Min(bestIn, inScore));
            bestOut = AsScore(Math.Min(bestOut, outScore));
        }

        public void UpdateBestGoodPoint(int inPoints, int outPoints, int course)
        {
            ref var bestIn = ref course == 0 ? ref bestGoodPointCourse0In : ref bestGoodPointCourse1In;
            ref var bestOut = ref course == 0 ? ref bestGoodPointCourse0Out : ref bestGoodPointCourse1Out;
            // The starting value of 0 takes part in the comparison, so a negative total leaves an
            // unset best at 0.
            bestIn = AsScore(Math.Max(bestIn, inPoints));
            bestOut = AsScore(Math.Max(bestOut, outPoints));
        }

        /// <summary>Brings the best and the average up to date with the tournament scores; neither ever rises.</summary>
        public void UpdateNumberOneScoreOrAverage()
        {
            // Index pairs each score with its tournament number, which ParOf needs. Unplayed
            // entries are dropped because their 999 would swamp the average, and the early return
            // avoids a division by zero and a Min over an empty list.
            var played = bestTournamentScore.Index().Where(tournament => tournament.Item != NoScore).ToList();
            if (played.Count == 0)
                return;

            // Par is added back to turn scores into strokes, so that tournaments of different par
            // can be averaged. A score of 2 at index 3 counts as 42.
            var strokes = played.Sum(tournament => tournament.Item + ParOf(tournament.Index));
            BestScore = Math.Min(bestScore, played.Min(tournament => tournament.Item));
            // Integer division drops the fraction: 85 strokes over two tournaments give 42. Min
            // keeps an earlier, lower average even when the present scores work out higher.
            AverageScore = Math.Min(averageScore, strokes / played.Count);
        }

        public void UpdateLongDrive(float distance)
        {
            // Strictly longer, so equalling the record does not mark the profile as changed.
            if (distance > longDrive)
            {
                LongDrive = distance;
                isProfileUpdated = true;
            }

            var backend = BackendEventManager.Instance;
            // The lasting record above is kept without a connection, but the weekly one depends on
            // the backend's event day and is skipped.
            if (!BackendEventManager.IsPreparedNetwork())
                return;
            ref var slot = ref longDrive_Weekly[WeeklySlot.IndexOf(backend.eventCourseDay)];
            // The distance becomes whole tenths with the rest cut off, so 251.37 is packed as
            // 2513.
            var packed = WeeklySlot.Pack(backend.eventCourseDay, (int)(distance * 10));
            // Day and distance are compared as one packed number, so the ordering that Pack
            // produces decides whether this drive replaces the slot. Changing the packing changes
            // this rule too.
            if (packed > slot)
            {
                slot = packed;
                isProfileUpdated = true;
            }
        }

        /// <summary>
        /// Unlike a new long drive, this leaves isProfileUpdated as it was.
        /// </summary>
        public void UpdateLongPutt(float distance) => LongPutt = Math.Max(longPutt, distance);

        public void UpdateChipIn(float distance) => LongChipin = Math.Max(longChipin, distance);

        /// <summary>Has no effect: only tournaments count toward the average.</summary>
        public static void UpdateAverageScore(int sum)
        {
        }

        private static int ParOf(int tournament) =>
            tournament == LongHoleTournament ? LongHoleTournamentPar : Quib2Define.ParSumHole9;

        private static int AsCount(int value) => Math.Clamp(value, 0, Limit);

        /// <summary>
        /// The range is signed because a score under par is negative: -5 stays as it is, while 1200
        /// becomes 999 and then reads as NoScore.
        /// </summary>
        private static int AsScore(int value) => Math.Clamp(value, -Limit, Limit);

        private static float AsDistance(float value) => Math.Clamp(value, 0, Limit);
    }
}
