/*
 * Draws a switch button and, while debugflag is on, four columns of buttons that change the saved
 * golfer. Buttons that alter the save go through Edit, which applies the change, saves the game
 * and then has the editor reset its staged points. The two selector buttons only move
 * status_Status and trophyNuM, which later presses read, so they use Cell and save nothing.
 */
using Ability = Brisomar.Profile.ProfileScreen.STATUSSTATUS;

namespace Brisomar.Debug;

/// <summary>On the profile: edits the level, the abilities and the trophies, and saves each change.</summary>
public sealed class StatusPanel(AbilityEditor editor) : DebugPanel
{
    private const float ColumnWidth = 108;
    private const int MostUnspentPoints = 999;
    private const int MaxAbility = SaveData.PlayerData.MaxAbility;

    private static readonly Ability[] Abilities = Enum.GetValues<Ability>();

    private bool debugflag;

    /// <summary>The ability to edit; one past the last means none.</summary>
    private Ability status_Status;

    /// <summary>The tournament that gets the trophies.</summary>
    private int trophyNuM;

    private static SaveData.PlayerData Golfer => Game.Instance.PlayerData;

    protected override void Draw()
    {
        if (Cell(4, 0, "Debug_Status"))
            debugflag ^= true;
        if (!debugflag)
            return;

        Edit(3, 0, "Level +1", () => Golfer.SetLevel_Debug(1));
        Edit(3, 1, "Level -1", () => Golfer.SetLevel_Debug(-1));
        // The extra step in the modulus is the "none" choice: with four abilities the value runs
        // 0, 1, 2, 3, 4 and back to 0. This relies on the enum's values counting up from 0 without
        // gaps.
        if (Cell(3, 2, $"パラメーター{status_Status}"))
            status_Status = (Ability)(((int)status_Status + 1) % (Abilities.Length + 1));
        Edit(3, 3, "パラメーターリセット", () => Set(0, status_Status));
        Edit(3, 4, "パラメーターMAX", () => Set(MaxAbility, status_Status));

        Edit(2, 0, "ステータス +10", () => AddUnspentPoints(10));
        Edit(2, 1, "ステータス -10", () => AddUnspentPoints(-10));

        Edit(1, 0, "トロフィー+", AddTrophies);
        if (Cell(1, 1, $"Event{trophyNuM}"))
            trophyNuM = (trophyNuM + 1) % SaveData.TournamentData.TournamentMax;

        Edit(0, 0, "ALLパラメーターリセット", () => Set(0, Abilities));
        Edit(0, 1, "ALLパラメーターMAX", () => Set(MaxAbility, Abilities));
    }

    private static bool Cell(int column, int row, string text) =>
        Button(column * ColumnWidth, 96 + row * ButtonHeight, ColumnWidth, text);

    /// <summary>
    /// Sets each chosen ability to the given points and leaves the others as they are. The "none"
    /// choice matches no test, so it changes nothing.
    /// </summary>
    private static void Set(int points, params Ability[] chosen)
    {
        if (chosen.Contains(Ability.POWER))
            Golfer.abilityPower = points;
        if (chosen.Contains(Ability.IMPACT))
            Golfer.abilityImpact = points;
        if (chosen.Contains(Ability.CONTROL))
            Golfer.abilitySpin = points;
        if (chosen.Contains(Ability.STAMINA))
            Golfer.abilityStamina = points;
    }

    /// <summary>
    /// The sum is held within 0 to 999: 995 + 10 gives 999, and 5 - 10 gives 0.
    /// </summary>
    private static void AddUnspentPoints(int points) =>
        Golfer.stackAbility = Math.Clamp(Golfer.stackAbility + points, 0, MostUnspentPoints);

    private void AddTrophies()
    {
        SaveData.TournamentData trophies = Game.Instance.TournamentData;
        trophies.addBronzeTrophy(trophyNuM, 1);
        trophies.addSilverTrophy(trophyNuM, 1);
        trophies.addGoldTrophy(trophyNuM, 1);
    }

    /// <summary>
    /// Draws the button on each pass but runs the change only on a press. The change must come
    /// before Save, or the file would keep the old figures.
    /// </summary>
    private void Edit(int column, int row, string text, Action change)
    {
        if (!Cell(column, row, text))
            return;

        change();
        Game.Instance.Save();

        // What the screen had staged was counted from the old figures.
        editor.InitStackAbility();
    }
}
