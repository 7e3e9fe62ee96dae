namespace Brisomar.Tools;

/// <summary>
/// Finds a save that no play could make: negative coins or stocks, a level out of range, a lost or unreadable file.
/// </summary>
internal static class SaveAudit
{
    private const int SaveFileCount = 15;
    private const int MostOfAStock = 999;

    /// <summary>Checks the records that the running game holds.</summary>
    public static void Check(GameDriver game)
    {
        game.World.MakeCurrent();
        List<string> faults = [.. Faults(Game.Instance.GetSaveData)];
        string[] unreadable = Directory.GetFiles(game.DataFolder, "*.unreadable");
        if (unreadable.Length > 0)
            faults.Add($"unreadable files {string.Join(", ", unreadable.Select(Path.GetFileName))}");
        if (faults.Count > 0)
            throw game.Failure($"Impossible save: {string.Join("; ", faults)}.");
    }

    /// <summary>Closes the game and starts it again, which must find every file and the same figures.</summary>
    public static void CheckAfterRestart(GameDriver game)
    {
        game.World.MakeCurrent();
        string before = Figures(Game.Instance.GetSaveData);
        int files = Directory.GetFiles(game.DataFolder, "*.dat").Length;
        if (files < SaveFileCount)
            throw game.Failure($"Only {files} of {SaveFileCount} save files were written.");

        // A game staged without a first scene starts again in the title, as the program would.
        game.Restart();
        if (game.Options.Scene is null)
            game.Load(GameSetup.FirstScene);
        game.Step(2);
        string after = Figures(Game.Instance.GetSaveData);
        if (after != before)
            throw game.Failure($"A restart changed the save from {before} to {after}.");
        Check(game);
    }

    private static IEnumerable<string> Faults(SaveData save)
    {
        SaveData.PlayerData player = save.playerData;
        if (player.money is < 0 or > Game.MaxMoney)
            yield return $"coins {player.money}";
        if (player.lv is < 0 or > SaveData.PlayerData.MaxLv || player.exp is < 0 or > SaveData.PlayerData.MaxExp)
            yield return $"level {player.lv} with {player.exp} experience";
        int[] abilities = [player.abilityPower, player.abilityImpact, player.abilitySpin, player.abilityStamina];
        if (abilities.Any(points => points is < 0 or > SaveData.PlayerData.MaxAbility) || player.stackAbility < 0)
            yield return $"abilities {string.Join(", ", abilities)} with {player.stackAbility} to spend";

        SaveData.OwnedItemsData owned = save.ownedItemsData;
        int[] stocks = [.. owned.ownedSyouhiItemsCount, .. owned.ownedSyouhiEquipmentCount];
        if (stocks.Any(stock => stock is < 0 or > MostOfAStock))
            yield return $"stocks {string.Join(", ", stocks)}";
        int[] worn = [.. owned.currentWearParts, .. owned.girlCurrentWearParts];
        if (worn.Any(item => item < SaveData.OwnedItemsData.NothingWorn || item >= SaveData.ItemMum))
            yield return $"worn items {string.Join(", ", worn)}";
    }

    /// <summary>What a restart must keep, in a form that compares.</summary>
    private static string Figures(SaveData save) =>
        $"coins {save.playerData.money}, level {save.playerData.lv}, experience {save.playerData.exp}, "
        + $"stocks {string.Join(" ", save.ownedItemsData.ownedSyouhiItemsCount)}, name {save.playerData.name}";
}
