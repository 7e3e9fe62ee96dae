namespace Brisomar.Debug;

/// <summary>On the main menu: shifts the tournament that its short cut leads to.</summary>
public sealed class TournamentNumberPanel : DebugPanel
{
    private const float WidthPerCharacter = 9;

    protected override void Draw()
    {
        MainMenuManager menu = MainMenuManager.Instance;
        string text = $"Tournament番号{menu.debugNo}";
        if (Button(135, 96, WidthPerCharacter * text.Length, text))
            menu.debugNo = (menu.debugNo + 1) % SaveData.TournamentData.TournamentMax;
    }
}
