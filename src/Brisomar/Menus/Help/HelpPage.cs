namespace Brisomar.Menus;

/// <summary>A screen of the help that shows one page: a title, a picture and its explanation, with the page's number.</summary>
public sealed class HelpPage : Component
{
    public required Label title;
    public required TextNumberCounter Num;
    public required TextNumberCounter MaxNum;

    /// <summary>The ways in which a page can be set out, by how many texts they hold.</summary>
    public required Panel[] panels;

    /// <summary>Shows a page; <paramref name="page"/> counts from 0.</summary>
    public void Show(int page, int pageCount, int titleNo, string picture, params string[] texts)
    {
        Num.SetNum(page + 1);
        MaxNum.SetNum(pageCount);
        title.Text = Texts.Get($"help/Help_title_{titleNo:00}");
        foreach (Panel panel in panels)
        {
            panel.Root.SetActive(panel.Explanations.Length == texts.Length);
            if (!panel.Root.IsActive)
                continue;

            panel.Image.SetSprite(picture);
            foreach ((Label explanation, string text) in panel.Explanations.Zip(texts))
                explanation.Text = Texts.Get($"help/{text}");
        }

        Node.SetActive(true);
    }

    public sealed record Panel(Node Root, Sprite Image, Label[] Explanations);
}
