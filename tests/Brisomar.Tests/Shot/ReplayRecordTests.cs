/*
 * Guards the binary form of recorded strokes, holes and rounds, and the quality of the recordings
 * the game plays from. The first two tests write sample records through Bytes and inspect or
 * reread the result. The last mounts the replay library and loads each hole's recordings through
 * Load to check scores, forces and resting places. The constructor makes a fresh World current
 * before each test, which supplies the resources and the log that the tests read.
 */
namespace Brisomar.Tests;

public class ReplayRecordTests
{
    private static readonly ShotReplayParams Drive = new()
    {
        PlayerEulerAngles = new Vector3(0, 12, 0),
        Force = new Vector3(1, 2, 3),
        DummyForce = Vector3.PositiveInfinity,
        TimeBetweenDummyShotAndIntentionShot = ShotReplayParams.NoDelay,
        Spin = new Vector2(0.25f, -0.5f),
        MeetLevel = MeetGuiBehaviour.MeetLevels.GOOD_SHOT,
        UseClubType = Club.Type.Iron7,
        BallStopPosition = new Vector3(7, 8, 9),
        BallStopGroundType = Ground.Type.Bunker,
    };

    private readonly MemoryLog log = new();
    /// <summary>
    /// Byte positions of single floats within a written shot: 4 is the y of the Euler angles (12),
    /// 12 the x of the force (1), 24 the x of the dummy force, and 92 the x of the stopping place
    /// (7).
    /// </summary>
    private static readonly int[] FloatOffsets = [4, 12, 24, 48, 52, 56, 92];
    /// <summary>
    /// Positions of the meet level, the club and the ground type. The last is not a multiple of 4,
    /// so the fields are packed without padding.
    /// </summary>
    private static readonly int[] IntegerOffsets = [68, 72, 105];

    public ReplayRecordTests() => new World(new WorldOptions { DataFolder = "", Log = log }).MakeCurrent();

    [Fact]
    public void AShotKeepsItsLayoutOnDisk()
    {
        byte[] bytes = Bytes(Drive.WriteShotParams);

        Assert.Equal(110, bytes.Length);
        Assert.Equal(
            [12, 1, float.PositiveInfinity, -1, 0.25f, -0.5f, 7],
            FloatOffsets.Select(offset => BitConverter.ToSingle(bytes, offset)));
        // Enums are stored as their numbers, so reordering one of these enums would change the
        // meaning of rounds already saved.
        Assert.Equal([2, 7, 3], IntegerOffsets.Select(offset => BitConverter.ToInt32(bytes, offset)));
    }

    [Fact]
    public void ARoundComesBackAsItWasWrittenUnlessItsVersionDiffers()
    {
        // The round below puts an empty hole between two full ones, so a reader that mistakes the
        // length of either loses its place.
        var hole = new HoleReplayParams { ShotReplayParamsContainer = [Drive, Drive], WindDirectionIndex = 3 };
        var round = new RoundReplayParams
        {
            Name = "凪 Ada",
            Gender = Player.Gender.Girl,
            CurrentWearParts = [3, 1, 4],
            CurrentHairColorIndex = 2,
            HoleReplayParamsContainer = [hole, new HoleReplayParams(), hole],
        };
        byte[] bytes = Bytes(round.WriteParams);

        var read = new RoundReplayParams();
        Assert.True(read.ReadParams(new BinaryReader(new MemoryStream(bytes))));
        // Comparing the bytes written again covers every stored value at once, with no need for
        // equality on the records.
        Assert.Equal(bytes, Bytes(read.WriteParams));

        // The data begins with a version that is not accepted. The reader must return false, leave
        // the two strokes already held in place and log the reason.
        Assert.False(hole.ReadParams(new BinaryReader(new MemoryStream(BitConverter.GetBytes(2f)))));
        Assert.Equal(2, hole.ShotReplayParamsContainer.Count);
        Assert.True(log.Contains("バージョン"));
    }

    [Fact]
    public void EveryHoleHasSixRecordingsOfEachScorePlayedCleanlyIntoTheCupAndEachUnlikeTheOthers()
    {
        // Must come before Load, which finds the recordings among the mounted resources.
        ReplayLibrary.Mount(World.Current.Resources);
        var sets =
            from course in Enumerable.Range(0, HoleCatalog.CourseCount)
            from hole in Enumerable.Range(0, HoleCatalog.HolesPerCourse)
            from score in Enumerable.Range(-1, 3)
            select (course, hole, score);

        Assert.All(sets, set =>
        {
            HoleDescription hole = HoleCatalog.Get(set.course, set.hole);
            string stem = Game.GetResourceReplayDataPath(set.course, set.hole)
                + BinaryWriterHelp.ReplayDataFileName(set.course, set.hole, set.score);
            List<ShotReplayParams>[] variants = [.. Enumerable.Range(0, 6).Select(variant => Load(stem + variant))];
            Assert.All(variants, shots =>
            {
                // The scores run from -1 to 1, so a par 4 needs recordings of 3, 4 and 5 strokes.
                Assert.Equal(hole.Par + set.score, shots.Count);
                Assert.All(shots, IsCleanStrokeOfANewGolfer);
                Assert.InRange(Vector2.Distance(shots[^1].BallStopPosition.XZ, hole.Cup), 0, BallMotion.CupRadius);
            });
            // Compares each variant only with those before it, so six variants make 15 pairs and
            // none is tested against itself.
            Assert.All(variants.Index(), one => Assert.All(variants[..one.Index], other => Assert.True(Part(one.Item, other))));
        });

        // Each stroke as a new golfer with the ordinary bag strikes it, and none of them costs a penalty.
        static void IsCleanStrokeOfANewGolfer(ShotReplayParams shot)
        {
            float clubRate = ClubSpec.Of(shot.UseClubType).Power / ClubSelecter.PowerSave;
            Assert.Equal(clubRate, shot.ClubPower, 1e-6f);
            // The force must follow from the recorded rate and the club alone, so a boosted or
            // weakened stroke would be caught.
            Assert.Equal(Player.DriveForce * shot.ShotPowerRate * clubRate, shot.Force.Length(), 1e-3f);
            Assert.DoesNotContain(shot.BallStopGroundType, (Ground.Type[])[Ground.Type.Water, Ground.Type.OB]);
        }

        // Two recordings part when some stroke but the last ends 3 m or more from where the other's does.
        static bool Part(List<ShotReplayParams> one, List<ShotReplayParams> other) =>
            one.Zip(other).SkipLast(1).Any(pair =>
                Vector3.Distance(pair.First.BallStopPosition, pair.Second.BallStopPosition) >= 3);
    }

    private static List<ShotReplayParams> Load(string path)
    {
        var hole = new HoleReplayParams();
        // A missing resource becomes an empty stream, because MemoryStream throws on null.
        Assert.True(hole.ReadParams(new BinaryReader(new MemoryStream(Resources.Load<byte[]>(path) ?? []))));
        return hole.ShotReplayParamsContainer;
    }

    /// <summary>
    /// BinaryWriter passes its bytes straight to the stream, so ToArray sees them all without a
    /// flush.
    /// </summary>
    private static byte[] Bytes(Action<BinaryWriter> write)
    {
        var stream = new MemoryStream();
        write(new BinaryWriter(stream));
        return stream.ToArray();
    }
}
