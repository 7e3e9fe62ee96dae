/*
 * Checks that bad content is refused with an error that names the right file and field. The tests
 * share one pattern: load the shipped data to show that it passes, damage one thing in memory,
 * load again and compare the ContentException. Load and LoadBinary choose the reader that belongs
 * to a path, Replace edits one JSON value, and Problem cuts a message down to its last part. JSON
 * tables, sounds, recordings, pictures and icons go through this, and so do shader stages, which
 * are put together as text. Nothing is written back to the content folder.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Brisomar.Tests;

/// <summary>Each rule of the files under content/, broken once: the shipped file loads, the broken one names its field.</summary>
public sealed class ContentRuleTests
{
    /// <summary>
    /// System.Text.Json rejects comments by default; skipping them lets a commented content file be
    /// parsed into nodes.
    /// </summary>
    private static readonly JsonDocumentOptions WithComments = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// The columns are the file, the path to the value, the new value as JSON, and the field the
    /// error must name. Path and field are spelled differently: 0.powerHosei is reported as
    /// [0].powerHosei. They can also point to different places, as when a changed
    /// career.1.firstHole is blamed on career[1].holeCount. An empty path swaps the whole document.
    /// </summary>
    [Theory]
    [InlineData("hud/controls.json", "meet.power", "[[1, 1], [0.9, 1], [0.8, 0.9]]", "meet.power")]
    [InlineData("hud/controls.json", "meet.putterPower", "[[1, 1], [0.9, 1], [0.8, 0.9], [3, 4]]", "meet.putterPower")]
    [InlineData("hud/controls.json", "meet.sideSpinKick", "[[0.5, 2], [0.4, 1.6]]", "meet.sideSpinKick")]
    [InlineData("hud/controls.json", "meet.moveTime", "2", "meet.moveTime")]
    [InlineData("hud/controls.json", "meet.centerX", "-300", "meet.centerX")]
    [InlineData("hud/controls.json", "meet.perfectScale", "50", "meet.perfectScale")]
    [InlineData("hud/controls.json", "shotArea.windowSpeed", "0", "shotArea.windowSpeed")]
    [InlineData("hud/controls.json", "handOverSeconds", "-1", "handOverSeconds")]
    [InlineData("menus.json", "title.hole", "19", "title.hole")]
    [InlineData("menus.json", "mainMenu.course", "2", "mainMenu.course")]
    [InlineData("menus.json", "mainMenu.fieldOfView", "0", "mainMenu.fieldOfView")]
    [InlineData("addresses.json", "storePage", "\"javascript:alert(1)\"", "storePage")]
    [InlineData("addresses.json", "moreGames", "\"games/more\"", "moreGames")]
    [InlineData("ads.json", "bannerPosition", "\"middle\"", "bannerPosition")]
    [InlineData("ads.json", "rewardedSeconds", "0", "rewardedSeconds")]
    [InlineData("shot/club-sets.json", "0.powerHosei", "500", "[0].powerHosei")]
    [InlineData("shot/club-sets.json", "2.name", "\" \"", "[2].name")]
    [InlineData("shot/club-sets.json", "", "[]", "")]
    [InlineData("shot/clubs.json", "0.angle", "0", "[0].angle")]
    [InlineData("shot/clubs.json", "3.powerWindow", "1.5", "[3].powerWindow")]
    [InlineData("shot/clubs.json", "5.lies", "[]", "[5].lies")]
    [InlineData("shot/clubs.json", "12.type", "\"Wood1\"", "type")]
    [InlineData("shot/turf.json", "Bunker.bounce", "2", "Bunker.bounce")]
    [InlineData("shot/turf.json", "Green.friction", "-1", "Green.friction")]
    [InlineData("shot/flight.json", "roughShotRate", "1.5", "roughShotRate")]
    [InlineData("shot/flight.json", "greenGravity", "9.81", "greenGravity")]
    [InlineData("shot/flight.json", "airResistance", "-0.1", "airResistance")]
    [InlineData("shot/flight.json", "groundShotPowerRateMax.2", "0.5", "groundShotPowerRateMax[2]")]
    [InlineData("shot/flight.json", "m_GroundBackSpinRate", "[1, 2]", "m_GroundBackSpinRate")]
    [InlineData("cameras/rigs.json", "ball.distance", "0", "ball.distance")]
    [InlineData("cameras/rigs.json", "player.pointsRatio", "[[0, 0, 0]]", "player.pointsRatio")]
    [InlineData("cameras/rigs.json", "gameEnd", "[]", "gameEnd")]
    [InlineData("tables/turning.json", "flickLength", "0", "flickLength")]
    [InlineData("tables/turning.json", "flickDecelerationScale", "1", "flickDecelerationScale")]
    [InlineData("tables/forbidden-words.json", "english.0", "\"\"", "english")]
    [InlineData("tables/modes.json", "career.1.firstHole", "11", "career[1].holeCount")]
    [InlineData("tables/courses.json", "grain", "[]", "grain")]
    [InlineData("tables/rewards.json", "practice.0", "-1", "practice")]
    [InlineData("tables/items.json", "clubs.1.price", "-1", "clubs[1].price")]
    [InlineData("tables/consumables.json", "consumables.0.packCount", "0", "consumables[0].packCount")]
    [InlineData("tables/opponents.json", "opponents.0.doubleBogeyPercent", "101", "opponents[0].doubleBogeyPercent")]
    [InlineData("tuning.json", "LoadTime", "0", "loadTime")]
    [InlineData("tuning.json", "impactAbilityPointCoeff", "0", "impactAbilityPointCoeff")]
    [InlineData("settings.json", "encryptKey", "\"Short\"", "encryptKey")]
    [InlineData("holes/seaside/01.json", "line", "[[0, 0], [0, 0.5]]", "line")]
    [InlineData("holes/seaside/01.json", "roll", "-1", "roll")]
    [InlineData("holes/seaside/01.json", "par", "6", "par")]
    [InlineData("text/common.json", "", """{ "a": { "en": ["x"], "jp": ["y", "z"] } }""", "a")]
    [InlineData("text/common.json", "", """{ "a": { "en": "{0} yd", "jp": "ヤード" } }""", "a")]
    [InlineData("text/common.json", "", """{ "a": { "en": 3, "jp": "3" } }""", "a")]
    [InlineData("text/common.json", "", """{ "a": { "en": ["x"], "jp": ["y"] }, "a_0": { "en": "x", "jp": "y" } }""", "a_0")]
    public void ABadValueFailsWithItsFileAndField(string file, string path, string value, string field)
    {
        JsonNode root = JsonNode.Parse(Content.ReadText(file), documentOptions: WithComments)!;
        root = Replace(root, path, JsonNode.Parse(value));
        // The untouched text has to load first; otherwise the failure below could come from the
        // shipped file and not from the replaced value.
        Assert.Null(Record.Exception(() => Load(file, Content.ReadText(file))));

        ContentException failure = Assert.Throws<ContentException>(() => Load(file, root.ToJsonString()));
        // Comparing file and field together catches a rule that fires for the wrong reason, for
        // instance one that rejects the value under a neighbouring field.
        Assert.Equal((file, field), (failure.File, failure.Field));
    }

    /// <summary>
    /// Edits the tree in place and returns the same root, except for an empty path, where the value
    /// itself becomes the root. For career.1.firstHole it walks to root["career"][1] and sets
    /// firstHole there.
    /// </summary>
    private static JsonNode Replace(JsonNode root, string path, JsonNode? value)
    {
        if (path.Length == 0)
            return value!;
        string[] steps = path.Split('.');
        // With a single step such as par there is nothing to walk, and Aggregate returns its seed,
        // the root.
        JsonNode parent = steps[..^1].Aggregate(root, Step);
        // A last step that is a number writes to an array, where the index must exist. A name
        // writes to an object and is added if absent, so a misspelled name in a test row does not
        // fail here but shows up later as a missing exception.
        if (int.TryParse(steps[^1], out int index))
            parent[index] = value;
        else
            parent[steps[^1]] = value;
        return root;

        // Digits are taken as an array index, so an object key made of digits cannot be reached by
        // a path.
        static JsonNode Step(JsonNode node, string step) => int.TryParse(step, out int at) ? node[at]! : node[step]!;
    }

    /// <summary>
    /// Runs the parser and the checks that belong to a file, under its real name so that errors
    /// carry it. Holes and texts are matched by folder, the rest by exact path. A new file needs an
    /// arm here: without one the ArgumentException already fails the test's check of the shipped
    /// text.
    /// </summary>
    private static object Load(string file, string json) => file switch
    {
        "hud/controls.json" => Content.ParseJson<HudTuning>(file, json).Checked(),
        "menus.json" => Content.ParseJson<MenuSetsFile>(file, json).Checked(),
        "addresses.json" => Content.ParseJson<Addresses>(file, json).Checked(),
        "ads.json" => Content.ParseJson<AdSettings>(file, json).Checked(),
        "shot/club-sets.json" => ClubSetHoseiTable.Checked(Content.ParseJson<ClubSetHosei[]>(file, json)),
        "shot/clubs.json" => ClubSpec.Checked(Content.ParseJson<ClubSpec[]>(file, json)),
        "shot/turf.json" => Turf.Checked(Content.ParseJson<Dictionary<Ground.Type, Turf>>(file, json)),
        "shot/flight.json" => Content.ParseJson<ShotTuning>(file, json).Checked(),
        "cameras/rigs.json" => Content.ParseJson<CameraTuning>(file, json).Checked(),
        "tables/turning.json" => Content.ParseJson<TurningTuning>(file, json).Checked(),
        "tables/forbidden-words.json" => Content.ParseJson<NGWord.Lists>(file, json).Checked(),
        "tables/modes.json" => Content.ParseJson<ModesFile>(file, json).Checked(),
        "tables/courses.json" => Content.ParseJson<CoursesFile>(file, json).Checked(),
        "tables/rewards.json" => Content.ParseJson<RewardsFile>(file, json).Checked(),
        "tables/items.json" => Content.ParseJson<ItemsFile>(file, json).Checked(),
        "tables/consumables.json" => Content.ParseJson<ConsumablesFile>(file, json).Checked(),
        "tables/opponents.json" => Content.ParseJson<OpponentsFile>(file, json).Checked(),
        "tuning.json" => Content.ParseJson<DebugParams>(file, json).Checked(),
        "settings.json" => Content.ParseJson<GameSettings>(file, json).Checked(),
        _ when file.StartsWith("holes/", StringComparison.Ordinal) =>
            HoleCatalog.Checked(file, Content.ParseJson<HoleDescription>(file, json)),
        _ when file.StartsWith("text/", StringComparison.Ordinal) => TextTables.Parse([(file, json)]),
        _ => throw new ArgumentException($"No rules for {file}.", nameof(file)),
    };

    /// <summary>
    /// Hole01 is hole index 0 in the catalog, and M1 stands for one stroke under par.
    /// </summary>
    private const string Recording = "HoleReplayData/Course0/Hole01/Course0_Hole01_M1_0.bytes";

    /// <summary>The header of a sound and the strokes of a recording, with one 32-bit value written over.</summary>
    [Theory]
    [InlineData("sound/Coin.wav", 8, 0x45564157 + 1, "header")]
    [InlineData("sound/Coin.wav", 20, 3, "format")]
    [InlineData("sound/Coin.wav", 22, 6, "channels")]
    [InlineData("sound/Coin.wav", 24, 96_000, "sampleRate")]
    [InlineData("sound/Coin.wav", 34, 8, "bitsPerSample")]
    [InlineData("sound/Coin.wav", 28, 44_100, "byteRate")]
    [InlineData("sound/Coin.wav", 40, 12, "data")]
    [InlineData(Recording, 0, 2, "version")]
    [InlineData(Recording, 76, 7, "strokes[0].meetLevel")]
    [InlineData(Recording, 80, 40, "strokes[0].useClubType")]
    [InlineData(Recording, -8, 12, "windSpeedLevel")]
    [InlineData(Recording, -4, 8, "windDirectionIndex")]
    public void ABadSoundHeaderOrStrokeFailsWithItsFileAndField(string file, int at, int value, string field)
    {
        byte[] bytes = Content.ReadBytes(file);
        Assert.Null(Record.Exception(() => LoadBinary(file, bytes)));

        // A negative position counts from the end, so -4 covers the last four bytes. Four bytes
        // are written even where a wave field has two: 6 at position 22 sets the channels and also
        // clears the low half of the sample rate at 24. Such rows therefore rely on the earlier
        // field being checked first.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(at < 0 ? bytes.Length + at : at), value);
        ContentException failure = Assert.Throws<ContentException>(() => LoadBinary(file, bytes));
        Assert.Equal((file, field), (failure.File, failure.Field));
    }

    [Fact]
    public void ARecordingThatIsCutShortRunsOnOrMissesItsScoreFails()
    {
        // Three ways to be wrong: one byte too few, one byte too many, and intact bytes with a
        // stroke count that does not fit. The last calls FromRecording directly, because
        // LoadBinary passes par - 1, the count this recording really has.
        byte[] bytes = Content.ReadBytes(Recording);
        int par = HoleCatalog.Get(0, 0).Par;

        Assert.Equal(
            ["The recording is cut short.", "The recording runs on past its end.",
                $"Give as many strokes as the hole's par and the score in the file's name: {par}."],
            [Problem(() => LoadBinary(Recording, bytes[..^1])), Problem(() => LoadBinary(Recording, [.. bytes, 0])),
                Problem(() => HoleReplayParams.FromRecording(Recording, bytes, par))]);
    }

    [Fact]
    public void APhotoOrIconThatCannotBeShownFailsWithItsFile()
    {
        byte[] photo = Content.ReadBytes("photos/round0.jpg");
        // The photo passes at a width of 810 and is refused at 811 with the height unchanged,
        // which pins the limit to the pixel. The other two cases ask for 10 × 10, so size cannot
        // be what fails them.
        using (Photos.Decoded("photos/round0.jpg", photo, 810, 420))
        {
            Assert.Equal(
                ["This is not a picture.", "The picture is cut short.",
                    "Give at least 811 × 420 pixels; the picture would blur."],
                [Problem(() => Photos.Decoded("photos/round0.jpg", Content.ReadBytes("sound/Coin.wav"), 10, 10)),
                    Problem(() => Photos.Decoded("photos/round0.jpg", photo[..(photo.Length / 2)], 10, 10)),
                    Problem(() => Photos.Decoded("photos/round0.jpg", photo, 811, 420))]);
        }

        // The first drawing breaks off inside a tag and is not valid XML; the second is valid but
        // has neither width, height nor view box.
        Assert.Equal(
            ["This is not an SVG drawing.", "Give the drawing its size.", "There is no such icon."],
            [Problem(() => Icons.Read("icons/flag.svg", Svg("<svg xmlns=\"http://www.w3.org/2000/svg\"><path d="))),
                Problem(() => Icons.Read("icons/flag.svg", Svg("<svg xmlns=\"http://www.w3.org/2000/svg\"/>"))),
                Problem(() => Icons.Get("no_such_icon", 48))]);

        static MemoryStream Svg(string text) => new(Encoding.UTF8.GetBytes(text));
    }

    [Fact]
    public void EveryShaderProgramIsWholeWithoutAGraphicsCard()
    {
        // Stages are assembled as plain text, so this runs without a window or a driver. It does
        // not show that the result compiles.
        List<string> programs = [.. ShaderSource.Programs];
        Assert.Contains(Material.Lit, programs);
        // The woods bring a vertex stage of their own, while lit falls back on the shared one.
        Assert.Equal("woods.vert", ShaderSource.Files("woods").Vertex);
        Assert.Equal(ShaderSource.SharedVertex, ShaderSource.Files("lit").Vertex);
        foreach ((string vertex, string fragment) in programs.Select(program => ShaderSource.Files(program)))
        {
            // An include line that survives would reach the shader compiler, which has no such
            // directive in standard GLSL.
            Assert.DoesNotContain("#include", ShaderSource.Stage(vertex));
            Assert.DoesNotContain("#include", ShaderSource.Stage(fragment));
        }
    }

    /// <summary>A small folder of stages, each broken once; the file that is at fault is the one named.</summary>
    [Theory]
    [InlineData("a.frag", "#include \"gone.glsl\"\nvoid main() {}", "a.frag", "gone.glsl is not there.")]
    [InlineData("b.glsl", "#include \"a.frag\"", "b.glsl",
        "It leads back to a.frag, which includes it: a.frag → b.glsl → a.frag.")]
    [InlineData("a.frag", "#include \"b.glsl\"\n#include \"b.glsl\"\nvoid main() {}", "a.frag",
        "b.glsl is in the stage already.")]
    [InlineData("a.frag", "#include \"b.glsl\"", "a.frag", "Give the stage one main function.")]
    [InlineData("b.glsl", "void main() {}", "a.frag", "Give the stage one main function.")]
    [InlineData("b.glsl", "#version 330\nuniform vec4 color;", "b.glsl", "Leave out #version: the game gives it.")]
    public void ABrokenShaderStageFailsWithTheFileAtFault(string file, string text, string named, string problem)
    {
        Dictionary<string, string> folder = new()
        {
            ["a.frag"] = "#include \"b.glsl\"\nvoid main() { }",
            ["b.glsl"] = "uniform vec4 color;",
        };
        // GetValueOrDefault stands in for the file reader and returns null for an unknown name,
        // which is how gone.glsl comes to be missing.
        Assert.Null(Record.Exception(() => ShaderSource.Stage("a.frag", folder.GetValueOrDefault)));

        folder[file] = text;
        // The stage asked for is a.frag even when b.glsl was replaced, so a fault there is found
        // through the include. The file named can differ from the one replaced: a main function in
        // b.glsl makes two in the stage, and a.frag is blamed.
        var failure = Assert.Throws<ContentException>(() => ShaderSource.Stage("a.frag", folder.GetValueOrDefault));
        // Throwing the caught exception again lets Problem strip its prefix in the same way as
        // elsewhere.
        Assert.Equal(($"shaders/{named}", problem), (failure.File, Problem(() => throw failure)));
    }

    /// <summary>
    /// Returns the message without its file and field: "content/photos/round0.jpg: This is not a
    /// picture." becomes "This is not a picture." The prefix is cut by length and not compared, so
    /// a change to the message format in ContentException has to be repeated here.
    /// </summary>
    private static string Problem(Action load)
    {
        // Assert.Throws wants exactly this type; a derived exception would fail too.
        ContentException failure = Assert.Throws<ContentException>(load);
        return failure.Message[$"content/{failure.File}: {(failure.Field.Length > 0 ? $"{failure.Field}: " : "")}".Length..];
    }

    /// <summary>
    /// A sound is judged by its header and the length of the whole file, with Min keeping the slice
    /// valid for a shorter array. Anything else is read as a recording of the first hole with par -
    /// 1 strokes, which suits the Recording constant and not recordings in general.
    /// </summary>
    private static object LoadBinary(string file, byte[] bytes) => file.EndsWith(".wav", StringComparison.Ordinal)
        ? AudioClip.FromHeader(file, bytes.AsSpan(0, Math.Min(bytes.Length, AudioClip.HeaderBytes)), bytes.Length)
        : HoleReplayParams.FromRecording(file, bytes, HoleCatalog.Get(0, 0).Par - 1);
}
