namespace Brisomar.Platform;

/// <summary>Collects data that another app hands to this one.</summary>
public interface IReceiverBridge
{
    void ReceiveData(string fileName);

    bool IsReceived();

    byte[] GetReceiveData();

    void ResetReceiveData();
}
