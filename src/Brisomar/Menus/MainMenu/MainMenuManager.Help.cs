namespace Brisomar.Menus;

// Help and the move to another device, which both stand before a hole.
public sealed partial class MainMenuManager
{
    private const string screenName = "hole003";

    public void OnHelpButtonPressed()
    {
        Sound.Play("Decide");
        Fade.Instance.FadeOut();
        SetTouchAreas(false);
        StartRoutine(OpenHelp());
    }

    /// <summary>Goes from help to the migration screens, which keep its backdrop.</summary>
    public void OnDataMigrationButtonPressed()
    {
        Sound.Play("Decide");
        m_HelpTab.SetActive(false);
        m_DataMigrationManager.SetActive(true);
    }

    /// <summary>Leaves the backdrop of help, or of the migration screens, for the main menu.</summary>
    public IEnumerator<Wait> CloseHelp()
    {
        Fade.Instance.FadeOut();
        yield return Wait.For(HoleBackdrop.Close(screenName, hall));
        m_HelpTab.SetActive(false);
        mainMenuScreen.SetActive(true);

        // With a migration under way, the main menu has just darkened the screen.
        Fade.Instance.FadeIn();
    }

    private IEnumerator<Wait> OpenHelp()
    {
        HoleBackdrop.Announce();
        yield return HoleBackdrop.Pause;
        yield return Wait.For(OpenBeforeBackdrop(m_HelpTab));
    }

    private IEnumerator<Wait> OpenDataMigrationManager()
    {
        HoleBackdrop.Announce();
        yield return Wait.For(OpenBeforeBackdrop(m_DataMigrationManager));
    }

    private IEnumerator<Wait> OpenBeforeBackdrop(Node panel)
    {
        mainMenuScreen.SetActive(false);
        yield return Wait.For(HoleBackdrop.Load(screenName, hall));
        panel.SetActive(true);
    }
}
