namespace Brisomar.Core;

/// <summary>A window that is opened by showing its node.</summary>
public sealed class PopUp : Component
{
    public void Open() => Node.SetActive(true);

    public void Close() => Node.SetActive(false);
}
