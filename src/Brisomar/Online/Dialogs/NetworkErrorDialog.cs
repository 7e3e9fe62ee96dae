namespace Brisomar.Online;

public sealed class NetworkErrorDialog : Behaviour
{
    public void openDialog(BackendEventManager.ERROR_TYPE windowType, Node? callObject) { } // PENDING(lead)
}
