namespace Brisomar.Core;

/// <summary>What the close button of a <see cref="PopUpDual"/> calls.</summary>
public sealed class SetClose : Component
{
    public required PopUpDual popUp;

    public void CloseButton()
    {
        Node.SetActive(false);
        popUp.Close();
    }
}
