using System.Globalization;

namespace Brisomar.Core;

/// <summary>Small operations that every part of the game shares.</summary>
public static partial class Utility
{
    public const int FRAME_PER_SECOND = Time.FramesPerSecond;
    public const float DELTA_TIME = Time.Step;
    public const float METER_TO_YARD = Units.YardsPerMetre;
    public const float YARD_TO_METER = Units.MetresPerYard;
    public const float METER_PER_SECOND_TO_MILES_PER_HOUR = 2.2369363f;

    /// <summary>How far things are lifted to lie just above the ground, in metres.</summary>
    public const float JIMEN_YORI_SUKOSI_UKASU_VALUE = 0.03f;
    public const float CUP_HEIGHT_LENGTH = HoleModel.CupDepth;
    public const float CUP_RADIUS = HoleModel.CupRadius;
    public const int MAP_MESH_NAME_END_NUM_DIGITS = 3;

    public const string HOLE_INTRO_CAMERA_TRANSFORMS_NAME = "HoleIntroductionCameraBezierCurveTransforms";
    public const string PLAYER_SORTING_LAYER_NAME = "PlayerSortingLayer";
    public const string OBPolygonLayerName = nameof(Layers.OBPolygon);
    public const string WaterHazardLayerName = nameof(Layers.WaterHazard);
    public const string TEXT_PATH_COMMON = "common/";
    public const string TEXT_PATH_STAGE = "stage/";

    public static readonly LayerMask GROUND_ONLY_LAYER_MASK = Layers.Ground;
    public static readonly LayerMask WATER_HAZARD_ONLY_LAYER_MASK = Layers.WaterHazard;
    public static readonly LayerMask GUI_ONLY_LAYER_MASK = Layers.GUI;

    public static float GetDeltaTime() => DELTA_TIME;

    // Every scene's copy of Game sets the tables out. These search each time, so keep the result for use in every frame.
    public static YardTable FindYardTable() => Scenes.Require(YardTable.NAME).Require<YardTable>();

    public static ParTable FindParTable() => Scenes.Require(ParTable.NAME).Require<ParTable>();

    public static ModeInfoTable FindModeInfoTable() => Scenes.Require(ModeInfoTable.NAME).Require<ModeInfoTable>();

    public static NpcDataTable FindNpcDataTable() => Scenes.Require(NpcDataTable.NAME).Require<NpcDataTable>();

    public static RewardInfoTable FindRewardInfoDataTable() => Scenes.Require(RewardInfoTable.NAME).Require<RewardInfoTable>();

    public static Node? FindTee() => Scenes.Find("tee");

    public static PlayerCamera? FindPlayerCamera() => Scenes.Find(nameof(PlayerCamera))?.Get<PlayerCamera>();

    public static string GetGameModeTextPath() => GetGameModeTextPath(Game.Instance.gameMode);

    public static string GetGameModeTextPath(GameModes mode) =>
        TEXT_PATH_COMMON + GameModeText.text[(int)(mode is GameModes.Menu or GameModes.Tutorial ? GameModes.Practice : mode)];

    public static string GetCourseTextPath() => TEXT_PATH_STAGE + "course";

    public static string GetCareerRoundTextPath() => TEXT_PATH_COMMON + "carrier_tournament_name";

    public static string GetTournamentNamePath() => "tournament/name";

    /// <summary>The number that a name ends in, minus 1; -1 when it ends in none.</summary>
    public static int SuffixToIndex(string str, int numDigits)
    {
        if (str.Length >= numDigits && int.TryParse(str.AsSpan(^numDigits), NumberStyles.None, null, out var number))
            return number - 1;
        Log.Warning("名前から添え字にするのに失敗しました。");
        return -1;
    }

    public static int SceneNameToHoleIndex(string holeName) => SuffixToIndex(holeName, MAP_MESH_NAME_END_NUM_DIGITS);

    public static (bool found, int courseIndex, int holeIndex) FindHoleIndexBySceneName(string sceneName)
    {
        var table = FindYardTable();
        for (var course = 0; course < Quib2Define.CourseNum; course++)
        {
            if (Array.FindIndex(table.GetCourseInfos(course), hole => hole.sceneName == sceneName) is >= 0 and var index)
                return (true, course, index);
        }
        return (false, -1, -1);
    }

    /// <summary>A hole is over for a golfer who has taken twice its par.</summary>
    public static bool IsStrokeOver(int par, int numStrokes) => numStrokes >= 2 * par;

    public static int IsStrokeOverCorrection(int shotCount, int par) => Math.Min(shotCount, 2 * par);

    /// <summary>The score class of a stroke count. A hole in one is not told apart here.</summary>
    public static ComputeScore.Scores GetHoleScore(int shotCount, int par) =>
        ComputeScore.Execute(par, IsStrokeOverCorrection(shotCount, par));

    public static int GetRandomSign() => Rng.Range(0, 2) == 0 ? 1 : -1;

    /// <summary>A random integer in [min, max) that is not in the list, which must leave at least one free.</summary>
    public static int GetRandomSelect(List<int> selectList, int min, int max)
    {
        int drawn;
        do
            drawn = Rng.Range(min, max);
        while (selectList.Contains(drawn));
        return drawn;
    }

    /// <summary>Sorts two parallel arrays by the numbers; equal numbers keep their order.</summary>
    public static void SortArrayCharacterAndNum<T>(T[] character, int[] num) =>
        Rearrange(character, num, character.Zip(num).OrderBy(pair => pair.Second));

    public static void SortArrayCharacterAndNum_Descending<T>(T[] character, int[] num) =>
        Rearrange(character, num, character.Zip(num).OrderByDescending(pair => pair.Second));

    /// <summary>Podium order: the first in the middle, and the others by turns to its left and right.</summary>
    /// <param name="sortLevel">0 when the lowest number is first, anything else when the highest is.</param>
    public static void SortMiddle<T>(T[] character, int[] num, int sortLevel)
    {
        if (character.Length < 3 || character.Length != num.Length)
            return;

        if (sortLevel == 0)
            SortArrayCharacterAndNum(character, num);
        else
            SortArrayCharacterAndNum_Descending(character, num);
        var podium = character.Zip(num).Index().OrderBy(place => place.Index % 2 == 1 ? -place.Index : place.Index);
        Rearrange(character, num, podium.Select(place => place.Item));
    }

    public static void SetLayerRecursively(Node? obj, Layer layer) => obj?.SetLayerOfTree(layer);

    public static void SetLayerRecursively(Node? obj, string layerName) => SetLayerRecursively(obj, Layers.Named(layerName));

    public static bool IsArrayRangeCheck<T>(T[] array, int num)
    {
        if (num >= 0 && num < array.Length)
            return true;
        Log.Error(num < 0 ? "配列の添え字に0以下の数値が入れられようとしています。" : "配列の最大数より大きい数値が添え字に使用されようとしています。");
        return false;
    }

    private static void Rearrange<T>(T[] character, int[] num, IEnumerable<(T, int)> order)
    {
        foreach (var (index, pair) in order.ToList().Index())
            (character[index], num[index]) = pair;
    }
}
