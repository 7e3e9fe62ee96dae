using System.Text.Json;
using System.Text.Json.Nodes;
using Brisomar.Menus;
using Brisomar.Online;

namespace Brisomar.Tests;

/// <summary>
/// Each rule of the files that tune the controls, the menus' holes, the pages, the ads and the club sets, broken once.
/// </summary>
public sealed class ContentRuleTests
{
    private static readonly JsonDocumentOptions WithComments = new() { CommentHandling = JsonCommentHandling.Skip };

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
    public void ABadValueFailsWithItsFileAndField(string file, string path, string value, string field)
    {
        JsonNode root = JsonNode.Parse(Content.ReadText(file), documentOptions: WithComments)!;
        root = Replace(root, path, JsonNode.Parse(value));
        Assert.Null(Record.Exception(() => Load(file, Content.ReadText(file))));

        ContentException failure = Assert.Throws<ContentException>(() => Load(file, root.ToJsonString()));
        Assert.Equal((file, field), (failure.File, failure.Field));
    }

    private static JsonNode Replace(JsonNode root, string path, JsonNode? value)
    {
        if (path.Length == 0)
            return value!;
        string[] steps = path.Split('.');
        JsonNode parent = steps[..^1].Aggregate(root, Step);
        if (int.TryParse(steps[^1], out int index))
            parent[index] = value;
        else
            parent[steps[^1]] = value;
        return root;

        static JsonNode Step(JsonNode node, string step) => int.TryParse(step, out int at) ? node[at]! : node[step]!;
    }

    private static object Load(string file, string json) => file switch
    {
        "hud/controls.json" => Content.ParseJson<HudTuning>(file, json).Checked(),
        "menus.json" => Content.ParseJson<MenuSetsFile>(file, json).Checked(),
        "addresses.json" => Content.ParseJson<Addresses>(file, json).Checked(),
        "ads.json" => Content.ParseJson<AdSettings>(file, json).Checked(),
        "shot/club-sets.json" => ClubSetHoseiTable.Checked(Content.ParseJson<ClubSetHosei[]>(file, json)),
        _ => throw new ArgumentException($"No rules for {file}.", nameof(file)),
    };
}
