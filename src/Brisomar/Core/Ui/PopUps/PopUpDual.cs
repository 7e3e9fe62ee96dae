namespace Brisomar.Core;

/// <summary>A window that opens once in its life, and can lead on to others when it closes.</summary>
public sealed class PopUpDual : Component
{
    /// <summary>Whether closing shows the follow-up.</summary>
    public bool updateFlag;

    /// <summary>The follow-ups, unless <see cref="updateObjOne"/> is set.</summary>
    public Node[] updateObj = [];

    public Node? updateObjOne;

    private bool hasOpened;

    /// <summary>A second call shows nothing, and cancels the follow-up.</summary>
    public void Open()
    {
        if (hasOpened)
        {
            updateFlag = false;
            return;
        }
        Node.SetActive(true);
        hasOpened = true;
    }

    public void Close()
    {
        Node.SetActive(false);
        Node[] followUps = updateObjOne is null ? updateObj : [updateObjOne];
        if (!updateFlag || followUps.Length == 0)
            return;
        foreach (Node followUp in followUps)
            followUp.SetActive(true);
        updateFlag = false;
    }
}
