namespace Brisomar.Menus;

public static class HelpLayout // PENDING(menus)
{
    public static Box Build(MenuParts parts)
    {
        Box screen = parts.Panel("HelpScreen");
        screen.TitleBar("menu/help").Back.OnPress(() => MainMenuManager.Instance.StartRoutine(MainMenuManager.Instance.CloseHelp()));
        return screen;
    }
}
