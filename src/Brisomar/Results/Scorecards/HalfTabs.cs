namespace Brisomar.Results;

/// <summary>The tabs by which a card turns between the Out and the In nine.</summary>
public sealed class HalfTabs
{
    /// <summary>Underlays the caption of the half that is shown.</summary>
    public required Sprite headerMain;

    /// <summary>The name of <see cref="headerMain"/>'s picture, without its "in" or "out".</summary>
    public required string spriteStem;

    public required Node headerIn, headerOut;
    public required Label textIn, textOut;

    /// <summary>The caption of the row that sums the half.</summary>
    public required Label textFotterHole;

    public static string NameOf(bool isInCourse) => isInCourse ? "In" : "Out";

    /// <param name="canTurn">False for a round that has only one half.</param>
    public void Show(bool isInCourse, bool canTurn)
    {
        textFotterHole.Text = NameOf(isInCourse);
        headerMain.SetSprite(spriteStem + (isInCourse ? "in" : "out"));
        ShowTab(headerIn, textIn, isInCourse, canTurn);
        ShowTab(headerOut, textOut, !isInCourse, canTurn);
    }

    private static void ShowTab(Node button, Label caption, bool isChosen, bool canTurn)
    {
        button.SetActive(canTurn && !isChosen);
        caption.Node.SetActive(canTurn || isChosen);
        caption.Color = isChosen ? Color.Black : Color.White;
    }
}
