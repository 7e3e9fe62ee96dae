namespace Brisomar.Menus;

/// <summary>The list of the career's six rounds.</summary>
public sealed class CareerScreen : Component
{
    public required RoundScreen roundScreen;

    public void Open() => Node.SetActive(true);

    public void Close() => Node.SetActive(false);

    public void OnButtonButtonPressed(int no)
    {
        Sound.Play("Decide");
        roundScreen.Open(no);
        Close();
    }

    /// <summary>A press on a round that is still locked.</summary>
    public static void RockPush() => Sound.Play("Rock");
}
